/*
 * Moves the player between fishing states and keeps the rod, the FishingSystem, the music and the
 * sounds in step with them. EnableFishingMode takes the rod out, callbacks from the FishingSystem
 * report the cast and the bite, and a catch, a lost fish or an empty line returns to
 * EnteredFishingMode for the next cast. These changes go through ChangeFishingState. While
 * fishing, OnFrame runs the fight; DisableFishingMode puts the rod away and reaches
 * ExitedFishingMode when that movement ends.
 */
using Tackleworks.Fishing;

namespace AnglerBay.Game.Fishing;

/// <summary>The player's side of fishing: the state, the rod in hand, the fight and the catch on show.</summary>
public sealed partial class PlayerFishingHandler : Component
{
    private Vector3 _fishingRodBasePos;
    private Quaternion _fishingRodBaseRot;
    /// <summary>
    /// True from DisableFishingMode until the rod is hidden or taken out again; OnFrame does
    /// nothing meanwhile.
    /// </summary>
    private bool _isRodBeingPutAway;

    /// <summary>
    /// Static, so listeners need no reference to the handler; the empty delegate lets it be raised
    /// with nobody listening.
    /// </summary>
    public static event Action<FishingStateType> e_OnFishingStateChanged = delegate { };

    public required FishingSystem _fishingSystem { get; init; }
    public required AnimationController _fishingRodAnimator { private get; init; }
    public required SceneObject _playerFishingRodObject { private get; init; }
    public required Vector3 _playerFishingRodHiddenPos { private get; init; }
    public required Vector3 _playerFishingRodHiddenRot { private get; init; }

    /// <summary>Seconds to take the rod out or put it away.</summary>
    public required float _showHideAnimationSpeed { private get; init; }

    public FishingStateType CurrentFishingState { get; private set; } = FishingStateType.ExitedFishingMode;

    public void EnableFishingMode()
    {
        var rod = _playerFishingRodObject;
        rod.StopTweens();
        // Cleared here as well, since a put-away cut short may not reach its callback, and OnFrame
        // would then go on skipping the fight.
        _isRodBeingPutAway = false;
        (rod.LocalPosition, rod.LocalRotation) = (
            _playerFishingRodHiddenPos,
            Rotations.FromAngles(_playerFishingRodHiddenRot)
        );
        rod.IsOn = true;
        rod.MoveLocalTo(_fishingRodBasePos, _showHideAnimationSpeed).Eased(Ease.Linear);
        // Both tweens last equally long, so the rod is also in position when the animator takes
        // over.
        rod.TurnLocalTo(_fishingRodBaseRot, _showHideAnimationSpeed)
            .Eased(Ease.Linear)
            .Then(() => _fishingRodAnimator.IsEnabled = true);
        ChangeFishingState(FishingStateType.EnteredFishingMode);
    }

