namespace AnglerBay.Authoring.Scenes;

public static class Tutorial
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Tutorial");
        root.Add(new TutorialManager { tutorialOutlineColor = Theme.Money });
        return root;
    }
}
