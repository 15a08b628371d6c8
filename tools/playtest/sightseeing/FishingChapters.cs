/*
 * Photographs one whole catch, from the shore until the fish is taken, with the same steps at both
 * waters; the chapters differ only in the saved game they start from.
 */
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Sightseeing;

/// <summary>Each stage of fishing, on the lake by day and on the river by night.</summary>
internal static class FishingChapters
{
    private const float HalfCharge = Angler.FullCharge / 2;
    private const float InTheAir = 2;
    private const float OnTheWater = 1.6f;
    private const float IntoTheFight = 2;
    private const float OnTheHook = 0.6f;

    private static readonly SavedGame OneFishFromAReward = Saves
        .Established.With("IS_ACTIVE_QUEST", 1)
        .With("CURRENT_QUEST_ID", 1)
        .With("CURRENT_QUEST_TASK_ID", 0)
        .With("CURRENT_QUEST_TASK_PROGRESS", 1);

    public static IEnumerable<Chapter> All =>
        [
            new("lake", OneFishFromAReward.At(TownErrands.SpotAt(Stop.Lake)), Fish),
            new("river", Saves.Established.At(TownErrands.SpotAt(Stop.River)).AtNight(), Fish),
        ];

    private static void Fish(Visit visit)
    {
        var (player, angler) = (visit.Player, new Angler(visit.Player));
        visit.See("shore");
        angler.Start();
        visit.See("ready");
        // The button is held here, not through Angler.Cast, because the photo has to fall in
        // mid-charge: half of FullCharge passes before it and half after.
        player.PressDown("CastButton");
        visit.See("charge", after: HalfCharge);
        player.Wait(HalfCharge);
        player.Release();
        // The delays follow one another, so a longer InTheAir puts off the waiting photo too.
        visit.See("flight", InTheAir);
        visit.See("waiting", OnTheWater);

        // These two photos are tied to the state of the fishing, not to a delay alone.
        visit.SeeWhile("fight", () => Angler.State == FishingStateType.AttachedFish, IntoTheFight);
        visit.SeeWhile("landed", () => Angler.State == FishingStateType.CatchedFish, OnTheHook);
        // The card below needs a catch, so a fight that was not won is followed by Land.
        if (!angler.Fight().IsLanded)
            angler.Land();
        player.Find("CatchCard");
        visit.See("card");
        angler.Take();
        visit.See("taken");
    }
}
