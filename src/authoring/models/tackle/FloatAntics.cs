/*
 * Drives the float's model in each late frame: its size follows the distance to the angler, and
 * while a fish is attached a single countdown both times the splashes and shapes the dive. Contact
 * with water plays the same splash whatever the fishing state.
 */
namespace AnglerBay.Authoring.Models.Tackle;

/// <summary>Keeps the float large enough to see, splashes it down, and has a hooked fish drag it under.</summary>
public sealed class FloatAntics(PlayerFishingHandler angler, SceneObject model, Splash splash)
    : Component,
        IContactListener
{
    private const float SmallestScale = 0.3f;
    private const float ScalePerRootMetre = 0.82f;
    private const float GrowsFromRootMetres = 1.4f;
    private const float SecondsBetweenSplashes = 1.1f;
    private const float BurstHaste = 3;
    private const float DiveDepth = 0.16f;
    private const float TiltDegrees = 28;

    private float _splashCountdown;

    public void OnContact(Hit contact)
    {
        if (contact.Collider.Owner.Layer == Layers.Water)
            splash.Play();
    }

    protected override void OnLateFrame()
    {
        var distance = Vector3.Distance(angler.Owner.Position, Owner.Position);
        // The square root slows the growth with distance: 25 m gives 0.82 * (5 - 1.4) = 2.95,
        // while anything nearer than about 3.1 m stays at 0.3.
        var scale = MathF.Max(ScalePerRootMetre * (MathF.Sqrt(distance) - GrowsFromRootMetres), SmallestScale);
        model.LocalScale = new Vector3(scale);
        if (angler.CurrentFishingState != FishingStateType.AttachedFish)
            return;

        _splashCountdown -= Clock.Delta * (angler.IsFishFighting ? BurstHaste : 1);
        if (_splashCountdown <= 0)
        {
            _splashCountdown = SecondsBetweenSplashes;
            splash.Play();
        }
        // Falls from 1 to 0 between splashes; squared below, it puts the float deepest at the
        // splash and eases it back up.
        var tug = _splashCountdown / SecondsBetweenSplashes;
        model.LocalPosition = -Vector3.UnitY * DiveDepth * scale * tug * tug;
        model.LocalRotation = Rotations.FromAngles(
            TiltDegrees * (float)Math.Sin(Clock.Now * 7),
            0,
            TiltDegrees * (float)Math.Cos(Clock.Now * 9)
        );
    }
}
