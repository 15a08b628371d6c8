/*
 * Remembers whether a pointer is holding the widget down, so that other code can poll IsTouched
 * instead of waiting for clicks.
 */
namespace AnglerBay.Game.Foundation.Content.Input;

/// <summary>A button that is held, not clicked.</summary>
public sealed class TouchButtonUI : WidgetComponent, IPressListener
{
    public bool IsTouched { get; private set; }

    public void OnPressed(Pointer pointer) => IsTouched = true;

    public void OnReleased(Pointer pointer) => IsTouched = false;

    protected override void OnCreate() => Widget.CatchesPointer = true;
}