    public void DisableFishingMode()
    {
        // A cast already let go must not leave the rod while it is being put away.
        _fishingSystem.ForceStopFishing();
        _fishingSystem.IsEnabled = _fishingRodAnimator.IsEnabled = false;
        EndTheFight();
        // The state stays as it was until the rod is away; the float just taken in must not be read as a line
        // reeled in empty, which would take up fishing again meanwhile.
        _isRodBeingPutAway = true;

        var rod = _playerFishingRodObject;
        // Stops a take-out still under way, so that it does not work against the movement that
        // hides the rod.
        rod.StopTweens();
        rod.MoveLocalTo(_playerFishingRodHiddenPos, _showHideAnimationSpeed);
        rod.TurnLocalTo(Rotations.FromAngles(_playerFishingRodHiddenRot), _showHideAnimationSpeed)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                rod.IsOn = false;
                _isRodBeingPutAway = false;
                ChangeFishingState(FishingStateType.ExitedFishingMode);
            });
    }

    /// <summary>
    /// Sets the state before telling listeners, who can therefore read it, and applies its effects
    /// after them. Repeats are not filtered: entering the current state again runs its effects
    /// again.
    /// </summary>
    public void ChangeFishingState(FishingStateType newFishingStateType)
    {
        CurrentFishingState = newFishingStateType;
        e_OnFishingStateChanged(newFishingStateType);

        var sound = SoundSystem.Instance;
        switch (CurrentFishingState)
        {
            case FishingStateType.EnteredFishingMode:
                _fishingSystem.ForceStopFishing();
                _fishingSystem.IsEnabled = true;
                EndTheFight();
                break;
            case FishingStateType.ExitedFishingMode:
                _fishingSystem.ForceStopFishing();
                _fishingSystem.IsEnabled = false;
                break;
            case FishingStateType.StartedFishing:
                FishingSounds.PlayVaried(SoundType.FishingRodThrow);
                break;
            // The fight starts from the middle of the tension's range, whatever the empty reel had
            // done to the value before the bite.
            case FishingStateType.AttachedFish:
                (_currentAttractValue, _fishingTimeout) = (RestingTension, GraceSeconds);
                sound.PlayMusicWithFadeInOut(SoundType.FishingMusic);
                break;
        }
    }

    /// <summary>Silences whatever fight there was and brings back the town's music.</summary>
    private void EndTheFight()
    {
        IsFishFighting = false;
        var sound = SoundSystem.Instance;
        sound.PlayMusicWithFadeInOut(SoundType.MainMusic);
        sound.StopSfx(SoundType.FishFighting);
        sound.StopSfx(SoundType.ReelCast);
        sound.StopSfx(SoundType.ReelPull);
    }

    public void HandlePullInput(bool isPulling) => _fishingSystem._attractInput = isPulling;

    public void HandleCastInput(bool isCasting) => _fishingSystem._castInput = isCasting;

    /// <summary>The cast's charge, from 0 to 1.</summary>
    public float GetPlayerCastValue() =>
        Utils.NormalizeValue(_fishingSystem._currentCastForce, _fishingSystem._maxCastForce, 0);

    public Vector3 GetFishingFloatPosition() =>
        (_fishingSystem._fishingRod._fishingFloat ?? _fishingSystem._fishingRod.Owner).Position;

    /// <summary>Metres left to reel in.</summary>
    public float GetFloatDistance() =>
        Vector3.Distance(Owner.Position, GetFishingFloatPosition()) - _fishingSystem._fishCatchDistance;

    /// <summary>
    /// The rod's pose at creation is taken as its place in the hand, and EnableFishingMode moves it
    /// back there, so nothing may hide the rod before this runs.
    /// </summary>
    protected override void OnCreate()
    {
        (_fishingRodBasePos, _fishingRodBaseRot) = (
            _playerFishingRodObject.LocalPosition,
            _playerFishingRodObject.LocalRotation
        );
        _fishingSystem.AddCastAction(() => ChangeFishingState(FishingStateType.StartedFishing));
        _fishingSystem.AddAttachAction(() => ChangeFishingState(FishingStateType.AttachedFish));
    }

    protected override void OnEnabled() => FishingSystem.e_OnItemCatched += OnItemCatched;

    /// <summary>
    /// The event is static and would otherwise go on calling a disabled handler.
    /// </summary>
    protected override void OnDisabled() => FishingSystem.e_OnItemCatched -= OnItemCatched;

    protected override void OnFrame()
    {
        if (CurrentFishingState == FishingStateType.ExitedFishingMode || _isRodBeingPutAway)
            return;
        // Goes first so that HandleFishing moves the tension by this frame's burst and not the
        // last one's.
        HandleFishFight();
        HandleFishing();
    }

    /// <summary>
    /// A landed fish ends the fight the same way as a lost one; the item itself plays no part here.
    /// </summary>
    private void OnItemCatched(FishableItem fishableItem) => ChangeFishingState(FishingStateType.EnteredFishingMode);
}
