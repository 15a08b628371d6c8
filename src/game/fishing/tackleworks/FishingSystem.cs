/*
 * Watches the float every frame and takes an attempt from the wait for a bite, through the fight,
 * to the landed catch. OnFrame runs AttractFloat and then CastFloat; AttractFloat does nothing
 * without a float, and otherwise times the wait, then plays the catch or reels in the empty float.
 * The flag and item of the current catch live in _advanced, and EndAttempt clears them along with
 * the float and its path. A landed catch then passes to GrabLootRoutine, which shows it, raises
 * e_OnItemCatched and reports to the quests.
 */
using Tackleworks.Fishing.CatchProbability;
using Tackleworks.Fishing.Float;
using Tackleworks.Fishing.Line;
using Tackleworks.Fishing.Rod;

namespace Tackleworks.Fishing;

/// <summary>Runs one fishing attempt at a time, from the cast to the landed catch. Distances are measured from its object.</summary>
public sealed partial class FishingSystem : Component
{
    private const float FastestPullBack = 5;
    private const float NoticeSeconds = 3;

    private readonly FishingFloatPathfinder _fishingFloatPathfinder = new();
    private Action? _castAction;
    private Action? _attachAction;
    /// <summary>
    /// True while the float stays on water; startTime then holds the moment it was first seen
    /// there.
    /// </summary>
    private bool isFishingStarted;
    private float startTime;

    /// <summary>
    /// The empty delegate lets it be raised without a null check. Being static, it holds on to
    /// subscribers until they unsubscribe.
    /// </summary>
    public static event Action<FishableItem> e_OnItemCatched = delegate { };

    /// <summary>Seconds that the float must rest on water before anything bites.</summary>
    public required float minTimeToCatchFish { private get; init; }
    /// <summary>
    /// Must be set before a catch is landed, since PlayCatch and GrabLootRoutine use it without a
    /// check.
    /// </summary>
    public PlayerFishingHandler playerFishingHandler { private get; set; } = null!;
    public required FishingRod _fishingRod { get; init; }
    public required LayerSet _fishingLayer { private get; init; }
    public float _fishCatchDistance { get; init; } = 3.5f;
    public AdvancedSettings _advanced { get; init; } = new();

    // Stored only: whatever these say, a catch is shown by the handler and announced by the event.
    public LootCatchType _lootCatchType { get; init; } = LootCatchType.SpawnItem;
    public LootCatchEvent _lootCatchEvent { get; init; } = new();

    public bool _attractInput { get; set; }
    public bool _castInput { get; set; }

    /// <summary>The tension lies inside the pull window.</summary>
    public bool CanPlayerPull { get; private set; }

    /// <summary>The float has come down where nothing bites: on land, or too near.</summary>
    public bool IsCastWasted { get; private set; }

    public void SetCanPlayerPullValue(bool canPlayerPull) => CanPlayerPull = canPlayerPull;

    /// <summary>
    /// Replaces the earlier action in spite of its name: one is held at a time. The same goes for
    /// AddAttachAction.
    /// </summary>
    public void AddCastAction(Action actionToAdd) => _castAction = actionToAdd;

    public void AddAttachAction(Action actionToAdd) => _attachAction = actionToAdd;

    public void FixFishingLine() => _fishingRod._lineStatus._isLineBroken = false;

    /// <summary>
    /// EndAttempt deals with the float and the catch; the broken line, the charged force and a cast
    /// still pending have to be reset here as well.
    /// </summary>
    public void ForceStopFishing()
    {
        EndAttempt();
        FixFishingLine();
        _currentCastForce = 0;
        _pendingCast?.Stop();
        _castFloat = false;
    }

    protected override void OnCreate() => _catchCheckIntervalTimer = _advanced._catchCheckInterval;

    protected override void OnFrame()
    {
        AttractFloat();
        CastFloat();
    }

