namespace AnglerBay.Engine.Widgets;

/// <summary>A component that only makes sense on a <see cref="Widgets.Widget"/>.</summary>
public abstract class WidgetComponent : Component, IWidgetPart
{
    public Widget Widget => (Widget)Owner;

    /// <summary>Brings sizes and places up to date, after the frame's changes and before it is drawn.</summary>
    protected internal virtual void Arrange() { }
}
