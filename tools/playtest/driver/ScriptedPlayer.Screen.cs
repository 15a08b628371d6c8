namespace AnglerBay.Playtest.Driver;

// Working the interface. Paths are those of Sight; of several widgets that match, the first that can be pressed is taken.
public sealed partial class ScriptedPlayer
{
    // An animated button acts 0.1 s after it is let go.
    private const float ClickSeconds = 0.2f;
    private const float StillPixels = 0.5f;
    private const float DoubleClickGapSeconds = 0.15f;
    private const int FramesOfADrag = 8;
    private const float WheelNotchesPerFrame = 0.25f;

    // The share of a list's height at its top and bottom in which an item is not yet well in view.
    private const float ListMargin = 0.04f;

    private Vector2 _pointer;
    private (double At, Widget Pressed)? _lastPress;

    /// <summary>Waits for the widget to be shown.</summary>
    public Widget Find(string path)
    {
        WaitOut(() => Sight.All(path).Any() ? null : Missing($"'{path}'"));
        return Sight.All(path).First();
    }

    /// <summary>What the labels on and below the widget say.</summary>
    public string Read(string path) => Sight.TextOf(Find(path));

    public void ExpectText(string fragment) =>
        WaitOut(() =>
            Sight.ShowsText(fragment) ? null : $"no label says \"{fragment}\", only: {string.Join(" | ", Sight.Texts)}"
        );

    public void ExpectGone(string path) => WaitOut(() => Sight.Shows(path) ? $"'{path}' is still shown" : null);

    public void Click(string path, SceneObject? within = null) => ClickAt(Reach(path, within).ScreenCenter);

    public void Click(Widget widget) => ClickAt(Reach(widget).ScreenCenter);

    /// <summary>Clicks the button with exactly this caption.</summary>
    public void ClickText(string caption) =>
        ClickAt(Reach(() => Sight.Captioned(caption), $"a button \"{caption}\"").ScreenCenter);

    /// <summary>Clicks whatever is there.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        WaitFrames(FramesOfAPress - 1);
        Release();
        Wait(ClickSeconds);
    }

    /// <summary>Clicks twice in quick succession, as a person does who means a double click.</summary>
    public void DoubleClick(string path)
    {
        var point = Reach(path, null).ScreenCenter;
        PressAt(point);
        WaitFrames(FramesOfAPress - 1);
        Release();
        Wait(DoubleClickGapSeconds);
        MovePointer(point);
        InputFeed.PointerDown(point);
        WaitFrames(FramesOfAPress);
        Release();
        Wait(ClickSeconds);
    }

    public void Hold(string path, float seconds)
    {
        PressDown(path);
        Wait(seconds);
        Release();
    }

    /// <summary>Presses and keeps pressing, until <see cref="Release"/>.</summary>
    public void PressDown(string path) => PressAt(Reach(path, null).ScreenCenter);

    public void PressDown(Widget widget) => PressAt(Reach(widget).ScreenCenter);

    public void PressAt(Vector2 screenPoint)
    {
        // Where the last press closed what it pressed, a person looks before pressing there again, and so is not taken
        // for the second click of a double click.
        if (
            _lastPress is var (at, pressed)
            && pressed is { IsAlive: true, IsActive: false }
            && pressed.Bounds.Contains(pressed.FromScreen(screenPoint))
        )
            Wait(Math.Min((float)(at - Clock.RealNow), 0) + InputFeed.DoubleClickSeconds + Host.FixedFrameSeconds);
        MovePointer(screenPoint);
        InputFeed.PointerDown(screenPoint);
        _lastPress = HitTest.At(screenPoint) is { } hit ? (Clock.RealNow, hit) : null;
        WaitFrames();
    }

    /// <summary>Moves the pointer, pressed or not, over a few frames.</summary>
    public void DragTo(Vector2 screenPoint)
    {
        var start = _pointer;
        for (var frame = 1; frame <= FramesOfADrag; frame++)
        {
            MovePointer(Vector2.Lerp(start, screenPoint, (float)frame / FramesOfADrag));
            WaitFrames();
        }
    }

    public void Release()
    {
        InputFeed.PointerUp(_pointer);
        WaitFrames();
    }

    /// <summary>Drags the handle of the slider on or below the widget to a value.</summary>
    public void Slide(string path, float value)
    {
        var slider = Reach<Slider>(path);
        PressAt(slider.Handle.ScreenCenter);
        DragTo(slider.ScreenPointOf(value));

        // Pressing once more settles a way too short to count as a drag.
        Release();
        PressAt(_pointer);
        Release();
    }

    /// <summary>Clicks into the text field on or below the widget and replaces what it holds.</summary>
    public void Type(string path, string text)
    {
        var field = Reach<TextField>(path);
        ClickAt(field.Widget.ScreenCenter);
        for (var left = field.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        foreach (var letter in text.EnumerateRunes())
        {
            InputFeed.Text(letter.ToString());
            WaitFrames();
        }
    }

    private void MovePointer(Vector2 screenPoint) => InputFeed.PointerMove(_pointer = screenPoint);

    private Widget Reach(string path, SceneObject? within) => Reach(() => Sight.All(path, within), $"'{path}'");

    private Widget Reach(Widget widget) => Reach(() => [widget], $"'{widget}'");

    private T Reach<T>(string path)
        where T : Control =>
        Reach(
                () => Sight.All(path).Select(widget => widget.FindBelow<T>()?.Widget).OfType<Widget>(),
                $"a {typeof(T).Name} in '{path}'"
            )
            .Get<T>();

    /// <summary>Waits until one of the candidates can be pressed and has stopped moving, scrolling to it if need be.</summary>
    private Widget Reach(Func<IEnumerable<Widget>> candidates, string description)
    {
        Widget? widget = null;
        var lastSeenAt = new Vector2(float.NaN);
        WaitOut(() =>
        {
            widget = candidates()
                .MinBy(candidate =>
                    Sight.HindranceTo(candidate) is null ? 0
                    : candidate.Find<Control>() is { IsUsable: true } ? 1
                    : 2
                );
            if (widget is null)
                return Missing(description);
            var isStill = Vector2.Distance(lastSeenAt, widget.ScreenCenter) < StillPixels;
            lastSeenAt = widget.ScreenCenter;
            if (Sight.HindranceTo(widget) is not { } hindrance)
                return isStill ? null : $"'{widget}' keeps moving";
            ScrollTowards(widget);
            return $"'{widget}' {hindrance}";
        });
        return widget!;
    }

    private void ScrollTowards(Widget item)
    {
        if (item.Parent?.FindAbove<ScrollList>()?.Widget is not { } list)
            return;
        var height = (list.FromScreen(item.ScreenCenter).Y - list.Bounds.Min.Y) / list.Size.Y;
        if (height is > ListMargin and < 1 - ListMargin)
            return;
        MovePointer(list.ScreenCenter);
        InputFeed.Wheel(MathF.CopySign(WheelNotchesPerFrame, height - 0.5f));
    }

    private static string Missing(string description) =>
        $"{description} is not shown; the controls are: {string.Join(", ", Sight.Widgets.Where(widget => widget.Find<Control>() is not null))}";
}
