namespace AnglerBay.Engine.Graphics;

/// <summary>A bulb that never moves and comes on with the night, casting a pool of light on what is below and beside it.</summary>
public sealed class Lamp : Visual<Lamp>
{
    public Color Color { get; init; } = Color.Hex("#FFC56E");

    /// <summary>The pool's radius in metres.</summary>
    public float Range { get; init; } = 10;

    /// <summary>False for light that has no bulb to be seen.</summary>
    public bool HasHalo { get; init; } = true;
}
