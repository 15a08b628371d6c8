/*
 * Runs the cycle of side quests: a timer draws a quest, the panel proposes it, AcceptQuest starts
 * it, and CompleteQuestTarget moves it from task to task until it pays out. Each ending passes
 * through StopQuest, which schedules the next proposal. QuestsDatabase holds the state that is
 * saved, while currentQuest and currentQuestTask are the live objects for its ids, so the two must
 * change together. Nothing is counted or proposed until the tutorial is over and Initialize has
 * run.
 */
namespace AnglerBay.Game.Town.Quests;

/// <summary>After the tutorial, proposes side quests one at a time, counts their progress and pays for them.</summary>
public sealed class QuestsManager : Singleton<QuestsManager>
{
    private bool isInitialized;
    /// <summary>
    /// Kept after a quest ends, as is currentQuestTask; whether a quest is running is told by the
    /// database's flag.
    /// </summary>
    private Quest? currentQuest;
    private QuestTask? currentQuestTask;
    private int lastProposedQuestId = QuestsDatabase.NoQuest;
    /// <summary>
    /// The one pending proposal; starting another or accepting a quest stops it.
    /// </summary>
    private Routine? _scheduledProposal;

    public required float showQuestProposalOnStartDelay { private get; init; }
    public required float drawNextQuestMinTime { private get; init; }
    public required float drawNextQuestMaxTime { private get; init; }
    public required QuestsData questsData { private get; init; }
    public required QuestsDatabase questsDatabase { private get; init; }
    public required QuestHelpArrow questHelpArrow { private get; init; }

    /// <summary>Reports something the player did. Ignored unless the current task counts it.</summary>
    public void CompleteQuestTarget(QuestTaskTarget questTaskTarget, int addCompletedTargetsAmount)
    {
        if (
            !isInitialized
            || !questsDatabase.IsActiveQuest
            || currentQuest is not { } quest
            || currentQuestTask?.QuestTaskTarget != questTaskTarget
        )
            return;

        // With a target of 5 and progress of 3, a report of 4 finds 2 missing and adds just those
        // 2. The other 2 are not carried into the next task.
        var missing = currentQuestTask.TargetsAmount - questsDatabase.CurrentQuestTaskProgress;
        questsDatabase.AddCurrentQuestTaskProgress(Math.Min(addCompletedTargetsAmount, missing));
        QuestPanelUI.Instance.RefreshQuestTaskProgress(questsDatabase.CurrentQuestTaskProgress);
        // A report equal to what was missing goes on and finishes the task.
        if (addCompletedTargetsAmount < missing)
            return;

        if (quest.GetNextQuestTask(currentQuestTask) is { } next)
            GoToNextTask(next);
        else
            CompleteQuest(quest);
    }

    /// <summary>
    /// The quest must have at least one task. The timer is stopped so that no other proposal
    /// appears while this quest runs.
    /// </summary>
    public void AcceptQuest(Quest quest)
    {
        _scheduledProposal?.Stop();
        questsDatabase.SetIsActiveQuest(true);
        questsDatabase.SetCurrentQuestId(quest.Id);
        currentQuest = quest;
        BeginTask(quest.QuestTasks[0]);
    }

    /// <summary>Ends the quest without its reward.</summary>
    public void StopQuest(bool proposeInShortTime)
    {
        // Clearing the flag is enough to stop counting. The quest's id stays in the database so
        // that the next draw can leave it out.
        questsDatabase.SetIsActiveQuest(false);
        HideHelpArrow();
        ProposeAfter(
            proposeInShortTime
                ? showQuestProposalOnStartDelay
                : Utils.RandomValue(drawNextQuestMinTime, drawNextQuestMaxTime)
        );
    }

