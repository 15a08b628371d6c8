using System.Diagnostics.CodeAnalysis;

namespace AnglerBay.Engine.Scenes;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface ILiving
{
    bool IsAlive { get; }
}

public static class Living
{
    /// <summary>False for nothing and for what has been destroyed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this ILiving? thing) => thing is { IsAlive: true };
}
