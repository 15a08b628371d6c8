namespace AnglerBay.Game.Tests;

/// <summary>Where things show on the screen, in pixels, to tell whether one covers another.</summary>
internal static class ScreenBoxes
{
    public static Box Of(Widget widget)
    {
        var (a, b) = (widget.ToScreen(widget.Bounds.Min), widget.ToScreen(widget.Bounds.Max));
        return new(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    /// <summary>What the eye sees of a model and all below it, from the main camera; none if it is behind the eye.</summary>
    public static Box? Of(SceneObject model)
    {
        var eye = Camera.Main!.Owner;
        var focalLength = Display.Height / 2f / MathF.Tan(float.DegreesToRadians(Camera.Main.FieldOfView / 2));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in model.Tree())
        {
            if (part.Find<Model>() is not { } shape || !part.IsActive)
                continue;
            var (low, high) = (shape.Mesh.Min, shape.Mesh.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? low.X : high.X,
                    (corner & 2) == 0 ? low.Y : high.Y,
                    (corner & 4) == 0 ? low.Z : high.Z
                );
                var seen = eye.ToLocal(part.ToWorld(point));
                if (seen.Z <= 0)
                    return null;
                var onScreen = Display.Size / 2 + new Vector2(seen.X, seen.Y) / seen.Z * focalLength;
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
        }
        return min.X <= max.X ? new Box(min, max - min) : null;
    }

    public static bool Overlap(Box a, Box b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