    private static void Notify(string id, string textKey) =>
        NotificationManager.Instance.CreateNotification(id, textKey, NoticeSeconds, true, true, "");

    /// <summary>Pulls a float that is off the water back within the line's length.</summary>
    private static void LineLengthLimitation(
        SceneObject fishingFloat,
        Vector3 transformPosition,
        FishingLineStatus fishingLineStatus,
        SubstrateType substrateType
    )
    {
        var excess = fishingLineStatus._currentLineLength - fishingLineStatus._maxLineLength;
        // Excess over frame time is the speed that would take up the surplus in one frame. At 60
        // frames a second, 0.05 m too much gives 3 m/s, while 0.5 m would give 30 and is cut to 5.
        if (substrateType != SubstrateType.Water && excess > 0)
            fishingFloat.Get<DynamicBody>().Velocity =
                (transformPosition - fishingFloat.Position).Unit() * MathF.Min(excess / Clock.Delta, FastestPullBack);
    }

    private void AttractFloat()
    {
        if (_fishingRod._fishingFloat is not { } fishingFloat)
            return;
        FishingSounds.Sustain(SoundType.ReelPull, _attractInput);
        var substrate = fishingFloat.Get<FishingFloat>().CheckSurface(_fishingLayer);
        // Comes before the lines that read _caughtLoot, so a bite takes effect in the same frame:
        // the cast no longer counts as wasted and the fight begins.
        WaitForBite(fishingFloat, substrate);
        IsCastWasted = !_advanced._caughtLoot && (_wasDistanceWarningSent || substrate == SubstrateType.Land);
        LineLengthLimitation(fishingFloat, Owner.Position, _fishingRod._lineStatus, substrate);

        if (_advanced._caughtLoot)
            PlayCatch(fishingFloat, substrate);
        else if (_attractInput)
            ReelInEmpty(fishingFloat, substrate);
    }

    /// <summary>
    /// The first frame on water starts the clock, later ones compare against it, and leaving the
    /// water throws the wait away. With a minimum of 5 seconds, a float landing at 20 can get a
    /// bite from 25; if it leaves the water and is back at 24, from 29.
    /// </summary>
    private void WaitForBite(SceneObject fishingFloat, SubstrateType substrate)
    {
        if (substrate != SubstrateType.Water)
        {
            isFishingStarted = false;
        }
        else if (!isFishingStarted)
        {
            (isFishingStarted, startTime) = (true, Clock.SinceSceneLoad);
            // Only a notice, given once for each time the float settles on water. The wait goes on
            // with a full inventory.
            if (PlayerManager.Exists && !PlayerManager.Instance.PlayerInventory.HasInventoryFreeSpace())
                Notify("no_free_space", "ui_no_free_space");
        }
        else if (Clock.SinceSceneLoad >= startTime + minTimeToCatchFish)
        {
            // Still called after a bite, so the present flag is passed in and the result replaces
            // it.
            _advanced._caughtLoot = CheckingLoot(
                _advanced._caughtLoot,
                _bait,
                _advanced._catchProbabilityData,
                Owner.Position,
                fishingFloat.Position
            );
        }
    }

    private void ReelInEmpty(SceneObject fishingFloat, SubstrateType substrate)
    {
        // Off the water an empty float is removed at once when the player reels, instead of being
        // dragged along; on water it is drawn in until it is within reach.
        if (substrate != SubstrateType.Water || IsWithinReach(fishingFloat))
            RemoveFloat();
        else
            _fishingFloatPathfinder.FloatBehavior(
                fishingFloat,
                Owner.Position,
                _fishingRod._lineStatus._maxLineLength,
                _advanced._returnSpeedWithoutLoot,
                attractInput: true,
                _fishingLayer
            );
    }

