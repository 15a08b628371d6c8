namespace AnglerBay.Engine.Navigation;

/// <summary>Converts between world positions and (x, z) points on the ground.</summary>
public static class Ground
{
    public static Vector2 OnGround(this Vector3 position) => new(position.X, position.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
