/*
 * Takes the player from the first look around to the first night's sleep. Most routines loop until
 * the game's state shows their goal, handing Show one cue per frame, and their end lets
 * HandleTutorial finish the step. CleanUp, NameStand and TakeRod instead start one task or popup
 * and wait for it to be over. The litter is the one object that two steps share: LookAndWalk
 * spawns it, and CleanUp uses and destroys it.
 */
namespace AnglerBay.Game.Town.Tutorial;

// Steps 0 to 14. Most choose their cue afresh every frame, from how things stand, so that neither a relaunch nor a
// wrong turn leaves the player without a way on.
public sealed partial class TutorialManager
{
    private const float FirstWordsDelay = 1;
    private const float RotationWindowLinger = 0.5f;
    /// <summary>
    /// Compared with a squared length, so a change of 1e-5 in the angles already counts as a turn.
    /// </summary>
    private const float LeastTurnSquared = 1e-10f;
    private const float AtStandDistance = 6;
    private const float FirstStepsDistance = 2;

    private CleanupTutorialObject? _spawnedCleanupTutorialObject;

    private bool IsCloseToStand => Player.DistanceTo(_stallObject.Position) < AtStandDistance;

    private IEnumerator<Wait> LookAndWalk()
    {
        var (body, heading) = (Player.Owner, Player.Owner.Rotation.ToAngles());
        ScatterLitter();
        yield return Wait.Seconds(FirstWordsDelay);
        yield return Wait.Until(() => StandModel is not null);

        var cue = new Cue(new("tutorial_look_at_stall", "ui_tutorial_0"), Outlined: StandModel);
        _rotationTutorialWindow.IsOn = true;
        while ((body.Rotation.ToAngles() - heading).LengthSquared() < LeastTurnSquared)
            yield return Show(cue);
        yield return Wait.Seconds(RotationWindowLinger);
        HandlePopupActivationState(_rotationTutorialWindow, showPopup: false);
        // Coming within 6 metres ends this too, so a player who walks up without facing the stand
        // is not held here.
        while (!CheckIfPlayerLookingTowardsObject(body, _stallObject.Position) && !IsCloseToStand)
            yield return Show(cue);

        cue = new(Task: Errand.Reach(_stallObject.Position, textKey: "ui_tutorial_1"), Outlined: StandModel);
        // Taken only now, after the looking, so that earlier steps do not count towards the 2
        // metres.
        var start = body.Position;
        HandlePopupActivationState(_movementTutorialWindow, showPopup: true);
        while (Player.DistanceTo(start) <= FirstStepsDistance)
            yield return Show(cue);
        HandlePopupActivationState(_movementTutorialWindow, showPopup: false);
        while (Player.DistanceTo(_stallObject.Position) >= ReachDestinationTask.ArrivalDistance)
            yield return Show(cue);
    }

    private IEnumerator<Wait> CleanUp()
    {
        var litter = ScatterLitter();
        litter.StartTutorialTask();
        yield return TaskDone;
        litter.Owner.Destroy();
    }

    private static IEnumerator<Wait> NameStand()
    {
        var popup = UiManager.Instance.GetNameYourOfficePopup();
        popup.EnablePopup();
        // Both popups must be gone, or the next step would begin behind one of them.
        yield return Wait.Until(() => !popup.Owner.IsOn && !UiManager.Instance.IsGreatJobPopupActive());
    }

    private IEnumerator<Wait> TakeRod()
    {
        var rod = World.Add(AssetLibrary.Build(_fishingRodTemplate));
        TasksManager.Instance.CreateNewTask(TaskType.InteractTask, [rod], "ui_tutorial_3");
        yield return TaskDone;
    }

    /// <summary>Fishing mode is not saved and a fish can be lost, so each of these steps teaches whatever is due.</summary>
    private IEnumerator<Wait> LearnFishingUntil(Func<bool> isLearnt)
    {
        while (!isLearnt())
            yield return Show(FishingLesson());
    }

