namespace AnglerBay.Game.UI.Hud;

/// <summary>The hint that what the player aims at can be used.</summary>
public sealed class InteractionInfoUI : Singleton<InteractionInfoUI>
{
    public required SceneObject panel { private get; init; }

    public void Show() => panel.IsOn = true;

    public void Hide() => panel.IsOn = false;

    public bool IsShowed() => panel.IsOn;
}
