namespace AnglerBay.Game.Foundation;

/// <summary>A component reached through a static <see cref="Instance"/>, which the newest one takes over.</summary>
public abstract class StaticInstance<T> : Component
    where T : StaticInstance<T>
{
    private static T? _instance;

    static StaticInstance() => GameLoop.Ended += () => _instance = null;

    /// <summary>Still readable after its destruction; ask <see cref="Exists"/> where it may be gone.</summary>
    public static T Instance => _instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static bool Exists => _instance.IsPresent();

    protected override void OnCreate() => _instance = (T)this;
}
