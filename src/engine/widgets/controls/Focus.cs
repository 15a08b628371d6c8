/*
 * Keeps the focused control and turns keys and gamepad buttons into actions on it. Handle sends
 * text and Backspace to a focused text field, and maps the rest to pad buttons for Act, so
 * keyboard and gamepad share one path. Act confirms, goes back, nudges, or calls Move to pick the
 * next control by screen position.
 */
namespace AnglerBay.Engine.Widgets.Controls;

/// <summary>The control that keyboard and gamepad act on, and how the arrows move from one to the next.</summary>
public static class Focus
{
    private const float SidewaysPenalty = 2;

    private static Control? _current;
    private static bool _wasMovedByArrows;

    public static Control? Current
    {
        // A control that is not usable reads as no focus but stays stored, so it has the focus
        // again once it is usable.
        get => _current is { IsUsable: true } ? _current : null;
        internal set => _current = value;
    }

    /// <summary>The control to draw a ring around; none until the player uses the arrows.</summary>
    public static Control? Marked => _wasMovedByArrows ? Current : null;

    internal static void Clear() => (_current, _wasMovedByArrows) = (null, false);

    internal static void Drop(Control control)
    {
        // Compares the field and not Current, which can already read null for a control that is
        // being disabled.
        if (_current == control)
            _current = null;
    }

    internal static void Handle(InputEvent input)
    {
        var (key, field) = (input.Kind == InputKind.KeyDown ? (Key)input.Code : Key.None, Current as TextField);
        if (input.Kind == InputKind.Text)
            field?.Type(input.Text);
        else if (key == Key.Backspace)
            field?.EraseLast();
        else if (input.Kind == InputKind.PadDown)
            Act((PadButton)input.Code);
        else if (ButtonFor(key, isTyping: field is not null) is { } button)
            Act(button);
    }

    /// <summary>
    /// While typing, Space, Left and Right give no button, so they neither confirm nor move the
    /// focus.
    /// </summary>
    private static PadButton? ButtonFor(Key key, bool isTyping) =>
        key switch
        {
            // A held key repeats, and must not go on to click whatever comes up next.
            Key.Enter when InputState.WentDown(key) => PadButton.Confirm,
            Key.Space when InputState.WentDown(key) && !isTyping => PadButton.Confirm,
            Key.Escape when InputState.WentDown(key) => PadButton.Back,
            Key.Up => PadButton.Up,
            Key.Down => PadButton.Down,
            Key.Left when !isTyping => PadButton.Left,
            Key.Right when !isTyping => PadButton.Right,
            _ => null,
        };

    private static void Act(PadButton button)
    {
        var current = Current is { } control && control.Widget.IsReachable() ? control : null;
        switch (button)
        {
            case PadButton.Confirm:
                current?.OnConfirmed();
                break;
            case PadButton.Back:
                // Takes the last match in the list, which is the button enabled most recently.
                Control
                    .All.LastOrDefault(other =>
                        other is Button { AnswersBack: true, IsUsable: true } && other.Widget.IsReachable()
                    )
                    ?.OnConfirmed();
                break;
            case PadButton.Up or PadButton.Down:
                Move(current, new(0, button == PadButton.Up ? 1 : -1));
                break;
            default:
                var direction = button == PadButton.Right ? 1 : -1;
                // Also true when there is no current control, so the arrow then moves the focus.
                if (current?.OnNudged(direction) != true)
                    Move(current, new(direction, 0));
                break;
        }
    }

    private static void Move(Control? from, Vector2 direction)
    {
        _wasMovedByArrows = true;
        // Controls in the same scroll list count even when they cannot be reached, for example
        // because they are scrolled out of view; Reveal then brings the chosen one in.
        var list = from?.Widget.FindAbove<ScrollList>();
        var next = Control
            .All.Where(other => other != from && other.IsUsable)
            .Where(other =>
                other.Widget.IsReachable() || (list is not null && other.Widget.FindAbove<ScrollList>() == list)
            )
            .Where(other => from is null || Vector2.Dot(WayTo(other), direction) > 1)
            .MinBy(other =>
                from is null ? Vector2.Distance(other.Widget.ScreenCenter, Display.Size / 2) : Cost(WayTo(other))
            );
        if (next is null)
            return;
        _current = next;
        next.Widget.FindAbove<ScrollList>()?.Reveal(next.Widget);

        Vector2 WayTo(Control other) => other.Widget.ScreenCenter - from!.Widget.ScreenCenter;

        // Distance along the arrow plus twice the distance off its line. Going right, a control
        // 100 straight ahead costs 100 and beats one 60 ahead and 30 aside, which costs 120.
        float Cost(Vector2 way) =>
            Vector2.Dot(way, direction) + SidewaysPenalty * Math.Abs(Vector2.Cross(way, direction));
    }
}
