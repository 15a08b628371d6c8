/*
 * Drives a PlayerFishingHandler from the space key and shows its progress on one gauge. Each frame
 * reads the key and the state, passes the key on as cast or pull input, then fills the gauge with
 * the cast's charge or the fight's tension. A landed item is announced by name.
 */
using Tackleworks.Fishing;

namespace Tackleworks.Example;

/// <summary>Fishes with one key, which casts while the line is in and reels while it is out.</summary>
public sealed class DemoFishing : Component
{
    private const float NoticeSeconds = 3;

    /// <summary>A key still held from the last fight must not begin a cast.</summary>
    private bool _isReeling;

    public required PlayerFishingHandler _angler { private get; init; }
    public required SceneObject _gauge { private get; init; }
    public required Picture _gaugeFill { private get; init; }
    public required Color _goodColor { private get; init; }
    public required Color _strainedColor { private get; init; }

    public static void Announce(string textKey) =>
        NotificationManager.Instance.CreateNotification(
            textKey,
            textKey,
            NoticeSeconds,
            isHideable: true,
            canBeDuplicated: false
        );

    protected override void OnEnabled() => FishingSystem.e_OnItemCatched += OnItemCatched;

    protected override void OnDisabled() => FishingSystem.e_OnItemCatched -= OnItemCatched;

    /// <summary>
    /// EnableFishingMode moves the rod, so it has to come after the handler's OnCreate has recorded
    /// the rod's pose.
    /// </summary>
    protected override void OnFirstFrame() => _angler.EnableFishingMode();

    protected override void OnFrame()
    {
        var isHeld = InputState.IsHeld(Key.Space);
        var state = _angler.CurrentFishingState;
        // Latches until the key is released: held through a fight, it stays true back in
        // EnteredFishingMode, while a fresh press there leaves it false and so casts.
        _isReeling = isHeld && (_isReeling || state != FishingStateType.EnteredFishingMode);
        _angler.HandleCastInput(isHeld && !_isReeling);
        _angler.HandlePullInput(_isReeling);

        var isHooked = state == FishingStateType.AttachedFish;
        _gaugeFill.Fullness = isHooked ? _angler.GetPlayerAttractValue() : _angler.GetPlayerCastValue();
        // The strained colour shows that the tension lies outside the window in which the fish can
        // be pulled.
        _gaugeFill.Color = isHooked && !_angler._fishingSystem.CanPlayerPull ? _strainedColor : _goodColor;
        _gauge.IsOn = _gaugeFill.Fullness > 0;
    }

    private static void OnItemCatched(FishableItem item) => Announce(item.GetFishableItemData()._itemName);
}
