namespace AnglerBay.Authoring.Models.Items;

/// <summary>
/// A fish seen from the side, in the units of its icon: the nose lies near -60 along, the tail's tip near 60, and up
/// is toward the back.
/// </summary>
public sealed record FishSpecies
{
    /// <summary>Metres from the nose to the tail's tip.</summary>
    public required float Length { get; init; }
    public required (float Along, float Back, float Belly)[] Profile { get; init; }

    /// <summary>The body's thickness as a fraction of its height.</summary>
    public float Plumpness { get; init; } = 0.5f;
    public required (string Back, string Side, string Belly) Colors { get; init; }
    public required (float Along, float Up, string Iris) Eye { get; init; }
    public required string PairedFins { get; init; }

    /// <summary>Draws what stands out of the body in its middle plane.</summary>
    public required Action<FishSketch> Fins { get; init; }

    /// <summary>Draws one flank; the other mirrors it.</summary>
    public required Action<FishSketch> Markings { get; init; }
}
