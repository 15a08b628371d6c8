namespace AnglerBay.Engine.Core;

/// <summary>The outside services of this run, each chosen once at start-up.</summary>
public static class Services
{
    private static readonly Dictionary<Type, object> Provided = [];

    public static void Provide<T>(T service)
        where T : class => Provided[typeof(T)] = service;

    public static T Get<T>()
        where T : class =>
        Provided.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided at start-up.");

    internal static void Reset() => Provided.Clear();
}
