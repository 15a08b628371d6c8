/*
 * Plays by polling the screen and the world for the next sensible move, making it, and looking
 * again until a condition holds. PlayUntil is the loop: it sits out interludes, waits until
 * NextMove offers something, pauses as if to read, then asks again and acts. NextMove only chooses
 * and returns the action unexecuted, so it can be polled freely; Work and the fishing helpers
 * carry it out through the shared player and angler. The tutorial's current step is read afresh
 * each time, and serves to notice when moves lead nowhere.
 */
namespace AnglerBay.Playtest.Driver;

/// <summary>
/// Plays the tutorial without knowing its script: it presses what the hand points at, follows the arrow, uses what is
/// outlined and answers what pops up. So wherever the tutorial leaves a player without guidance, it is stuck too.
/// </summary>
public sealed class Newcomer(ScriptedPlayer player)
{
    public const string StandName = "Perch Palace";

    private const float ReadingSeconds = 0.7f;
    private const float LongestWait = 60;
    private const float Markup = 1.6f;
    private const float Boldness = 0.15f;
    /// <summary>
    /// Counts rounds of the loop since the step last changed, not rounds in the whole tutorial.
    /// </summary>
    private const int MostMovesInAStep = 60;

    // What a window asks plainly enough to need no hand, frontmost first.
    private static readonly string[] PlainAnswers =
    [
        "NoThanks",
        "Claim",
        "CatchCard/Take",
        "CatchCard/Leave",
        "Confirmation/Yes",
        "Ticket/Ride",
        "MakeOffer",
        "Haggle/Accept",
        "MapClose",
        "MenuClose",
    ];

    private readonly Angler _angler = new(player);

    /// <summary>Raised before each move, with the step and a word for what is about to be done.</summary>
    public event Action<int, string> Moving = delegate { };

    public static int Step => TutorialManager.Instance.CurrentTutorialStep;

    /// <summary>The button under the hand, if the hand can be seen.</summary>
    public static Widget? PointedAt => Sight.All("TutorialHand").FirstOrDefault()?.Get<TutorialHandUI>().Target;

    /// <summary>
    /// Outlines in other colours are ignored; of several in the tutorial's colour, the last one
    /// counts.
    /// </summary>
    private static SceneObject? Outlined =>
        World
            .All<Outline>()
            .LastOrDefault(outline => outline.Color == TutorialManager.Instance.TutorialOutlineColor)
            ?.Owner;

    /// <summary>Plays until that step has begun.</summary>
    public void PlayTo(int step) => PlayUntil(() => Step >= step);

    public void PlayUntil(Func<bool> isSo)
    {
        // The count rises while the step stays the same and returns to 0 when it changes. So 60
        // rounds within step 4 fail before the next one, but reaching step 5 after 59 starts
        // afresh.
        for (var (step, moves) = (Step, 0); !isSo(); (step, moves) = (Step, Step == step ? moves + 1 : 0))
        {
            if (moves == MostMovesInAStep)
                throw Stuck($"{moves} moves have led nowhere");
            SitOutInterludes();
            // The end condition is part of the wait, because once it holds there may be no further
            // move to find.
            if (!player.TryWaitUntil(() => isSo() || NextMove() is not null, LongestWait))
                throw Stuck("nothing shows what to do");
            player.Wait(ReadingSeconds);
            // The screen can change during the pause, so the move is chosen anew and the one found
            // before it is dropped. If none is left, the loop goes round again.
            if (!isSo() && NextMove() is var (name, make))
            {
                Moving(Step, name);
                make();
            }
        }
    }

    /// <summary>Plays on through the last words, and declines the offer that follows them.</summary>
    public void PlayToTheEnd()
    {
        // The loop has ended once this returns, so the offer is declined by the explicit click
        // below and not as a plain answer.
        PlayTo(TutorialManager._TUTORIAL_STEPS_COUNT);
        player.Wait(ReadingSeconds);
        Moving(TutorialStep.End, "Farewell");
        player.Find("StarterPack");
        Moving(TutorialStep.End, "StarterPack");
        player.Click("NoThanks");
        player.WaitUntil(() => !TutorialManager.Exists);
    }

    private static PlaytestFailure Stuck(string reason) =>
        new($"Stuck at step {Step}: {reason}. The screen says: {string.Join(" | ", Sight.Texts)}");

