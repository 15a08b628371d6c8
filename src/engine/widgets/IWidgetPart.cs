namespace AnglerBay.Engine.Widgets;

/// <summary>A widget or one of its components, so that either can stand in a tree or be placed.</summary>
public interface IWidgetPart
{
    Widget Widget { get; }
}
