/*
 * Leads from the cook's order through the treasure and the pawn shop to the delivery, the second
 * night and the farewell. The loops test the bag, the cook and the day, and choose a ride or a
 * local errand by where the player is. SayFarewell ends without waiting for its notification;
 * HandleTutorial then finishes the step and runs OfferStarterPack.
 */
namespace AnglerBay.Game.Town.Tutorial;

// Steps 15 to 24.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Serves both as the time of the last notification and as the wait before the starter pack.
    /// </summary>
    private const float FarewellSeconds = 6;

    private IEnumerator<Wait> TakeOrder()
    {
        var text = new StepText("task_tutorial", "ui_tutorial_16");
        // A cook not yet spawned also keeps the loop going, and Using sets no task until there is
        // one.
        while (Cook is not { WasTaskAccepted: true })
            yield return Show(
                IsAt(Restaurant) ? Using(Cook?.Owner) with { Text = text } : RidingTo(Restaurant, "ui_tutorial_15")
            );
    }

    private IEnumerator<Wait> FishTreasure()
    {
        while (!HasTreasure)
            yield return Show(FishingAt(River, new("Fishing_Tutorial2", "ui_tutorial_18"), "ui_tutorial_17"));
    }

    private IEnumerator<Wait> PawnTreasure()
    {
        var text = new StepText("Pawn_Shop_Tutorial", "ui_tutorial_20");
        var errand = Errand.Reach(_pawnShopNpcSpawnpoint.Position);
        while (HasTreasure)
            yield return Show(
                IsAt(PawnShop)
                    ? new(text, errand, Outlined: _pawnShopNpcSpawnpoint.FindBelow<BaseNpc>()?.Owner)
                    : RidingTo(PawnShop, "ui_tutorial_19")
            );
    }

    private IEnumerator<Wait> DeliverOrder()
    {
        // Without this, a cook not yet spawned would fail the pattern below, and the order would
        // pass as delivered.
        yield return Wait.Until(() => Cook is not null);
        while (Cook is { WasTaskAccepted: true, IsTaskDone: false } cook)
            yield return Show(
                !cook.CheckIfPlayerHaveRequiredItems() ? FetchingFish()
                : IsAt(Restaurant) ? Using(cook.Owner, "ui_tutorial_22")
                : RidingTo(Restaurant, "ui_tutorial_21")
            );
    }

    private IEnumerator<Wait> SecondNight()
    {
        ForceNightOf(SecondDay);
        var text = new StepText("tutorial_end", "ui_tutorial_23");
        // The second day has number 1, so the loop ends when Day reaches 2.
        while (Day <= SecondDay)
            yield return Show((IsAt(Home) ? Using(Bed) : RidingTo(Home)) with { Text = text });
    }

    private static IEnumerator<Wait> SayFarewell()
    {
        // Or half of its time would pass behind the overlay of the night's sleep.
        yield return Wait.Until(() => !LoadingSystem.Instance.IsShowing);
        NotificationManager.Instance.CreateNotification(
            "Tutorial_End",
            "ui_tutorial_24",
            FarewellSeconds,
            isHideable: true,
            canBeDuplicated: false
        );
    }

    private static IEnumerator<Wait> OfferStarterPack()
    {
        yield return Wait.Seconds(FarewellSeconds);
        UiManager.Instance.ShowStarterPackPopup();
    }
}
