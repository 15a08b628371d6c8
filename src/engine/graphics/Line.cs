namespace AnglerBay.Engine.Graphics;

/// <summary>A thread through points in the world. However far away, it stays thick enough to be seen.</summary>
public sealed class Line : Visual<Line>
{
    public List<Vector3> Points { get; } = [];
    public Color Color { get; set; } = Color.Black;

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.005f;
}
