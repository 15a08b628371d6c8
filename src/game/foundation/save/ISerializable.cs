namespace AnglerBay.Game.Foundation.Save;

/// <summary>Something that keeps values in the save. It registers with <see cref="GameDataSystem"/> on its first frame.</summary>
public interface ISerializable
{
    void OnSaveGame(GameData data);

    void OnLoadGame(GameData data);

    /// <summary>True once <see cref="OnLoadGame"/> has finished.</summary>
    bool IsDataLoaded();
}
