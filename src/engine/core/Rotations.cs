namespace AnglerBay.Engine.Core;

/// <summary>Angles are degrees, applied roll, pitch, yaw. Positive yaw turns right, positive pitch looks down.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>Pitch, yaw and roll as X, Y and Z, each in [0, 360).</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var looksAlongTheVertical = MathF.Abs(m.M32) > 0.99999f;
        var yaw = looksAlongTheVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = looksAlongTheVertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

        static float Wrapped(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>Turns +Z along the direction, without roll. No direction gives no turn.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        direction.IsNegligible()
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.Level().Length()),
                0
            );

    /// <summary>Part of the shortest way from one rotation to another, never past it.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
