namespace AnglerBay.Engine.Core;

/// <summary>A place and a heading in degrees.</summary>
public readonly record struct Pose(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Rotations.FromAngles(0, Yaw, 0);

    /// <summary>The same heading, some metres further along it.</summary>
    public Pose Ahead(float metres) => this with { Position = Position + Rotation.Turn(Vector3.UnitZ) * metres };
}
