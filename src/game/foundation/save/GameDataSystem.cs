namespace AnglerBay.Game.Foundation.Save;

/// <summary>Owns the save store and its participants: loads once, then saves on request, on a countdown and on leaving.</summary>
public sealed partial class GameDataSystem : Singleton<GameDataSystem>
{
    private const string LogPrefix = "<color=#FFFFFF>[GAME DATA SYSTEM]:</color> ";

    private readonly List<ISerializable> _objectsToSerialize = [];
    private readonly SaveSlots _slots = SaveSlots.Open();
    private GameData? _data;

    /// <summary>The argument is true when a save file was found.</summary>
    public static event Action<bool> e_OnDataLoaded = delegate { };

    public bool _enableDebugMessages { private get; init; }

    public bool IsDataLoaded { get; private set; }

    public void RegisterObjectToSerialize(ISerializable objectToSerialize) =>
        _objectsToSerialize.Add(objectToSerialize);

    public void ClearObjectsToSerialize() => _objectsToSerialize.Clear();

    public void RemoveSaveByNumber(int saveNumber) => _slots.Delete(saveNumber);

    public void RenameSave(int saveNumber, string newSaveName) => _slots.Rename(saveNumber, newSaveName);

    /// <summary>For a new game. A save still under way is abandoned, so that it cannot bring the old game back.</summary>
    public void RemoveSave()
    {
        AbandonSaving();
        _slots.DeleteAll();
        _data = new GameData();
        ClearObjectsToSerialize();
        IsDataLoaded = false;
        SaveData(false, false);
    }

    private static void ShowErrorPopup()
    {
        if (SavingErrorPopupUI.Exists)
            SavingErrorPopupUI.Instance.Show();
    }

    private void LogMessage(string message, bool isError = false)
    {
        if (!_enableDebugMessages)
            return;
        if (isError)
            Log.Error(LogPrefix + message);
        else
            Log.Info(LogPrefix + message);
    }
}
