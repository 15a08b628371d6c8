/*
 * Names the angler's states, which PlayerFishingHandler.ChangeFishingState switches on and passes
 * to listeners.
 */
namespace AnglerBay.Game.Fishing;

public enum FishingStateType
{
    EnteredFishingMode,
    ExitedFishingMode,
    StartedFishing,
    AttachedFish,
    CatchedFish,
}
