namespace Tackleworks.Fishing;

internal static class RodStats
{
    /// <summary>A stat of the player's rod at its present level.</summary>
    public static float Of(PlayerUpgradeType stat) =>
        PlayerManager.Instance.GetCurrentPlayerFishingRodData().GetStatValue(stat, false);
}
