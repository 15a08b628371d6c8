namespace AnglerBay.Game.UI;

/// <summary>How panels come and go. A panel stays on, with its buttons live, until it has gone.</summary>
public static class Transitions
{
    private const float DimAlpha = 0.75f;

    public static Tween GrowIn(this SceneObject panel, float seconds)
    {
        panel.StopTweens();
        panel.LocalScale = Vector3.Zero;
        panel.IsOn = true;
        return panel.ScaleTo(1, seconds);
    }

    public static Tween ShrinkAway(this SceneObject panel, float seconds)
    {
        panel.StopTweens();
        return panel.ScaleTo(0, seconds).Then(() => panel.IsOn = false);
    }

    public static Tween Dim(this Picture backdrop, float seconds)
    {
        backdrop.StopTweens();
        backdrop.Color = backdrop.Color.WithAlpha(0);
        backdrop.Owner.IsOn = true;
        return backdrop.FadeTo(DimAlpha, seconds);
    }

    public static Tween Undim(this Picture backdrop, float seconds)
    {
        backdrop.StopTweens();
        return backdrop.FadeTo(0, seconds).Then(() => backdrop.Owner.IsOn = false);
    }

    /// <summary>A punch that starts from rest even when the last one is not over.</summary>
    public static void Pulse(this SceneObject piece, float amount, float seconds)
    {
        piece.UndoTweens();
        piece.Bulge(amount, seconds);
    }
}
