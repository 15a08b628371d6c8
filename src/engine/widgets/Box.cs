namespace AnglerBay.Engine.Widgets;

/// <summary>An upright rectangle, +Y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    /// <summary>(0, 0) is the bottom left corner and (1, 1) the top right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public Box Inset(Vector2 margin) => new(Min + margin, Size - 2 * margin);
}
