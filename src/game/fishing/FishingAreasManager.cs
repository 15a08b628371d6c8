namespace AnglerBay.Game.Fishing;

/// <summary>Offers the fishing button while the player stands where fishing is possible.</summary>
public sealed class FishingAreasManager : Singleton<FishingAreasManager>
{
    private FishingArea? currentFishingArea;
    private bool isFishingPossible;

    public bool IsFishingPossible => isFishingPossible;

    public void OnFishingAreaEnter(FishingArea area) => currentFishingArea = area;

    public void OnFishingAreaExit() => currentFishingArea = null;

    protected override void OnFrame() => UpdateFishingPossibility();

    private void UpdateFishingPossibility()
    {
        var isPossible =
            currentFishingArea is not null
            && PlayerManager.Instance.GetPlayerObject().Owner.Position.Y <= currentFishingArea.MaxFishingPosition;
        if (isPossible == isFishingPossible)
            return;
        isFishingPossible = isPossible;
        UiManager.Instance.PlayerFishingElements.HandleFishingButton(isPossible);

        // Carried off with the rod out, the player could neither walk nor reach the button that puts it away.
        var handler = PlayerManager.Instance.GetPlayerObject().GetFishingHandler();
        if (!isPossible && handler.CurrentFishingState != FishingStateType.ExitedFishingMode)
            handler.DisableFishingMode();
    }
}
