namespace AnglerBay.Engine.Graphics;

/// <summary>The time of day as it is seen: the sky's colours, the fog, the ambient light and whether lamps are lit.</summary>
public sealed class Sky : Visual<Sky>
{
    public const string BlendValue = "_BlendValue";

    /// <summary>0 by day and 1 at night, with dusk between.</summary>
    public float Blend { get; private set; }

    /// <summary>From 0 to 1: how strongly water mirrors the sky.</summary>
    public float Reflection { get; set; } = 1;

    public void SetValue(string name, float value) =>
        Blend =
            name == BlendValue
                ? Maths.Clamp01(value)
                : throw new ArgumentException($"The sky has no value '{name}'.", nameof(name));
}