    /// <summary>
    /// A treasure's sell button in the bag comes before the list; for other items that button is
    /// pressed only when the hand points at it. The list is tried in order, and its first pressable
    /// entry wins.
    /// </summary>
    private static Widget? PlainAnswer() =>
        Sight.Pressable("Bag/Item/Action") is { } action
        && action.FindAbove<InventoryItemElementUI>()
            is { ActionType: InventoryItemElementActionType.Sell, Item: { } item }
        && item.IsOfCategory(FishableItemCategoryType.Treasure)
            ? action
            : PlainAnswers.Select(Sight.Pressable).FirstOrDefault(answer => answer is not null);

    private void SitOutInterludes()
    {
        player.SitOutOverlay();
        player.ExpectGone("GreatJobPopup/Elements");
    }

    /// <summary>
    /// Null means wait. The order matters: windows and the hand come before the world, and while
    /// something covers the whole look area nothing is done in the world behind it. The water is
    /// asked first, and gives way to the town only outside fishing mode.
    /// </summary>
    private (string Name, Action Make)? NextMove() =>
        LoadingSystem.Instance.IsShowing ? null
        : Sight.Shows("StandNameField") ? ("StandName", () => player.NameStand(StandName))
        : PointedAt is { } button ? (button.Name, () => Work(button))
        : PlainAnswer() is { } answer ? (answer.Name, () => Work(answer))
        : Gaze.FreeSpot is null ? null
        : MoveAtTheWater() ?? MoveInTown();

    private (string, Action)? MoveAtTheWater() =>
        Angler.State switch
        {
            FishingStateType.ExitedFishingMode => null,
            FishingStateType.EnteredFishingMode => ("CastButton", CastOut),
            FishingStateType.AttachedFish => ("PullButton", Reel),
            _ => ("Wait", WaitAtTheWater),
        };

    /// <summary>
    /// A task's target comes before an outlined thing, and fishing is tried only when there is
    /// neither. A target with nothing to interact with is a place to walk to.
    /// </summary>
    private (string, Action)? MoveInTown()
    {
        if (TasksManager.Instance.Target is { } target)
            return target.Find<IInteractable>() is null
                ? ("Walk", () => WalkUpTo(target))
                : ("Use", () => player.Use(target));
        // An outlined person who cannot be interacted with yet yields null, so the newcomer waits
        // instead of going off to fish. The guarded null case must stay above the plain one, which
        // would otherwise take it.
        if (Outlined is { } thing)
            return thing.Find<IInteractable>() switch
            {
                null when Sight.Shows("LookWindow") => ("Look", () => player.LookAt(thing.Position + Vector3.UnitY)),
                null => ("Approach", () => player.GoToStand()),
                var person when person.CanBeInteracted() => ("Talk", () => player.Use(thing)),
                _ => null,
            };
        return FishingAreasManager.Instance.IsFishingPossible ? ("FishingButton", _angler.Start) : null;
    }

    /// <summary>
    /// Casting and reeling need the button held, so a plain click will not do for them. A price or
    /// an offer has to be set before the click that submits it.
    /// </summary>
    private void Work(Widget button)
    {
        switch (button.Name)
        {
            case "CastButton":
                CastOut();
                break;
            case "PullButton":
                Reel();
                break;
            case "Sell":
                player.SetPrice(Markup);
                player.Click(button);
                break;
            case "MakeOffer":
                player.SetOffer(Boldness);
                player.Click(button);
                break;
            default:
                player.Click(button);
                break;
        }
    }

    /// <summary>
    /// Stops one unit inside the distance that counts as arrival, so that halting at the edge does
    /// not leave the task open.
    /// </summary>
    private void WalkUpTo(SceneObject marker) =>
        player.WalkTo(marker.Position, within: ReachDestinationTask.ArrivalDistance - 1);

    private void CastOut()
    {
        // A cast goes where the player faces, so the view is first turned to the heading of the
        // fishing spot at the nearest stop.
        player.Face(TownErrands.SpotAt(player.NearestStop).Rotation.ToAngles().Y);
        _angler.Cast();
    }

    private void WaitAtTheWater()
    {
        // The state is remembered before waiting, so any change ends the wait, as does the hand
        // appearing.
        var state = Angler.State;
        player.WaitUntil(() => Angler.State != state || PointedAt is not null, LongestWait, "a bite");
    }

    private void Reel()
    {
        // The state is read again here, since the hand can point at the button with or without a
        // bite: a fish is fought, while a bare float is only reeled in.
        if (Angler.State == FishingStateType.AttachedFish)
            _angler.Fight();
        else if (Angler.State == FishingStateType.StartedFishing)
            _angler.ReelIn();
        // A landed fish leaves the state at CatchedFish for a while, and the next move is not
        // chosen until that has passed.
        player.WaitUntil(() => Angler.State != FishingStateType.CatchedFish);
    }
}
