namespace AnglerBay.Game.Town.Tutorial;

/// <summary>The tutorial runs exactly as long as this exists. Its step stays readable afterwards.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>, ISerializable
{
    public const int _TUTORIAL_STEPS_COUNT = 25;

    private const string StepKey = "TUTORIAL_STATE";
    private const float StartDelay = 1;

    private bool isDataLoaded;

    /// <summary>With the number of the new step.</summary>
    public static event Action<int> e_OnTutorialStepFinished = delegate { };
    public static event Action e_OnTutorialFinished = delegate { };

    public required Color tutorialOutlineColor { private get; init; }

    /// <summary>Absent once the tutorial is over.</summary>
    public static int? RunningStep => Exists ? Instance.CurrentTutorialStep : null;

    public int CurrentTutorialStep { get; private set; }
    public Color TutorialOutlineColor => tutorialOutlineColor;

    public bool IsTutorialFinished() => CurrentTutorialStep >= _TUTORIAL_STEPS_COUNT;

    public void FinishTutorialStep()
    {
        AnalyticsSystem.Instance.SendEvent(
            $"TUTORIAL_STEP_FINISHED_{CurrentTutorialStep}",
            $"Tutorial_Step_{CurrentTutorialStep}",
            isOneTimeEvent: true
        );
        CurrentTutorialStep++;
        e_OnTutorialStepFinished(CurrentTutorialStep);
        GameDataSystem.Instance.SaveData();
    }

    public void EndTutorial()
    {
        AnalyticsSystem.Instance.SendEvent("TUTORIAL_END", "TUTORIAL_FINISHED", isOneTimeEvent: true);
        e_OnTutorialFinished();
        Owner.Destroy();
    }

    public void OnSaveGame(GameData data) => data.AddData(StepKey, CurrentTutorialStep);

    public void OnLoadGame(GameData data)
    {
        CurrentTutorialStep = Math.Max(data.GetData<int>(StepKey) as int? ?? 0, 0);
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnEnabled() => GameDataSystem.e_OnDataLoaded += OnDataLoaded;

    protected override void OnDisabled() => GameDataSystem.e_OnDataLoaded -= OnDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    private void OnDataLoaded(bool _) => Run(HandleTutorial());

    private IEnumerator<Wait> HandleTutorial()
    {
        yield return Wait.Seconds(StartDelay);
        yield return Wait.Until(IsTutorialFinished);
        EndTutorial();
    }
}
