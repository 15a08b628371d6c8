/*
 * Shows the next level and price for each rod stat and the bag, and sells it. NextLevelOf works
 * out the offer from live data for both the display and the purchase, so a click pays the current
 * price and not the one last drawn. After a purchase every row is drawn again.
 */
namespace AnglerBay.Game.UI.Upgrades;

/// <summary>Buys the next level of the rod's three stats and of the bag.</summary>
public sealed class GameMenuPlayerUpgradesTabUI : Component
{
    public sealed record PlayerUpgradeElement(
        PlayerUpgradeType UpgradeType,
        AnimatedButton UpgradeButton,
        Label UpgradeCostText,
        Label UpgradeStatValueText
    );

    /// <summary>
    /// Values before and after the upgrade, with its price; a null offer stands for the highest
    /// level.
    /// </summary>
    private sealed record Offer(float Current, float Next, int Cost);

    public required PlayerUpgradeElement[] _playerUpgradeElements { private get; init; }

    public void InitializePlayerUpgradesTab()
    {
        foreach (var row in _playerUpgradeElements)
        {
            var offer = NextLevelOf(row.UpgradeType);
            row.UpgradeStatValueText.Text = offer is null ? "MAX" : $"{offer.Current} -> {offer.Next}";
            row.UpgradeCostText.Text = Texts.Money(offer?.Cost ?? 0);
            row.UpgradeButton.Owner.IsOn = offer is not null;
        }
    }

    public void OnUpgradeButtonClicked(int upgradeId)
    {
        var type = (PlayerUpgradeType)upgradeId;
        var player = PlayerManager.Instance;
        // A tutorial blocks the rod stats but leaves the bag for sale.
        if (IsRodStat(type) && TutorialManager.Exists)
            return;
        // The offer is tested first, so nothing is paid at the highest level.
        if (NextLevelOf(type) is not { } offer || !player.TryPay(CurrencyType.Money, offer.Cost))
            return;

        if (IsRodStat(type))
            player.GetCurrentPlayerFishingRodData().UpgradeFishingRod(type);
        else
            player.PlayerInventory.UpgradeInventory();
        InitializePlayerUpgradesTab();
    }

    protected override void OnEnabled() => InitializePlayerUpgradesTab();

    /// <summary>
    /// Relies on the rod stats lying side by side in the enum. Any value outside that range is
    /// treated as the bag.
    /// </summary>
    private static bool IsRodStat(PlayerUpgradeType type) =>
        type is >= PlayerUpgradeType.FishingRodPullPower and <= PlayerUpgradeType.FishingRodWeightLimit;

    private static Offer? NextLevelOf(PlayerUpgradeType type) => IsRodStat(type) ? NextRodLevel(type) : NextBagLevel();

    private static Offer? NextRodLevel(PlayerUpgradeType stat)
    {
        var rod = PlayerManager.Instance.GetCurrentPlayerFishingRodData();
        if (rod.IsMaxUpgraded(stat))
            return null;
        // The price is stored with the level being bought, hence the + 1.
        var cost = rod.GetFishingRodData()
            .GetStatUpgradeDataForLevel(stat, rod.GetStatUpgradeValue(stat) + 1)
            .UpgradeCost;
        return new(rod.GetStatValue(stat, nextLevelValue: false), rod.GetStatValue(stat, nextLevelValue: true), cost);
    }

    private static Offer? NextBagLevel()
    {
        var balance = GameManager.Instance.GetGameData();
        var level = PlayerManager.Instance.PlayerInventory.GetInventoryUpgradeLevel();
        // Levels start at 0, so with 5 entries the last is 4, and level 4 returns null before the
        // lookup of level + 1 could run past the end.
        if (level >= balance.GetInventoryUpgradeDatasCount() - 1)
            return null;
        var next = balance.GetInventoryUpgradeDataByLevel(level + 1);
        return new(
            balance.GetInventoryUpgradeDataByLevel(level).InventorySlotsCount,
            next.InventorySlotsCount,
            next.UpgradeCost
        );
    }
}
