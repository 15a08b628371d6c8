namespace AnglerBay.Engine.Graphics;

/// <summary>While enabled, draws a line around all the models of its object and of that object's children.</summary>
public sealed class Outline : Visual<Outline>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Suits a thing that is to be found, but not someone who stands behind a counter.</summary>
    public bool ShowsThroughWalls { get; init; } = true;
}
