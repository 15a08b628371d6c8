namespace AnglerBay.Engine.Widgets.Pointers;

/// <summary>Finds what a pointer meets on the screen.</summary>
public static class HitTest
{
    /// <summary>The frontmost widget that catches pointers at that screen point, of those with the tag if one is given.</summary>
    public static Widget? At(Vector2 point, string? tag = null)
    {
        if (!new Box(Vector2.Zero, Display.Size).Contains(point))
            return null;
        for (var i = ScreenCanvas.All.Count - 1; i >= 0; i--)
            if (Search(ScreenCanvas.All[i].Widget, point, tag) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Whether a press on the widget's centre would land on it or on something below it.</summary>
    public static bool IsReachable(this Widget widget)
    {
        for (SceneObject? hit = At(widget.ScreenCenter); hit is not null; hit = hit.Parent)
            if (hit == widget)
                return true;
        return false;
    }

    private static Widget? Search(Widget widget, Vector2 point, string? tag)
    {
        if (widget.LocalScale.X == 0 || widget.LocalScale.Y == 0)
            return null;
        var isMask = widget.Find<Mask>() is not null;
        var isInside = (isMask || widget.CatchesPointer) && widget.Bounds.Contains(widget.FromScreen(point));
        for (var i = widget.Children.Count - 1; i >= 0; i--)
            if (
                widget.Children[i] is Widget { IsOn: true } child
                && (!isMask || isInside != Mask.IsInvertedFor(child))
                && Search(child, point, tag) is { } hit
            )
                return hit;
        return isInside && widget.CatchesPointer && (tag is null || widget.Tag == tag) ? widget : null;
    }
}
