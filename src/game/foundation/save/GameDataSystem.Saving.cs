namespace AnglerBay.Game.Foundation.Save;

public sealed partial class GameDataSystem
{
    /// <summary>A save between its collection and the end of its write, with the text that was written.</summary>
    private sealed record SerializeToJSONContext(
        GameData Data,
        int PreviousSlot,
        Action[] AfterWriting,
        Task<string> Result
    );

    private readonly List<Action> _afterNextSave = [];
    private SerializeToJSONContext? _saveUnderWay;
    private Routine? _saveRoutine;
    private bool _isSaveWanted;
    private float _autoSaveTimeLeft;

    public required bool _enableAutoSave { private get; init; }
    public required int _autoSaveTimeout { private get; init; }
    public bool _serializeToJSONOnAnotherThread { private get; init; } = true;
    public bool _disableSaving { private get; set; }

    private bool _isSaving => _saveRoutine is { IsRunning: true };

    /// <summary>From a request until its file is written: before that, a power cut would take the request's change.</summary>
    public bool IsSaving => _isSaving;

    /// <summary>
    /// Saves the game as it stands at the end of this frame, so that a save never holds half a transaction. A request
    /// made while a save runs causes one more after it.
    /// </summary>
    /// <param name="forceSingleThreadSave">Save now, and return only when the file is written.</param>
    public void SaveData(bool forceSave = false, bool forceSingleThreadSave = false)
    {
        _autoSaveTimeLeft = _autoSaveTimeout;
        if ((!IsDataLoaded && !forceSave) || _disableSaving)
            return;

        if (forceSingleThreadSave)
        {
            FinishSave();
            BeginSave(onWorker: false);
            FinishSave();
            return;
        }

        _isSaveWanted = true;
        if (!_isSaving)
            _saveRoutine = Run(SaveRoutine());
    }

    public void HandleSaveWithDelay(float delay) => RunAfter(delay, () => SaveData());

    /// <summary>Runs the action once a save that holds the game's present state is on disk.</summary>
    public void AfterNextSave(Action action) => _afterNextSave.Add(action);

    protected override void OnFocusLost() => SaveData(false, true);

    protected override void OnQuit() => SaveData(false, true);

    private static void ReportFailure(Exception error)
    {
        Log.Error($"SAVING ERROR! {error}");
        ShowErrorPopup();
    }

    private IEnumerator<Wait> AutoSaveRoutine()
    {
        _autoSaveTimeLeft = _autoSaveTimeout;
        while (_enableAutoSave && IsDataLoaded)
        {
            _autoSaveTimeLeft -= Clock.Delta;
            if (_autoSaveTimeLeft <= 0)
            {
                LogMessage("AUTOSAVING...");
                SaveData();
            }
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> SaveRoutine()
    {
        while (_isSaveWanted)
        {
            yield return Wait.EndOfFrame;
            BeginSave(_serializeToJSONOnAnotherThread && Platform.HasWorkerThreads);
            while (_saveUnderWay is { Result.IsCompleted: false })
                yield return Wait.NextFrame;
            FinishSave();
        }
    }

    private void BeginSave(bool onWorker)
    {
        _isSaveWanted = false;
        var data = _data ??= new GameData();
        if (!TryCollect(data))
            return;

        var previousSlot = data.SaveNumber;
        var slot = SaveSlots.After(previousSlot);
        data.SetSaveNumber(slot);
        // Written where it is made: waiting for the disk in a frame made a sale's last frame the longest of all.
        var text = new Task<string>(() =>
        {
            var json = data.ToJson();
            _slots.Write(slot, json);
            return json;
        });
        _saveUnderWay = new(data, previousSlot, [.. _afterNextSave], text);
        _afterNextSave.Clear();
        if (onWorker)
            text.Start(TaskScheduler.Default);
        else
            text.RunSynchronously(TaskScheduler.Default);
    }

    private bool TryCollect(GameData data)
    {
        var succeeded = true;
        foreach (var participant in _objectsToSerialize)
        {
            try
            {
                if (participant is not ILiving { IsAlive: false })
                    participant.OnSaveGame(data);
            }
            catch (Exception error)
            {
                ReportFailure(error);
                succeeded = false;
            }
        }
        return succeeded;
    }

    private void FinishSave()
    {
        if (_saveUnderWay is not { } save)
            return;
        _saveUnderWay = null;
        try
        {
            save.Result.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            save.Data.SetSaveNumber(save.PreviousSlot);
            _afterNextSave.InsertRange(0, save.AfterWriting);
            ReportFailure(error);
            return;
        }

        LogMessage($"SAVED ON SLOT: {save.Data.SaveNumber}");
        HandleCloudSave(save.Result.Result);
        foreach (var action in save.AfterWriting)
            action();
    }

    /// <summary>Where a copy of the save would be sent elsewhere. Nothing takes one yet.</summary>
    partial void HandleCloudSave(string json);

    private void AbandonSaving()
    {
        _saveRoutine?.Stop();
        // A write under way is let end first, or it could land after whatever follows.
        if (_saveUnderWay is { } save)
            Task.WaitAny(save.Result);
        _saveUnderWay = null;
        _isSaveWanted = false;
        _afterNextSave.Clear();
    }
}
