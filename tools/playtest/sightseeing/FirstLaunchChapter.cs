/*
 * Goes through a first launch from the age question to the end of the tutorial. The dialogs are
 * worked through one by one; after loading, Newcomer plays the tutorial and announces each move,
 * and the handler chooses between a photo and a proofreading. The table of views doubles as a
 * checklist: entries leave it when photographed, and any left at the end fail the chapter.
 */
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Sightseeing;

/// <summary>The consent dialog and the tutorial. Every move is proofread; only those with something new are photographed.</summary>
internal static class FirstLaunchChapter
{
    private const float RodHeight = 2.1f;

    public static readonly Chapter Chapter = new("first", new SavedGame { TutorialStep = 0, Hour = 5 }, Play)
    {
        IsFirstLaunch = true,
    };

    private static void Play(Visit visit)
    {
        var player = visit.Player;
        player.Slide("AgeSlider", 30);
        visit.See("age");
        visit.ClickAndSee("AgeOk", "consent");
        visit.ClickAndSee("ManageData", "partners");
        player.Click("AcceptChoices");
        visit.Run.WaitUntilLoaded();

        Dictionary<(int Step, string Move), string> views = new()
        {
            [(TutorialStep.LookAndWalk, "Look")] = "look",
            [(TutorialStep.LookAndWalk, "Walk")] = "walk",
            [(TutorialStep.CleanUp, "Use")] = "litter",
            [(TutorialStep.NameStand, "StandName")] = "stand-name",
            [(TutorialStep.TakeRod, "Use")] = "rod",
            [(TutorialStep.RideToLake, "Stop1")] = "map-hand",
            [(TutorialStep.PullAndTake, "PullButton")] = "bite",
            [(TutorialStep.PutFishOnSale, "BagTab")] = "menu-hand",
            [(TutorialStep.SellToClient, "Accept")] = "haggle-hand",
            [(TutorialStep.End, "StarterPack")] = "starter-pack",
        };
        // The handler has to be attached before PlayToTheEnd, or the moves would go by unseen.
        var newcomer = new Newcomer(player);
        newcomer.Moving += (step, move) =>
        {
            // Aims at the middle of the rod, 1.05 above its position.
            if (step == TutorialStep.TakeRod)
                player.LookAt(TownPlan.TutorialRod.Position + Vector3.UnitY * RodHeight / 2);
            // Remove succeeds once for each key, so a move repeated in the same step is only
            // proofread.
            if (views.Remove((step, move), out var name))
                visit.See(name);
            else
                visit.Proofread($"step {step}");
        };
        newcomer.PlayToTheEnd();
        if (views.Count > 0)
            throw new PlaytestFailure($"The tutorial never showed: {string.Join(", ", views.Values)}.");
    }
}
