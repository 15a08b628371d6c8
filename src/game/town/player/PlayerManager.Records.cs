/*
 * Defines the player's saved state: the balances, the level and the fishing rod. PlayerData
 * changes the balances and holds the other two objects. LevelData turns added experience into
 * level-ups and reports the result through an event. FishingRodData saves only the rod's id and
 * upgrade levels, and takes stat values and limits from the rod's asset, which it looks up on
 * first use.
 */
using System.Text.Json.Serialization;

namespace AnglerBay.Game.Town.Player;

public sealed partial class PlayerManager
{
    public sealed record PlayerData
    {
        private const int StartingBalance = 100;

        public FishingRodData PlayerFishingRodData { get; init; } = new();
        public LevelData PlayerLevelData { get; init; } = new();

        [JsonInclude]
        public int PlayerMoney { get; private set; } = StartingBalance;

        [JsonInclude]
        public int PlayerPremiumCurrency { get; private set; } = StartingBalance;

        [JsonInclude]
        public bool HasStarterPackBought { get; private set; }

        /// <returns>The new balance.</returns>
        public int AddPlayerCurrency(CurrencyType currencyType, int value) =>
            currencyType == CurrencyType.Money ? PlayerMoney += value : PlayerPremiumCurrency += value;

        /// <returns>The new balance.</returns>
        public int RemovePlayerCurrency(CurrencyType currencyType, int value) =>
            AddPlayerCurrency(currencyType, -value);

        public void HandleStarterPackFlag(bool isBought) => HasStarterPackBought = isBought;

        /// <summary>
        /// Returns a changed copy and leaves this record as it is. The copy is shallow: both share
        /// the same level and rod objects, so a level-up through one shows in the other.
        /// </summary>
        public PlayerData WithMoreMoney(int amount) => this with { PlayerMoney = PlayerMoney + amount };
    }

    public sealed class LevelData
    {
        private const float CurveScale = 200;

        /// <summary>The experience gained, and the progress toward the next level from 0 to 1.</summary>
        public event Action<int, float> e_OnExpChanged = delegate { };

        [JsonInclude]
        public int PlayerLevel
        {
            get;
            private set => field = Math.Max(value, 1);
        } = 1;

        /// <summary>Gathered since the last level-up.</summary>
        [JsonInclude]
        public int PlayerExperienceAmount { get; private set; }

        private int NeededForNextLevel => GetExperienceAmountForLevel(PlayerLevel + 1);

        /// <summary>
        /// Level 2 needs log10(2) * 2 * 200, rounded to 120; level 3 needs 286 and level 10 needs
        /// 2000.
        /// </summary>
        public static int GetExperienceAmountForLevel(int level) =>
            Maths.Round(MathF.Log10(level) * level * CurveScale);

        /// <summary>
        /// One gain can bring several levels. At level 1 with 100 gathered, adding 300 passes the
        /// 120 for level 2 and leaves 280; level 3 needs 286, so the 280 are kept. The event then
        /// reports the whole 300, with progress based on 280 of 286.
        /// </summary>
        public void AddExperience(int experienceAmount)
        {
            var remaining = experienceAmount;
            while (TryHandleLevelUp(remaining, out var leftOver))
                remaining = leftOver;
            PlayerExperienceAmount += remaining;
            e_OnExpChanged(experienceAmount, GetNormalizedLevelProgressValue());
        }

        /// <summary>
        /// When the total falls short, nothing changes and all of addedExp comes back for the
        /// caller to store. Otherwise the surplus comes back, already including what was gathered
        /// before, which is why that is reset to 0. Reaching the threshold exactly counts as a
        /// level-up.
        /// </summary>
        public bool TryHandleLevelUp(int addedExp, out int leftOverExp)
        {
            var surplus = PlayerExperienceAmount + addedExp - NeededForNextLevel;
            leftOverExp = surplus < 0 ? addedExp : surplus;
            if (surplus < 0)
                return false;
            PlayerLevel++;
            PlayerExperienceAmount = 0;
            return true;
        }

        public float GetNormalizedLevelProgressValue() =>
            Utils.NormalizeValue(PlayerExperienceAmount, NeededForNextLevel, 0);
    }

    public sealed class FishingRodData
    {
        private const int StartingRodId = 0;

        /// <summary>
        /// Can be kept once found, because FishingRodId is fixed when the object is created.
        /// </summary>
        private FishingRodSO? _fishingRodData;

        public int FishingRodId { get; init; }

        [JsonInclude]
        private Dictionary<PlayerUpgradeType, int> _fishingRodStatUpgrades { get; init; } = [];

        /// <summary>
        /// An unknown id falls back to the starting rod, and the exception comes only when that is
        /// missing too.
        /// </summary>
        public FishingRodSO GetFishingRodData() =>
            _fishingRodData ??=
                ResourcesSystem.Instance.GetFishingRodDataById(FishingRodId)
                ?? ResourcesSystem.Instance.GetFishingRodDataById(StartingRodId)
                ?? throw new InvalidOperationException($"There is no rod with id {FishingRodId}.");

        /// <summary>The stat's upgrade level, as far as the rod's table goes.</summary>
        public int GetStatUpgradeValue(PlayerUpgradeType statType) =>
            Math.Max(Math.Min(_fishingRodStatUpgrades.GetValueOrDefault(statType), LastLevelOf(statType)), 0);

        /// <summary>
        /// With nextLevelValue this reads one level further on, so check IsMaxUpgraded before
        /// asking for it.
        /// </summary>
        public float GetStatValue(PlayerUpgradeType statType, bool nextLevelValue) =>
            GetFishingRodData()
                .GetStatUpgradeDataForLevel(statType, GetStatUpgradeValue(statType) + (nextLevelValue ? 1 : 0))
                .StatValue;

        public bool IsMaxUpgraded(PlayerUpgradeType statType) => GetStatUpgradeValue(statType) >= LastLevelOf(statType);

        /// <summary>
        /// Counts from the limited level and checks no maximum itself: if the last level is 4, a
        /// stored 9 becomes 5 and still reads as 4.
        /// </summary>
        public void UpgradeFishingRod(PlayerUpgradeType statType) =>
            _fishingRodStatUpgrades[statType] = GetStatUpgradeValue(statType) + 1;

        /// <summary>
        /// Five entries make 4 the last level. An empty table gives -1, so the stat reads as level
        /// 0 and counts as fully upgraded.
        /// </summary>
        private int LastLevelOf(PlayerUpgradeType statType) =>
            GetFishingRodData().GetUpgradeDatasCountForType(statType) - 1;
    }
}
