namespace AnglerBay.Engine.Widgets.Looks;

/// <summary>A rounded shape of any size. A picture's colour tints its face and lip, but not its outline.</summary>
public sealed record Plate(Color Face, float Radius = 0)
{
    /// <summary>A radius that makes a pill, or a disc of a square.</summary>
    public const float Round = float.MaxValue;

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The height of the darker edge below the face.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of a highlight across the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a soft shadow shows below it.</summary>
    public float Shadow { get; init; }
}
