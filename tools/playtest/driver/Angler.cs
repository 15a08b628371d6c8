namespace AnglerBay.Playtest.Driver;

/// <param name="Waited">Seconds from the cast to the bite.</param>
/// <param name="Fought">Seconds from the bite until it was landed or lost.</param>
public sealed record Bite(FishableItem Item, float Waited, float Fought, bool IsLanded);

/// <summary>Fishes by the buttons on the screen, and answers the bar as late as a person does.</summary>
public sealed class Angler(ScriptedPlayer player, float reactionSeconds = Angler.QuickReaction)
{
    public const float QuickReaction = 0.25f;
    public const float SlowReaction = 0.4f;
    public const float FullCharge = 2.1f;

    private const float ReactionSpread = 0.25f;
    private const float MiddleOfBar = 0.5f;
    private const float LongestWait = 120;
    private const int MostCasts = 20;

    // Not the game's dice, so that the angler's nerves do not change what bites.
    private readonly Random _nerves = new(1);

    public static PlayerFishingHandler Handler => PlayerManager.Instance.GetPlayerObject().GetFishingHandler();
    public static FishingStateType State => Handler.CurrentFishingState;

    public void Start()
    {
        player.Click("FishingButton");
        player.WaitUntil(() => State == FishingStateType.EnteredFishingMode);
    }

    public void Stop()
    {
        player.Click("FishingButton");
        player.WaitUntil(() => State == FishingStateType.ExitedFishingMode);
    }

    public void Cast(float chargeSeconds = FullCharge)
    {
        player.Hold("CastButton", chargeSeconds);
        player.WaitUntil(() => State == FishingStateType.StartedFishing);
    }

    /// <summary>Holds the reel until the float is gone. Whatever bites meanwhile is lost or landed by that.</summary>
    public void ReelIn()
    {
        player.PressDown("PullButton");
        player.WaitUntil(
            () => State is FishingStateType.EnteredFishingMode or FishingStateType.CatchedFish,
            LongestWait
        );
        player.Release();
    }

    /// <summary>Waits for a bite on a float that is out, and fights it to the end.</summary>
    public Bite Fight()
    {
        var castAt = Clock.Now;
        player.WaitUntil(() => State == FishingStateType.AttachedFish, LongestWait);
        var (item, bittenAt) = (Handler._fishingSystem._advanced._caughtItem!, Clock.Now);

        // The first pull is a reflex, which the tutorial waits for.
        player.Wait(reactionSeconds);
        var button = player.Find("PullButton");
        if (State == FishingStateType.AttachedFish)
            player.PressDown(button);
        for (var isReeling = true; State == FishingStateType.AttachedFish; isReeling = !isReeling)
        {
            player.WaitUntil(
                () =>
                    State != FishingStateType.AttachedFish
                    || Handler.GetPlayerAttractValue() > MiddleOfBar == isReeling,
                LongestWait
            );
            var delay = reactionSeconds * (1 + ReactionSpread * (2 * _nerves.NextSingle() - 1));
            if (player.TryWaitUntil(() => State != FishingStateType.AttachedFish, delay))
                break;
            if (isReeling)
                player.Release();
            else
                player.PressAt(button.ScreenCenter);
        }
        var bite = new Bite(
            item,
            (float)(bittenAt - castAt),
            (float)(Clock.Now - bittenAt),
            State == FishingStateType.CatchedFish
        );
        player.Release();
        return bite;
    }

    /// <summary>Casts until something is landed, and waits for its card.</summary>
    public FishableItem Land()
    {
        for (var casts = 0; casts < MostCasts; casts++)
        {
            Cast();
            if (Fight() is not { IsLanded: true } bite)
                continue;
            player.Find("CatchCard");
            return bite.Item;
        }
        throw new PlaytestFailure($"Nothing was landed in {MostCasts} casts.");
    }

    public void Take() => CloseCard("CatchCard/Take");

    public void Leave() => CloseCard("CatchCard/Leave");

    private void CloseCard(string button)
    {
        player.Click(button);
        player.ExpectGone("CatchCard");
    }
}
