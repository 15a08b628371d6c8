/*
 * Keeps the player's lasting state and ties it to the avatar in the scene. Currency and experience
 * changes update PlayerData and then ask GameDataSystem to save, while bag changes reach the same
 * save through the inventory's event. Position and rotation live on the avatar's scene object and
 * are read from it at save time. The object registers itself for saving on its first frame, and
 * OnLoadGame then swaps in the loaded bag and data, so a reference to the earlier Inventory goes
 * stale.
 */
namespace AnglerBay.Game.Town.Player;

public enum CurrencyType
{
    Money,
    Premium,
}

/// <summary>The player's balances, level, rod and bag. Every change to them saves the game.</summary>
public sealed partial class PlayerManager : Singleton<PlayerManager>, ISerializable
{
    private const string InventoryKey = "Player_Inventory";
    private const string DataKey = "Player_Data";
    private const string PositionKey = "Player_Position";
    private const string RotationKey = "Player_Rotation";
    /// <summary>
    /// The ray starts one unit above the tested position, so it reaches 19 units below it.
    /// </summary>
    private const float GroundProbeLength = 20;

    private PlayerData _playerData = new();
    private bool isDataLoaded;

    /// <summary>The currency, its new balance, and whether it went down.</summary>
    public static event Action<CurrencyType, int, bool> e_OnPlayerCurrencyChanged = delegate { };

    public required PlayerObject _playerObject { private get; init; }

    public Inventory PlayerInventory { get; private set; } = new();

    /// <summary>Money for goods that are gone already. A save counts it as paid, so no end of the run can lose it.</summary>
    public int UnclaimedReward { get; set; }

    public PlayerObject GetPlayerObject() => _playerObject;

    public LevelData GetPlayerLevelData() => _playerData.PlayerLevelData;

    public FishingRodData GetCurrentPlayerFishingRodData() => _playerData.PlayerFishingRodData;

    /// <summary>
    /// Whatever is not Money reads the premium balance, so a further currency would need its own
    /// branch here.
    /// </summary>
    public int GetPlayerCurrencyAmount(CurrencyType currencyType) =>
        currencyType == CurrencyType.Money ? _playerData.PlayerMoney : _playerData.PlayerPremiumCurrency;

    /// <summary>
    /// The direction comes from the flag, not from the sign of value. PlayerData returns the new
    /// balance, listeners hear of it, and then the game is saved, so what a listener changes is in
    /// place before that save.
    /// </summary>
    public void ChangePlayerCurrency(CurrencyType currencyType, int value, bool decreaseCurrency)
    {
        var balance = decreaseCurrency
            ? _playerData.RemovePlayerCurrency(currencyType, value)
            : _playerData.AddPlayerCurrency(currencyType, value);
        e_OnPlayerCurrencyChanged(currencyType, balance, decreaseCurrency);
        GameDataSystem.Instance.SaveData();
    }

    /// <summary>Opens the shop when the balance falls short.</summary>
    public bool CheckIfCanBuy(CurrencyType currencyType, int price)
    {
        // An exact match is enough: a balance of 50 buys at a price of 50, and 49 opens the shop.
        var canBuy = GetPlayerCurrencyAmount(currencyType) >= price;
        if (!canBuy)
            UiManager.Instance.EnablePowerUpPocketsScreen();
        return canBuy;
    }

    /// <summary>Takes the price, or opens the shop when the balance falls short.</summary>
    public bool TryPay(CurrencyType currencyType, int price)
    {
        if (!CheckIfCanBuy(currencyType, price))
            return false;
        ChangePlayerCurrency(currencyType, price, decreaseCurrency: true);
        return true;
    }

    public void AddPlayerExp(int expToAdd)
    {
        _playerData.PlayerLevelData.AddExperience(expToAdd);
        GameDataSystem.Instance.SaveData();
    }

    public void HandleStarterPack(bool isBought) => _playerData.HandleStarterPackFlag(isBought);

    public bool HasPlayerStarterPackBought() => _playerData.HasStarterPackBought;

    public void ChangePlayerPositionAndRotation(Vector3 position, Quaternion rotation) =>
        (_playerObject.Owner.Position, _playerObject.Owner.Rotation) = (position, rotation);

    public void OnSaveGame(GameData data)
    {
        data.AddData(InventoryKey, PlayerInventory);
        // UnclaimedReward has no key of its own and reaches the save inside this record's money.
        data.AddData(DataKey, _playerData.WithMoreMoney(UnclaimedReward));
        data.AddData(PositionKey, new SerializableVector3(_playerObject.Owner.Position));
        data.AddData(RotationKey, new SerializableVector3(_playerObject.Owner.Rotation.ToAngles()));
    }

    public void OnLoadGame(GameData data)
    {
        data.TryGetData<Inventory>(InventoryKey, out var inventory);
        // A missing or empty record gives an empty bag. The handler goes on after the swap because
        // the event belongs to the instance; attached earlier, it would listen to the discarded
        // bag.
        PlayerInventory = inventory ?? new();
        PlayerInventory.e_OnInventoryModified += OnInventoryModified;

        data.TryGetData<PlayerData>(DataKey, out var playerData);
        _playerData = playerData ?? new();

        // Without a saved position, or with no ground under it, the avatar stays where the scene
        // put it.
        if (
            data.TryGetData<SerializableVector3>(PositionKey, out var position) && HasGroundBelow(position.GetVector3())
        )
            _playerObject.Owner.Position = position.GetVector3();
        // Restores the heading alone: saved angles of (10, 90, 5) come back as (0, 90, 0), which
        // keeps the body upright.
        if (data.TryGetData<SerializableVector3>(RotationKey, out var angles))
            _playerObject.Owner.Rotation = Rotations.FromAngles(0, angles.YValue, 0);
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    /// <summary>
    /// Delegates compare by method and target, so this removes the handler added on load and does
    /// nothing if there was no load.
    /// </summary>
    protected override void OnDestroyed() => PlayerInventory.e_OnInventoryModified -= OnInventoryModified;

    /// <summary>False off the map and under it, where a save from another plan of the town may put the player.</summary>
    private static bool HasGroundBelow(Vector3 position) =>
        PhysicsWorld.CastRay(
            position + Vector3.UnitY,
            -Vector3.UnitY,
            GroundProbeLength,
            LayerSet.Of(Layers.Ground, Layers.Default),
            out _
        );

    private static void OnInventoryModified(Inventory _) => GameDataSystem.Instance.SaveData();
}