    private IEnumerator<Wait> PullAndTake()
    {
        // With a fish on the hook this waits for the pull, otherwise for a kept catch. A fish that
        // gets away therefore keeps the lesson going, while one already kept ends it at once.
        while (IsHooked ? !fishingSystem._attractInput : !HasKeptCatch)
        {
            // What covers the reel could not be closed in a paused game.
            FreezeAtBite(IsHooked && InputBlockUI.Count == 0);
            yield return Show(FishingLesson());
        }
        // The pull can end the loop right after a pass that paused the game, which would then stay
        // paused without this.
        FreezeAtBite(false);
        yield return Wait.For(LearnFishingUntil(() => HasKeptCatch));

        UiManager.Instance.EnableGreatJobPopup();
        while (IsFishing)
            yield return Show(new(Hand: HandToWalkOn()));
    }

    private IEnumerator<Wait> PutFishOnSale()
    {
        yield return Wait.Until(() => StandModel is not null);
        while (!Stand.HasFishOnSale())
            yield return Show(OfferingFish());
        while (_menuScreenObject.IsOn)
            yield return Show(new(Hand: HandToWalkOn()));
    }

    private IEnumerator<Wait> SellToClient()
    {
        yield return Wait.Until(() => StandModel is not null);
        var text = new StepText(SellingId, "ui_tutorial_11");
        var (hasTalked, hasHaggled) = (false, false);
        // An empty stand alone is not enough: until a negotiation has been seen, the player is
        // sent to put fish on sale again. These flags are not saved, so a load starts the step
        // anew.
        while (!hasTalked || Stand.HasFishOnSale())
        {
            // Latched, because the screen may be closed again before the last fish is sold.
            hasTalked |= _negotiationScreenObject.IsOn;
            hasHaggled |= _negotiationsButtonsGroup.IsActive;
            // A fair price leaves nothing to haggle over.
            var button = _negotiationsButton.IsOn && !hasHaggled ? _negotiationsButton : _acceptOfferButton;
            yield return Show(
                Stand.HasFishOnSale()
                    ? new(
                        text,
                        Errand.Reach(_stallObject.Position),
                        HandToWalkOn() ?? new(button, FromLeft: true),
                        Stand.GetFirstClient()?.Owner
                    )
                    : OfferingFish()
            );
        }
    }

    /// <summary>An upgrade is passed over when the money for it has gone on something else.</summary>
    private IEnumerator<Wait> Upgrade()
    {
        yield return Wait.Until(() => !UiManager.Instance.IsGreatJobPopupActive());
        var text = new StepText("Upgrading_Tutorial", "ui_tutorial_12");
        var balance = GameManager.Instance.GetGameData();

        var price = balance.GetInventoryUpgradeDataByLevel(1).UpgradeCost;
        while (Bag.GetInventoryUpgradeLevel() == 0 && Money >= price)
            yield return Show(new(text, Hand: HandToBagUpgrade()));

        // Index 1 holds the price of leaving level 0, and HandToStandUpgrade points at row 1 to
        // match.
        price = balance.GetFishStandUpgradeDatas().ElementAt(1).BuildingUpgradeData.UpgradeCost;
        while (Stand.GetBuildingUpgradeLevel() == 0 && Money >= price)
            yield return Show(new(text, Hand: HandToStandUpgrade()));
    }

    private IEnumerator<Wait> RideHome()
    {
        ForceNightOf(FirstDay);
        while (!IsAt(Home) && Day == FirstDay)
            yield return Show(RidingTo(Home, "ui_tutorial_13"));
    }

    private IEnumerator<Wait> Sleep()
    {
        // Repeated from RideHome, because a load can resume at this step. It changes nothing once
        // it is night.
        ForceNightOf(FirstDay);
        while (Day == FirstDay)
            yield return Show(IsAt(Home) ? Using(Bed, "ui_tutorial_14") : RidingTo(Home, "ui_tutorial_13"));
    }

    /// <summary>
    /// CleanUp normally gets the object that LookAndWalk built. After a load straight into CleanUp
    /// the field is null, and the litter is built there.
    /// </summary>
    private CleanupTutorialObject ScatterLitter() =>
        _spawnedCleanupTutorialObject ??= World
            .Add(AssetLibrary.Build(_cleanupTutorialObjectTemplate))
            .Get<CleanupTutorialObject>();

    private void FreezeAtBite(bool isFrozen)
    {
        GameTimeManager.Instance.PauseGame(isFrozen);
        barPointer.IsOn = isFrozen;
    }
}
