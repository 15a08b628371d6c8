namespace AnglerBay.Engine.Graphics;

public enum Surface
{
    Lit,
    Unlit,
    Water,

    /// <summary>Drawn over the world and as bright by night as by day, like a guide arrow.</summary>
    Marker,
}

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class Model(Mesh mesh) : Visual<Model>
{
    public Mesh Mesh { get; } = mesh;
    public Color Tint { get; set; } = Color.White;
    public Surface Surface { get; init; }

    /// <summary>Never moves, so it may be merged with its neighbours and its shadow drawn once.</summary>
    public bool IsScenery { get; init; }
}
