/*
 * Turns a pointer release or a confirm from Focus into the Clicked event.
 */
namespace AnglerBay.Engine.Widgets.Controls;

public class Button : Control, IPressListener
{
    public event Action Clicked = delegate { };

    /// <summary>Escape and the gamepad's back button click it, while nothing covers it.</summary>
    public bool AnswersBack { get; set; }

    public virtual void OnPressed(Pointer pointer) { }

    public virtual void OnReleased(Pointer pointer)
    {
        // A drag that some listener took up is a scroll, not a click. Otherwise the release must
        // still land on this button or on something inside it.
        var scrolled = pointer.IsDragging && pointer.DragListener is not null;
        if (IsUsable && !pointer.IsCancelled && !scrolled && HitTest.At(pointer.Position)?.FindAbove<Button>() == this)
            RaiseClicked();
    }

    protected internal override void OnConfirmed() => RaiseClicked();

    protected void RaiseClicked() => Clicked();
}
