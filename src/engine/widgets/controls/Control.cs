namespace AnglerBay.Engine.Widgets.Controls;

/// <summary>A widget that the player works by pointer, keyboard or gamepad.</summary>
public abstract class Control : WidgetComponent
{
    private static readonly Color HoverWash = Color.White.WithAlpha(0.14f);
    private static readonly Color DisabledWash = new(0.66f, 0.69f, 0.71f, 0.9f);
    private static readonly List<Control> Shown = [];

    public bool IsInteractable { get; set; } = true;

    /// <summary>The picture that shows its state.</summary>
    public Picture? Face { get; set; }

    /// <summary>Running and interactable, in a group that allows it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
                if (node is Widget { AllowsInteraction: false })
                    return false;
            return IsInteractable && IsRunning;
        }
    }

    internal static IReadOnlyList<Control> All => Shown;

    public void TakeFocus() => Focus.Current = this;

    /// <summary>Enter, Space or the gamepad's confirm button, while it has the focus.</summary>
    protected internal virtual void OnConfirmed() { }

    /// <summary>Left (-1) or right (1) while it has the focus. False lets the focus move on.</summary>
    protected internal virtual bool OnNudged(int direction) => false;

    protected override void OnCreate() => Widget.CatchesPointer = true;

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled()
    {
        Shown.Remove(this);
        Focus.Drop(this);
    }

    protected internal override void Arrange() =>
        Face?.Wash =
            !IsUsable ? DisabledWash
            : PointerRouter.Hovered == this ? HoverWash
            : Color.Clear;
}
