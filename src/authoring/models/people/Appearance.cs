namespace AnglerBay.Authoring.Models.People;

/// <summary>What tells one person from another.</summary>
public sealed record Appearance
{
    public required Color Skin { get; init; }
    public required Color Hair { get; init; }
    public required Color Top { get; init; }
    public required Color Trousers { get; init; }
    public Color Shoes { get; init; } = Palette.DarkTimber;
    public Color? Sleeves { get; init; }
    public Color? Stockings { get; init; }
    public bool HasBareForearms { get; init; }
    public bool HasLashes { get; init; }

    /// <summary>1 is about 1.75 m.</summary>
    public float Stature { get; init; } = 1;
    public float Girth { get; init; } = 1;

    /// <summary>Hair, hat and whatever else is worn on the head.</summary>
    public required Action<Headwear> Head { get; init; }
    public required Action<Outfit> Outfit { get; init; }
}