    private void PlayCatch(SceneObject fishingFloat, SubstrateType substrate)
    {
        // While _caughtItem is null, Hook is asked again every frame, and the fight starts once
        // there is an item.
        if ((_advanced._caughtItem ?? Hook(fishingFloat.Get<FishingFloat>())) is not { } item)
            return;
        AttractWithLoot(item, fishingFloat, CanPlayerPull);
        // Touching land lands the catch whatever the tension. On water it must be within reach
        // while the tension is in the pull window.
        if (substrate == SubstrateType.Land || (CanPlayerPull && IsWithinReach(fishingFloat)))
        {
            playerFishingHandler.ChangeFishingState(FishingStateType.CatchedFish);
            // The routine keeps the item as its own argument, so EndAttempt can set _caughtItem to
            // null while the catch is still being shown.
            GrabLoot(item);
            EndAttempt();
        }
    }

    /// <summary>
    /// A straight line that counts height too, so standing high above the water uses up part of the
    /// reach.
    /// </summary>
    private bool IsWithinReach(SceneObject fishingFloat) =>
        Vector3.Distance(Owner.Position, fishingFloat.Position) <= _fishCatchDistance;

    private void RemoveFloat()
    {
        _fishingRod._fishingFloat?.Destroy();
        // AttractFloat takes any non-null value for a float that is out, so the reference must go
        // together with the object.
        _fishingRod._fishingFloat = null;
        IsCastWasted = false;
    }

    private void EndAttempt()
    {
        RemoveFloat();
        (_advanced._caughtLoot, _advanced._caughtItem) = (false, null);
        _fishingRod.FinishFishing();
        _fishingFloatPathfinder.ClearPathData();
    }

    private void GrabLoot(FishableItem fishableItem) => Run(GrabLootRoutine(fishableItem));

    /// <summary>
    /// Listeners hear of the catch only after the animation time has passed and the loot is hidden.
    /// If the routine is stopped during the wait, neither the event nor the quest report happens.
    /// </summary>
    private IEnumerator<Wait> GrabLootRoutine(FishableItem fishableItem)
    {
        playerFishingHandler.ShowLoot(fishableItem);
        yield return Wait.Seconds(playerFishingHandler.CatchedFishAnimDuration);
        playerFishingHandler.HideLoot();
        e_OnItemCatched(fishableItem);
        playerFishingHandler.ChangeFishingState(FishingStateType.EnteredFishingMode);

        if (QuestsManager.Exists)
            ReportToQuests(fishableItem);
    }

    private static void ReportToQuests(FishableItem fishableItem)
    {
        var isFish = fishableItem.IsOfCategory(FishableItemCategoryType.Fish);
        QuestsManager.Instance.CompleteQuestTarget(isFish ? QuestTaskTarget.CatchFish : QuestTaskTarget.CatchItem, 1);
        // A legendary fish counts toward two targets, CatchFish and CatchLegendaryFish; a
        // legendary treasure counts as CatchItem alone.
        if (isFish && fishableItem.GetFishableItemData().GetItemRarity() == RarityType.Legendary)
            QuestsManager.Instance.CompleteQuestTarget(QuestTaskTarget.CatchLegendaryFish, 1);
    }

    public sealed record LootCatchEvent(int _invokeCalls = 1, Action? _event = null);

    /// <summary>
    /// Mixes settings fixed at creation with the state of the current attempt, which are the
    /// members with a public setter used for the catch.
    /// </summary>
    public sealed class AdvancedSettings
    {
        public CatchProbabilityData? _catchProbabilityData { get; set; }

        /// <summary>Metres a second of an empty float being reeled in.</summary>
        public float _returnSpeedWithoutLoot { get; init; } = 3;

        /// <summary>Seconds between two bite rolls.</summary>
        public float _catchCheckInterval { get; init; } = 1;

        public bool _caughtLoot { get; set; }
        public FishableItem? _caughtItem { get; set; }
        /// <summary>
        /// Feeds both the swimming speed and the line load during the fight.
        /// </summary>
        public float _lootWeight { get; set; }
    }
}
