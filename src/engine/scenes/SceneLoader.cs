namespace AnglerBay.Engine.Scenes;

/// <summary>Loads scenes, which are templates in the <see cref="AssetLibrary"/>, at the end of the frame.</summary>
public static class SceneLoader
{
    private static readonly Queue<(string Name, bool Replaces)> Requests = [];

    /// <summary>Replaces everything but the objects kept across loads.</summary>
    public static void LoadAlone(string sceneName) => Requests.Enqueue((sceneName, true));

    public static void LoadBeside(string sceneName) => Requests.Enqueue((sceneName, false));

    internal static void CarryOutLoads()
    {
        while (Requests.TryDequeue(out var request))
        {
            if (request.Replaces)
                World.Clear(evenLasting: false);
            Clock.MarkSceneLoad();
            World.Add(AssetLibrary.Build(request.Name));
        }
    }

    internal static void Reset() => Requests.Clear();
}
