namespace AnglerBay.Authoring.Scenes;

/// <summary>Loaded once a launch. A new game replaces it with the town alone, so it holds only what outlives one.</summary>
public static class SystemsScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SystemsSceneLoader._SYSTEMS_SCENE_NAME);
        scene.AddChild(MonetisationRig.ConsentAndAnalytics());
        return scene;
    }
}
