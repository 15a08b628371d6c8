/*
 * Feeds one frame's input events to the pointer router and then to the focus, event by event and
 * in order. BeginFrame has to come first, and the typing and steering flags are set last so that
 * they reflect what the events changed.
 */
namespace AnglerBay.Engine.Widgets;

/// <summary>Hands each frame's input to the interface.</summary>
internal static class WidgetInput
{
    public static void Dispatch()
    {
        InputState.BeginFrame();
        Guarded(default, static _ => PointerRouter.CancelOrphans());
        foreach (var input in InputState.Events)
            Guarded(
                input,
                static input =>
                {
                    PointerRouter.Handle(input);
                    Focus.Handle(input);
                }
            );
        InputState.IsTyping = Focus.Current is TextField;
        InputState.IsSteeringCovered = InputState.IsAnyControlHeld && SteeringSpot.IsCovered;
    }

    public static void Reset()
    {
        InputState.Reset();
        PointerRouter.Reset();
        Focus.Clear();
    }

    /// <summary>
    /// Logs an exception and carries on, so one failing event does not cost the frame its remaining
    /// ones.
    /// </summary>
    private static void Guarded(InputEvent input, Action<InputEvent> handle)
    {
        try
        {
            handle(input);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
