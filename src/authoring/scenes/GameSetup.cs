/*
 * Fills the asset library and the other registries, then loads the systems scene and asks for the
 * main scene beside it. Both scenes go by the names registered here, so registration has to be
 * finished before the two loads at the end of Start.
 */
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Authoring.Sounds;

namespace AnglerBay.Authoring.Scenes;

/// <summary>Registers the game's content and asks for its first scenes.</summary>
public static class GameSetup
{
    public static void Start()
    {
        TownScenery.Prepare();
        RegisterContent();
        Templates.RegisterPeople();
        Businesses.RegisterModels();
        Tutorial.RegisterProps();
        AssetLibrary.Register(SystemsSceneLoader._SYSTEMS_SCENE_NAME, SystemsScene.Build);
        AssetLibrary.Register(GameManager.MainSceneName, MainScene.Build);

        SystemsSceneLoader.LoadSystemsScene();
        SceneLoader.LoadBeside(GameManager.MainSceneName);
    }

    internal static void RegisterContent()
    {
        Layers.Apply();
        SoundBank.Register();
        Templates.RegisterItems();
        AssetLibrary.Register(LocalizationDataSO.ResourcePath, LocalizationDataSO.Read);
    }
}
