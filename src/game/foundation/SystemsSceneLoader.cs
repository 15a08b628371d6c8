/*
 * Loads the systems scene beside what is loaded, under one shared name.
 */
namespace AnglerBay.Game.Foundation;

public static class SystemsSceneLoader
{
    public const string _SYSTEMS_SCENE_NAME = "SystemsScene";

    public static void LoadSystemsScene() => SceneLoader.LoadBeside(_SYSTEMS_SCENE_NAME);
}
