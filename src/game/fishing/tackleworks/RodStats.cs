namespace Tackleworks.Fishing;

internal static class RodStats
{
    /// <summary>A stat of the player's rod at its present level; of a new rod where there is no player, as in the demo.</summary>
    public static float Of(PlayerUpgradeType stat) =>
        (PlayerManager.Exists ? PlayerManager.Instance.GetCurrentPlayerFishingRodData() : new()).GetStatValue(
            stat,
            false
        );
}
