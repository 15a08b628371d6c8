namespace AnglerBay.Game.UI.Hud;

/// <summary>The hint that what the player aims at can be used.</summary>
public sealed class InteractionInfoUI : Singleton<InteractionInfoUI>
{
    public required Widget panel { private get; init; }

    public void Show() => panel.IsOn = true;

    public void Hide() => panel.IsOn = false;

    public bool IsShowed() => panel.IsOn;

    // Under a blocker a tap would not reach the town, so there is nothing to hint at.
    protected override void OnLateFrame() => panel.Opacity = InputBlockUI.Count == 0 ? 1 : 0;
}
