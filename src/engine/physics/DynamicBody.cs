/*
 * Each physics step adds gravity to the velocity, sweeps the sphere along it, and lets every
 * surface hit take away the inward part and some of the rest as friction. The object moves once,
 * by the mover's total offset, before listeners are told. Touched colliders are remembered for one
 * step, so only the first contact absent from the step before is reported.
 */
namespace AnglerBay.Engine.Physics;

/// <summary>Makes its object's sphere fall, slide and come to rest. It neither spins nor bounces.</summary>
public sealed class DynamicBody : Component
{
    private const float Gravity = 9.81f;
    private const float Friction = 0.8f;
    private const float Clearance = 0.002f;
    private const int MaxSlides = 3;

    private CollisionSphere _sphere = null!;
    private List<Collider> _touching = [];
    private List<Collider> _touchedBefore = [];

    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1;

    public Vector3 Velocity { get; set; }

    public void Push(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Moves it at once, as far as the first thing in the way.</summary>
    public void Drag(Vector3 motion)
    {
        var mover = new Mover(_sphere, Clearance);
        mover.Advance(motion, out _);
        Owner.Position += mover.Offset;
    }

    protected override void OnCreate() => _sphere = Owner.Get<CollisionSphere>();

    protected internal override void OnPhysicsStep()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        // After the swap this still holds the colliders of two steps ago.
        _touching.Clear();
        Velocity -= Vector3.UnitY * Gravity * Clock.PhysicsStep;

        var mover = new Mover(_sphere, Clearance);
        mover.GetClear();
        Hit? newContact = null;
        var seconds = Clock.PhysicsStep;
        for (var slide = 0; slide < MaxSlides && mover.Advance(Velocity * seconds, out var hit); slide++)
        {
            // Must come before the rub, because the distance was covered at the old speed.
            seconds -= hit.Distance / Velocity.Length();
            RubAgainst(hit.Normal);
            _touching.Add(hit.Collider);
            if (!_touchedBefore.Contains(hit.Collider))
                newContact ??= hit;
        }
        Owner.Position += mover.Offset;
        if (newContact is { } contact)
            Report(contact);
    }

    private void Report(Hit contact)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
            (Owner.Components[i] as IContactListener)?.OnContact(contact);
    }

    private void RubAgainst(Vector3 normal)
    {
        var impact = -Vector3.Dot(Velocity, normal);
        var along = Velocity + normal * impact;
        var speed = along.Length();
        // On a floor, (3, -1, 0) has impact 1 and slides on at 3 - 0.8 = 2.2; a sideways speed of
        // 0.8 or less would stop dead.
        Velocity = speed > Friction * impact ? along * (1 - Friction * impact / speed) : Vector3.Zero;
    }
}
