namespace AnglerBay.Game.UI.Fishing;

/// <summary>The two anchored coordinates between which a piece of the HUD slides.</summary>
public readonly record struct SlideRange(float Shown, float Hidden)
{
    public float At(bool isShown) => isShown ? Shown : Hidden;
}
