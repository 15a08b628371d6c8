namespace AnglerBay.Engine.Core;

public static class Maths
{
    private const float NegligibleSquaredLength = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static bool IsNegligible(this Vector2 vector) => vector.LengthSquared() < NegligibleSquaredLength;

    public static bool IsNegligible(this Vector3 vector) => vector.LengthSquared() < NegligibleSquaredLength;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.IsNegligible() ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>The vector without its height.</summary>
    public static Vector3 Level(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>In degrees; 0 when either vector has no length.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths < 1e-15f
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }
}
