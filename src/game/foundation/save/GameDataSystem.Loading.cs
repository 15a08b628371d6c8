namespace AnglerBay.Game.Foundation.Save;

public sealed partial class GameDataSystem
{
    private const float SecondsForParticipantsToRegister = 0.5f;

    private int _currentLoadedSaveNumber;
    private int? _slotRead;

    /// <summary>The text of a copy of the save kept elsewhere. Nothing supplies one yet.</summary>
    public string _currentCloudJsonData { private get; init; } = "";

    /// <summary>Reserved; has no effect.</summary>
    public bool _dontLoadData { get; init; }

    /// <inheritdoc cref="_dontLoadData"/>
    public bool _dontLoadCloudData { get; init; }

    public bool IsCloudSynchronizationCompleted { get; private set; }

    public void HandleLoad(bool withoutDataLoadedFlag, bool tryLoadPreviousSave) =>
        Run(LoadRoutine(withoutDataLoadedFlag, tryLoadPreviousSave));

    private IEnumerator<Wait> LoadRoutine(bool withoutDataLoadedFlag, bool tryLoadPreviousSave)
    {
        yield return Wait.Seconds(SecondsForParticipantsToRegister);
        IsCloudSynchronizationCompleted = true;

        // One that registers after the read is saved, but neither loaded nor waited for.
        var participants = _objectsToSerialize.ToList();
        if (!TryLoad(participants, tryLoadPreviousSave) || withoutDataLoadedFlag)
            yield break;
        while (!participants.TrueForAll(participant => participant.IsDataLoaded()))
            yield return Wait.NextFrame;

        IsDataLoaded = true;
        RehearseSave();
        Run(AutoSaveRoutine());
    }

    /// <summary>
    /// The first save of a run teaches the serializer every type that is saved, which takes longer than a frame. Done
    /// once into a scratch copy while the loading screen still shows, it leaves the first real save no hitch. A fault
    /// is left for that save to report.
    /// </summary>
    private void RehearseSave()
    {
        var scratch = new GameData();
        foreach (var participant in _objectsToSerialize)
        {
            try
            {
                if (participant is not ILiving { IsAlive: false })
                    participant.OnSaveGame(scratch);
            }
            catch (Exception)
            {
                // Reported by the real save, which meets it again.
            }
        }
    }

    private bool TryLoad(List<ISerializable> participants, bool tryLoadPreviousSave)
    {
        try
        {
            LogMessage("LOADING DATA STARTED!");
            var foundSave = false;
            if (tryLoadPreviousSave)
                _data = ReadFirstSound([SaveSlots.Before(_currentLoadedSaveNumber), SaveSlots.Legacy]);
            _data ??= ChooseLocalOrCloud(out foundSave);

            foreach (var participant in participants)
                participant.OnLoadGame(_data);
            LogMessage("DONE!");
            e_OnDataLoaded(foundSave);
            return true;
        }
        catch (Exception error)
        {
            if (_slotRead is { } slot)
                SetAside(slot, error);
            else
                Log.Error($"LOADING ERROR! {error}");
            IsDataLoaded = false;
            ShowErrorPopup();
            return false;
        }
    }

    private GameData ChooseLocalOrCloud(out bool datesDiffer)
    {
        var local = ReadFirstSound(_slots.NewestFirst());
        var localDate = local.LastChangeDate.GetDateTime();
        LogMessage($"LOCAL SAVE PREPARED! | SAVE DATE: {localDate} | SAVE NUMBER: {local.SaveNumber}");

        var cloud = _currentCloudJsonData == "" ? new GameData() : GameData.FromJson(_currentCloudJsonData);
        var cloudDate = cloud.LastChangeDate.GetDateTime();
        if (_currentCloudJsonData != "")
            LogMessage($"CLOUD SAVE DATA FOUND! SAVE DATE: {cloudDate}");

        var (source, chosen) = localDate >= cloudDate ? ("LOCAL", local) : ("CLOUD", cloud);
        LogMessage(
            $"{source} SAVE LOADING DONE! | LAST SAVED: {chosen.LastChangeDate.GetDateTime()} | SAVE NUMBER: {chosen.SaveNumber}"
        );
        datesDiffer = localDate != cloudDate;
        return chosen;
    }

    /// <summary>
    /// Sets aside each file that cannot be read. With none left, the store is a fresh one, and when there were files
    /// the player is told, so as to be able to quit while they are still kept aside.
    /// </summary>
    private GameData ReadFirstSound(int[] slots)
    {
        var setAside = 0;
        foreach (var slot in slots.Where(_slots.Exists))
        {
            try
            {
                var data = _slots.Read(slot);
                (_slotRead, _currentLoadedSaveNumber) = (slot, data.SaveNumber);
                return data;
            }
            catch (Exception error)
            {
                SetAside(slot, error);
                setAside++;
            }
        }
        (_slotRead, _currentLoadedSaveNumber) = (null, 0);
        if (setAside > 0)
        {
            Log.Warning($"None of the {setAside} save files could be loaded, so a new game begins.");
            ShowErrorPopup();
        }
        return new GameData();
    }

    private void SetAside(int slot, Exception reason)
    {
        LogMessage($"LOADING ERROR! {reason}", isError: true);
        var now = Platform.LocalNow;
        var name = FormattableString.Invariant(
            $"ZRK_SaveData_{slot}_CORRUPTED_{now.Year}_{now.Month}_{now.Day}_{now.Hour}_{now.Minute}_{now.Second}"
        );
        try
        {
            RenameSave(slot, name);
            Log.Warning($"{_slots.PathOf(slot)} could not be loaded and is kept as {name}: {reason.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{_slots.PathOf(slot)} could neither be loaded nor set aside: {error.Message}");
        }
    }
}
