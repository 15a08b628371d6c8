namespace AnglerBay.Authoring.Models;

/// <summary>An upright box about a pose.</summary>
public readonly record struct Zone(Pose Center, Vector3 Size)
{
    /// <summary>Whether the point lies over or under it, or within the margin of doing so.</summary>
    public bool Covers(Vector3 point, float margin = 0)
    {
        var local = Quaternion.Conjugate(Center.Rotation).Turn(point - Center.Position);
        return MathF.Abs(local.X) <= Size.X / 2 + margin && MathF.Abs(local.Z) <= Size.Z / 2 + margin;
    }
}
