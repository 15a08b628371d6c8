namespace AnglerBay.Engine.Widgets.Looks;

/// <summary>Something drawn in its widget's rectangle, under the widget's children.</summary>
public abstract class Look : WidgetComponent
{
    public Color Color { get; set; } = Color.White;
}
