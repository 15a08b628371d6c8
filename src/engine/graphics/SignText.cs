namespace AnglerBay.Engine.Graphics;

/// <summary>Lettering centred on its object and read from that object's forward side. It shrinks to fit.</summary>
public sealed class SignText : Visual<SignText>
{
    public string Text { get; set; } = "";

    /// <summary>The width and height that it may fill, in metres.</summary>
    public required Vector2 Size { get; init; }
    public Color Color { get; init; } = Color.White;
}
