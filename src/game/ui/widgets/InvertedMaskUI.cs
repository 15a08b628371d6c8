namespace AnglerBay.Game.UI.Widgets;

/// <summary>A picture that shows everywhere but through the hole that its parent's mask makes.</summary>
public sealed class InvertedMaskUI : Picture
{
    public override bool InvertsMask => true;
}