    /// <summary>The day's orders are gone, so a quest that waits on them cannot go on.</summary>
    public void ResetQuestWithOrder()
    {
        // A task to take an order can still be done with new orders, so it carries on. With no
        // current task the pattern fails too, and nothing happens.
        if (currentQuestTask?.QuestTaskTarget is not (QuestTaskTarget.DoOrder or QuestTaskTarget.FinishOrder))
            return;
        StopQuest(proposeInShortTime: true);
        QuestPanelUI.Instance.Hide(questCompleted: false);
    }

    protected override void OnFirstFrame() => Run(StartAfterTutorial());

    protected override void OnDestroyed() => TutorialManager.e_OnTutorialFinished -= Initialize;

    private IEnumerator<Wait> StartAfterTutorial()
    {
        // Until the tutorial's data is loaded, its finished state says nothing about the saved
        // game.
        yield return Wait.Until(TutorialManager.Instance.IsDataLoaded);
        if (TutorialManager.Instance.IsTutorialFinished())
            Initialize();
        else
            TutorialManager.e_OnTutorialFinished += Initialize;
    }

    private void Initialize()
    {
        // A saved quest resumes straight away; otherwise the first proposal comes after the start
        // delay.
        if (questsDatabase.IsActiveQuest)
            LoadQuest();
        else
            ProposeAfter(showQuestProposalOnStartDelay);
        isInitialized = true;
    }

    /// <summary>A saved quest or task that no longer exists is dropped.</summary>
    private void LoadQuest()
    {
        currentQuest = questsData.GetQuest(questsDatabase.CurrentQuestId);
        // One test covers both losses: a missing quest makes the whole expression null, just as a
        // missing task does.
        if (currentQuest?.GetQuestTask(questsDatabase.CurrentQuestTaskId) is not { } task)
        {
            StopQuest(proposeInShortTime: true);
            return;
        }
        // Goes round BeginTask, which would set the saved progress back to 0.
        SetCurrentQuestTask(task);
        QuestPanelUI.Instance.ShowQuest(currentQuest, task, questsDatabase.CurrentQuestTaskProgress);
    }

    private void ProposeAfter(float seconds)
    {
        _scheduledProposal?.Stop();
        _scheduledProposal = RunAfter(seconds, DrawRandomQuest);
    }

    private void DrawRandomQuest()
    {
        // Leaves out the quest accepted last or, if there is none, the one proposed last, so that
        // the same quest is not offered twice running.
        var excluded =
            questsDatabase.CurrentQuestId == QuestsDatabase.NoQuest
                ? lastProposedQuestId
                : questsDatabase.CurrentQuestId;
        if (questsData.GetRandomQuest(excluded) is not { } quest)
        {
            // With nothing to offer, this sets a new timer between the minimum and maximum times,
            // so the draw is tried again later.
            StopQuest(proposeInShortTime: false);
            return;
        }
        lastProposedQuestId = quest.Id;
        QuestPanelUI.Instance.ShowQuestProposal(quest);
    }

    private void GoToNextTask(QuestTask task)
    {
        // The database is reset to the new task before the panel shows it with progress 0.
        BeginTask(task);
        QuestPanelUI.Instance.SetNewQuestTask(task, 0);
    }

    private void BeginTask(QuestTask task)
    {
        // Sets the live task and the arrow first, then the saved id and progress; loading a quest
        // needs just the first half.
        SetCurrentQuestTask(task);
        questsDatabase.SetCurrentQuestTaskId(task.Id);
        questsDatabase.SetCurrentQuestTaskProgress(0);
    }

    private void SetCurrentQuestTask(QuestTask task)
    {
        currentQuestTask = task;
        ShowHelpArrow(task);
    }

    private void CompleteQuest(Quest quest)
    {
        PlayerManager.Instance.ChangePlayerCurrency(CurrencyType.Money, quest.Reward, decreaseCurrency: false);
        StopQuest(proposeInShortTime: false);
        QuestPanelUI.Instance.Hide(questCompleted: true);
    }

    private void ShowHelpArrow(QuestTask task) => questHelpArrow.Show(task.QuestTaskDestination);

    private void HideHelpArrow() => questHelpArrow.Hide();
}
