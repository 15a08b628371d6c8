/*
 * Slides a quest panel in and out and fills it with the reward, task and progress of one quest.
 * Both public show methods go through Show, which stores the quest and task that later calls rely
 * on. Accept keeps the panel up as a progress view, while Reject and Hide clear the quest and send
 * the panel away. Slide alone moves the panel, and it stops the earlier move first.
 */
namespace AnglerBay.Game.UI.Hud;

/// <summary>Proposes a side quest, then shows the progress of its current task.</summary>
public sealed class QuestPanelUI : Singleton<QuestPanelUI>
{
    private const int ShakeVibrations = 10;
    private const float ShakeRandomness = 90;

    private float showedPosition;
    private Quest? quest;
    /// <summary>
    /// Null until the first task is set. Hide keeps it, unlike quest.
    /// </summary>
    private QuestTask? questTask;

    public required float moveAnimationTime { private get; init; }
    public required float shakeAnimationTime { private get; init; }
    public required float shakeAnimationStrength { private get; init; }
    public required Widget panel { private get; init; }
    public required Label questTaskDescriptionText { private get; init; }
    public required Label progressText { private get; init; }
    public required Label rewardText { private get; init; }
    public required Label rewardInfoText { private get; init; }
    public required SceneObject rewardSection { private get; init; }
    public required SceneObject accept { private get; init; }
    public required SceneObject reject { private get; init; }
    public required SceneObject rewardInfoSection { private get; init; }

    /// <summary>The panel's anchored X when out of sight.</summary>
    public required float hiddenPosition { private get; init; }

    public void ShowQuestProposal(Quest _quest) => Show(_quest, _quest.QuestTasks[0], progress: 0, isProposal: true);

    public void ShowQuest(Quest _quest, QuestTask _questTask, int currentQuestTaskProgress) =>
        Show(_quest, _questTask, currentQuestTaskProgress, isProposal: false);

    public void SetNewQuestTask(QuestTask newQuestTask, int currentQuestTaskProgress)
    {
        // Stored first, since both calls below read it: with progress 2 and a TargetsAmount of 5
        // the label becomes 2/5.
        questTask = newQuestTask;
        Describe();
        RefreshQuestTaskProgress(currentQuestTaskProgress);
    }

    public void RefreshQuestTaskProgress(int currentQuestTaskProgress) =>
        progressText.Text = $"{currentQuestTaskProgress}/{questTask?.TargetsAmount}";

    public void Accept()
    {
        // With accept off, the quest was accepted already or shown without a proposal, so another
        // tap must not accept it again.
        if (quest is null || !accept.IsOn)
            return;
        QuestsManager.Instance.AcceptQuest(quest);
        rewardSection.IsOn = accept.IsOn = false;
    }

    public void Reject()
    {
        if (quest is null)
            return;
        QuestsManager.Instance.StopQuest(proposeInShortTime: false);
        Hide(questCompleted: false);
    }

    public void Hide(bool questCompleted)
    {
        // The buttons stay live while the panel leaves, and must find nothing to answer.
        (var ended, quest) = (quest, null);
        if (!questCompleted)
        {
            SlideOut();
            return;
        }
        rewardInfoText.Text = $"+{ended?.Reward}";
        (reject.IsOn, rewardInfoSection.IsOn) = (false, true);
        // The panel leaves only after the jiggle, which gives the reward time to be seen.
        rewardInfoSection
            .Jiggle(shakeAnimationStrength, shakeAnimationTime, ShakeVibrations, ShakeRandomness)
            .Then(SlideOut);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The panel's X at creation is taken as the shown position, so it has to be read before
        // the first Slide overwrites it.
        showedPosition = panel.AnchorOffset.X;
    }

    protected override void OnEnabled() => LocalizationSystem.e_OnLanguageChanged += OnLanguageChanged;

    protected override void OnDisabled() => LocalizationSystem.e_OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language _) => Describe();

    private void Describe()
    {
        if (questTask is not null)
            questTaskDescriptionText.Text = Texts.Of(questTask.DescriptionKey);
    }

    private void Show(Quest shown, QuestTask task, int progress, bool isProposal)
    {
        quest = shown;
        SetNewQuestTask(task, progress);
        rewardText.Text = $"{shown.Reward}";
        rewardSection.IsOn = accept.IsOn = isProposal;
        (reject.IsOn, rewardInfoSection.IsOn) = (true, false);
        // A jiggle left over from a completed quest ends in SlideOut, which would take the newly
        // shown quest off the screen.
        rewardInfoSection.UndoTweens();
        panel.IsOn = true;
        Slide(hiddenPosition, showedPosition);
    }

    private void SlideOut() => Slide(showedPosition, hiddenPosition).Then(() => panel.IsOn = false);

    private Tween Slide(float fromX, float toX)
    {
        // Ends a slide still in progress before X is set, so that two moves do not fight over the
        // panel and a SlideOut cut short by Show does not go on to turn it off.
        panel.StopTweens();
        panel.AnchorOffset = panel.AnchorOffset with { X = fromX };
        return panel.SlideXTo(toX, moveAnimationTime);
    }
}
