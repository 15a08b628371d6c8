namespace AnglerBay.Game.Fishing;

/// <summary>A trigger inside which the player may fish.</summary>
public sealed class FishingArea : Component, ITriggerListener
{
    /// <summary>The greatest world height of the player at which fishing is possible.</summary>
    public required float maxFishingPosition { private get; init; }

    public float MaxFishingPosition => maxFishingPosition;

    public void OnTriggerEntered(Collider other) => FishingAreasManager.Instance.OnFishingAreaEnter(this);

    public void OnTriggerLeft(Collider other) => FishingAreasManager.Instance.OnFishingAreaExit();
}
