namespace zendra.Utils;

/// <summary>The scene objects that the SDK makes for itself, which outlive every scene.</summary>
internal static class RunObject
{
    /// <summary>The held component, or a new one on a new object when there is none or it was destroyed.</summary>
    public static T Ensure<T>(ref T? held, string name)
        where T : Component, new()
    {
        if (held.IsPresent())
            return held;
        var owner = World.Add(new SceneObject(name));
        World.KeepAcrossLoads(owner);
        return held = owner.Add(new T());
    }
}
