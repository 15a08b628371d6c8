namespace AnglerBay.Engine.Widgets.Looks;

/// <summary>What a picture shows: a drawing by its key, a plate, or by default a plain rectangle.</summary>
public readonly record struct Sprite(string? Key, Plate? Plate)
{
    public static implicit operator Sprite(string key) => new(key, null);

    public static implicit operator Sprite(Plate plate) => new(null, plate);
}
