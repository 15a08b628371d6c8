namespace AnglerBay.Game.UI.Widgets;

/// <summary>Sits on whatever must keep taps from reaching the town while it is shown.</summary>
public sealed class InputBlockUI : Component
{
    public static int Count { get; private set; }

    protected override void OnEnabled() => Count++;

    protected override void OnDisabled() => Count--;
}
