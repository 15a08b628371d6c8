/*
 * Runs the tutorial as one script that starts when the game's data has been loaded. HandleTutorial
 * takes the routine for the current step, waits for it to end, clears the guide, then counts the
 * step as done and saves. The routines hand their cues to Show, which passes them to one guide
 * kept for the manager's lifetime. Only the step's number is saved, so after a load a step begins
 * again from its start. After the last step the manager destroys its own object.
 */
namespace AnglerBay.Game.Town.Tutorial;

/// <summary>The tutorial runs exactly as long as this exists. Its step stays readable afterwards.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>, ISerializable
{
    /// <summary>
    /// Steps count from 0, so 24 is the last. A stored 25 makes a load skip the loop, and with it
    /// the starter pack, and go on to EndTutorial.
    /// </summary>
    public const int _TUTORIAL_STEPS_COUNT = 25;

    private const string StepKey = "TUTORIAL_STATE";
    private const float StartDelay = 1;
    private const float LookingWithinDegrees = 25;
    private const float PopupSeconds = 0.25f;

    private bool isDataLoaded;

    /// <summary>With the number of the new step.</summary>
    public static event Action<int> e_OnTutorialStepFinished = delegate { };
    public static event Action e_OnTutorialFinished = delegate { };

    public required Color tutorialOutlineColor { private get; init; }

    /// <summary>Absent once the tutorial is over.</summary>
    public static int? RunningStep => Exists ? Instance.CurrentTutorialStep : null;

    public int CurrentTutorialStep { get; private set; }
    public Color TutorialOutlineColor => tutorialOutlineColor;

    /// <summary>
    /// Built on first use, since the hand and the colour are not yet set when field initializers
    /// run, and then kept, since it remembers the last cue.
    /// </summary>
    private TutorialGuide Guide => field ??= new(_tutorialHand, tutorialOutlineColor);

    public static bool CheckIfPlayerLookingTowardsObject(SceneObject player, Vector3 objectPos)
    {
        var way = objectPos - player.Position;
        // Comparing with the length avoids a division, so a distance of zero simply counts as
        // looking. The cosine of 25 degrees is about 0.906: for a point 10 metres away, the dot
        // product must reach about 9.06.
        return Vector3.Dot(way, player.Forward)
            >= way.Length() * MathF.Cos(float.DegreesToRadians(LookingWithinDegrees));
    }

    public static void HandlePopupActivationState(SceneObject popupTransform, bool showPopup)
    {
        if (showPopup)
            popupTransform.GrowIn(PopupSeconds);
        else
            popupTransform.ShrinkAway(PopupSeconds);
    }

    public bool IsTutorialFinished() => CurrentTutorialStep >= _TUTORIAL_STEPS_COUNT;

    public void FinishTutorialStep()
    {
        AnalyticsSystem.Instance.SendEvent(
            $"TUTORIAL_STEP_FINISHED_{CurrentTutorialStep}",
            $"Tutorial_Step_{CurrentTutorialStep}",
            isOneTimeEvent: true
        );
        // The event above carries the number of the finished step. Listeners and the save come
        // after the increase, so both get the step to go on with.
        CurrentTutorialStep++;
        e_OnTutorialStepFinished(CurrentTutorialStep);
        GameDataSystem.Instance.SaveData();
    }

    public void EndTutorial()
    {
        AnalyticsSystem.Instance.SendEvent("TUTORIAL_END", "TUTORIAL_FINISHED", isOneTimeEvent: true);
        // Raised before the object is destroyed, so listeners can still reach the manager.
        e_OnTutorialFinished();
        Owner.Destroy();
    }

    public void OnSaveGame(GameData data) => data.AddData(StepKey, CurrentTutorialStep);

    public void OnLoadGame(GameData data)
    {
        // Null counts as 0 and a negative number is raised to 0. There is no upper limit, as
        // anything from 25 up counts as finished.
        CurrentTutorialStep = Math.Max(data.GetData<int>(StepKey) as int? ?? 0, 0);
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnEnabled() => GameDataSystem.e_OnDataLoaded += OnDataLoaded;

    protected override void OnDisabled() => GameDataSystem.e_OnDataLoaded -= OnDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    /// <summary>
    /// The script must not start before the load, when the step would still read 0 and the tutorial
    /// would begin anew.
    /// </summary>
    private void OnDataLoaded(bool _) => Run(HandleTutorial());

    private IEnumerator<Wait> HandleTutorial()
    {
        yield return Wait.Seconds(StartDelay);
        while (!IsTutorialFinished())
        {
            yield return Wait.For(ScriptOf(CurrentTutorialStep));
            // The empty cue takes away the text, task, hand and outline, so that nothing of this
            // step lasts into the next.
            Guide.Show(default);
            FinishTutorialStep();
            if (IsTutorialFinished())
                yield return Wait.For(OfferStarterPack());
            yield return Wait.NextFrame;
        }
        EndTutorial();
    }

    /// <summary>
    /// Makes a fresh routine on each call. The last arm serves step 24, so a new step needs its own
    /// arm above it and a higher _TUTORIAL_STEPS_COUNT.
    /// </summary>
    private IEnumerator<Wait> ScriptOf(int step) =>
        step switch
        {
            TutorialStep.LookAndWalk => LookAndWalk(),
            TutorialStep.CleanUp => CleanUp(),
            TutorialStep.NameStand => NameStand(),
            TutorialStep.TakeRod => TakeRod(),
            TutorialStep.RideToLake => Ride(Lake, "ui_tutorial_4"),
            TutorialStep.EnterFishingMode => LearnFishingUntil(() => IsFishing),
            TutorialStep.Cast => LearnFishingUntil(() => IsLineOut),
            TutorialStep.WaitForBite => LearnFishingUntil(() => IsHooked),
            TutorialStep.PullAndTake => PullAndTake(),
            TutorialStep.RideToStall => Ride(Market, "ui_tutorial_9"),
            TutorialStep.PutFishOnSale => PutFishOnSale(),
            TutorialStep.SellToClient => SellToClient(),
            TutorialStep.Upgrade => Upgrade(),
            TutorialStep.RideHome => RideHome(),
            TutorialStep.Sleep => Sleep(),
            TutorialStep.RideToRestaurant => Ride(Restaurant, "ui_tutorial_15"),
            TutorialStep.TakeOrder => TakeOrder(),
            TutorialStep.RideToRiver => Ride(River, "ui_tutorial_17"),
            TutorialStep.FishTreasure => FishTreasure(),
            TutorialStep.RideToPawnShop => Ride(PawnShop, "ui_tutorial_19"),
            TutorialStep.PawnTreasure => PawnTreasure(),
            TutorialStep.RideBackToRestaurant => Ride(Restaurant, "ui_tutorial_21"),
            TutorialStep.DeliverOrder => DeliverOrder(),
            TutorialStep.SecondNight => SecondNight(),
            _ => SayFarewell(),
        };

    /// <summary>For this frame, and on until another cue or the end of the step.</summary>
    private Wait Show(Cue cue)
    {
        // The cue takes effect at once. The caller must yield the returned wait, or its loop would
        // spin within a single frame.
        Guide.Show(cue);
        return Wait.NextFrame;
    }
}
