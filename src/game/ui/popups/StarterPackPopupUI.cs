namespace AnglerBay.Game.UI.Popups;

/// <summary>Marks the popup of the starter offer.</summary>
public sealed class StarterPackPopupUI : Component;
