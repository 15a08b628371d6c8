/*
 * Runs one cook's daily order from offer to delivery. InitializeCookNpc sets the order, or a saved
 * record restores it together with its haggling values and flags. A tap goes to the haggle until
 * the order is accepted, and to delivery afterwards. The negotiation code reads the offer and its
 * limits through the overrides, and OnSuccessfulNegotiations turns the agreed value into an
 * accepted order. CurrentNegotiatedValue carries that value through to the payment in
 * HandleTaskFinish.
 */
namespace AnglerBay.Game.Town.Restaurant;

public sealed record RestaurantCookNpcSerializationData(
    NegotiatableObjectSerializationData? NegotiatableObjectSerializationData,
    int RestaurantTaskId,
    bool WasTaskAccepted,
    bool IsTaskDone
);

/// <summary>Offers one fish order a day, whose reward the player may try to raise, and pays on delivery.</summary>
public sealed class RestaurantCookNpc : HagglingNpc
{
    private const float NoticeSeconds = 5;
    private const int HopelessRaiseFactor = 2;

    /// <summary>
    /// Null means there is no order. CanBeInteracted and GetNpcSerializationData test for that,
    /// while members that go through Order throw.
    /// </summary>
    private RestaurantTaskDataSO? _cookTaskData;
    private bool _wasTaskAccepted;
    private bool _isTaskDone;

    public required int npcId { private get; init; }

    public int NpcId => npcId;
    public bool WasTaskAccepted => _wasTaskAccepted;
    public bool IsTaskDone => _isTaskDone;

    private RestaurantTaskDataSO Order =>
        _cookTaskData ?? throw new InvalidOperationException("The cook has no order.");

    /// <summary>
    /// Sets only the order. The flags and the haggling values keep what they held before the call.
    /// </summary>
    public void InitializeCookNpc(RestaurantTaskDataSO? cookTask) => _cookTaskData = cookTask;

    /// <summary>A record of an order that no longer exists changes nothing.</summary>
    public void InitializeCookNpcUsingSerializationData(RestaurantCookNpcSerializationData npcSerializationData)
    {
        // The order is looked up before anything is written, so an unknown id leaves the cook
        // wholly as it was rather than half restored.
        if (ResourcesSystem.Instance.GetRestaurantTaskDataById(npcSerializationData.RestaurantTaskId) is not { } order)
            return;
        // A record without haggling data is read as a fresh one, so the fields below get the
        // default values of that type.
        var haggle = npcSerializationData.NegotiatableObjectSerializationData ?? new();
        FailedNegotiationsCount = haggle.FailedNegotiationsCount;
        CurrentNegotiatedValue = haggle.CurrentNegotiatedValue;
        LastRejectedValue = haggle.LastRejectedValue;
        BaseOfferValue = haggle.BaseOfferValue;
        (_cookTaskData, _wasTaskAccepted, _isTaskDone) = (
            order,
            npcSerializationData.WasTaskAccepted,
            npcSerializationData.IsTaskDone
        );
    }

    public RestaurantCookNpcSerializationData? GetNpcSerializationData()
    {
        var haggle = new NegotiatableObjectSerializationData.NegotiatableObjectSerializationDataBuilder()
            .SetBaseOfferValue(BaseOfferValue)
            .SetCurrentNegotiatedValue(CurrentNegotiatedValue)
            .SetFailedNegotiationsCount(FailedNegotiationsCount)
            .SetLastRejectedValue(LastRejectedValue)
            .Build();
        // The null test has to come first, because GetCurrentRestaurantTaskId throws when there is
        // no order. The haggling data built above is then dropped.
        return _cookTaskData is null ? null : new(haggle, GetCurrentRestaurantTaskId(), _wasTaskAccepted, IsTaskDone);
    }

    public int GetCurrentRestaurantTaskId() => Order.GetTaskId();

    public bool CheckIfPlayerHaveRequiredItems() => PlayerManager.Instance.PlayerInventory.HoldsFishFor(Order);

    /// <summary>
    /// While a tutorial step is running, only the two order steps open the cook and the refusal
    /// count is ignored. Otherwise the cook stays open until FailedNegotiationsCount reaches
    /// LastRefusal.
    /// </summary>
    public override bool CanBeInteracted() =>
        _cookTaskData is not null
        && (
            TutorialManager.RunningStep is { } step
                ? step is TutorialStep.TakeOrder or TutorialStep.DeliverOrder
                : FailedNegotiationsCount < INegotiatable.LastRefusal
        );

    public override MessagesDataPresetSO GetObjectMessagesDataPreset() =>
        ResourcesSystem.Instance.GetMessageDataPresetByType(MessagesDataPresetType.RestaurantCookMessages);

    public override NegotiationsType GetNegotiationsType() => NegotiationsType.MissionNegotiations;

    public override bool IsObjectNegotiating() => false;

    /// <summary>
    /// The two values are equal until a raise changes the current one, which closes further
    /// haggling. They are also equal, both 0, before the first offer.
    /// </summary>
    public override bool AreNegotiationsAllowed() => BaseOfferValue == CurrentNegotiatedValue;

    /// <summary>
    /// With a reward of 100 the range is 100 to 200 at first. Once a demand of 160 has been
    /// refused, it is 100 to 160.
    /// </summary>
    public override (int Certain, int Hopeless) GetNegotiationsMinMaxValue() =>
        (
            Order.GetTaskMoneyReward(),
            FailedNegotiationsCount > 0 ? LastRejectedValue : HopelessRaiseFactor * Order.GetTaskMoneyReward()
        );

    public override int GetNegotiatableOffer()
    {
        // A base of 0 marks an offer not made yet. Setting both values to the reward leaves
        // haggling open, and a base restored from a save is not overwritten, so an agreed raise
        // survives loading.
        if (BaseOfferValue == 0)
            BaseOfferValue = CurrentNegotiatedValue = Order.GetTaskMoneyReward();
        return BaseOfferValue;
    }

    public override void OnSuccessfulNegotiations()
    {
        EndHaggle();
        // Night fell during the talk and took the day's orders with it; this one would outlive its cook.
        if (GameTimeManager.Instance.CurrentDayState == DayStateType.Night)
            return;
        // The flag is set before SaveData at the end, so that the save already holds the
        // acceptance. From here on a tap leads to delivery.
        _wasTaskAccepted = true;
        QuestsManager.Instance.CompleteQuestTarget(QuestTaskTarget.TakeOrder, 1);
        FishOrdersManager.Instance.AddOrder(Order.GetTaskId(), npcId);
        GameDataSystem.Instance.SaveData();
    }

    protected override void OnEnabled() => FishOrdersManager.Instance.RegisterNpc(this);

    protected override void OnDisabled() => FishOrdersManager.Instance.UnregisterNpc(npcId);

    protected override void OnTapped()
    {
        // The flag stays set after delivery, so a cook whose order is done also goes to
        // HandleTaskFinish, which answers with a notice.
        if (_wasTaskAccepted)
            HandleTaskFinish();
        else
            HandleTaskNegoatiations();
    }

    private static void Say(string id, string textKey, string suffix = "") =>
        NotificationManager.Instance.CreateNotification(
            id,
            textKey,
            NoticeSeconds,
            isHideable: true,
            canBeDuplicated: false,
            suffix
        );

    private void HandleTaskNegoatiations()
    {
        NegotiationsManager.HandleNegotiations(this);
        // The panel wants a fish item, so one is built from the id alone. The count and the reward
        // come from the order.
        var sample = new FishableItem.FishableItemBuilder().SetFishId(Order.GetTaskTargetFishId()).Build();
        UiManager
            .Instance.GetFishInfoScreen()
            .EnableFishInfoPanel(sample, Order.GetTaskTargetFishCount(), Order.GetTaskMoneyReward());
    }

    private void HandleTaskFinish()
    {
        var (fishId, count) = (Order.GetTaskTargetFishId(), Order.GetTaskTargetFishCount());
        // Checked before the bag, since a player who still holds enough of the same fish would
        // otherwise be able to deliver and be paid again.
        if (IsTaskDone)
        {
            Say("NO_TASK_AVALIABLE", "ui_no_task_avaliable");
            return;
        }
        if (!CheckIfPlayerHaveRequiredItems())
        {
            Say(
                "NO_REQUIRED_ITEMS",
                "ui_you_dont_have",
                $" x{count} {ResourcesSystem.Instance.GetFishableItemDataById(fishId).GetItemName()}"
            );
            return;
        }

        // Fish caught before the order was taken have not been counted for a quest yet.
        FishOrdersManager.Instance.UpdateOrders();
        var bag = PlayerManager.Instance.PlayerInventory;
        // The lightest fish go first. For a count of 2 and weights 3, 1 and 2, the fish of 1 and 2
        // are handed over and the player keeps the 3. OrderBy reads all the matches before the
        // first one is handed over, so the loop does not walk a list that it is changing.
        foreach (var fish in bag.GetItemsWithId(fishId).OrderBy(fish => fish.FishableItemWeight).Take(count))
            bag.HandOver(fish);
        // The agreed value is used here and not the order's own reward, so that a raise won in the
        // haggle counts.
        UiManager.Instance.GetRewardScreen().EnableRewardPopup(CurrentNegotiatedValue);
        BillsManager.Instance.BillIncome(CurrentNegotiatedValue);
        FishOrdersManager.Instance.FinishOrder(npcId);
        QuestsManager.Instance.CompleteQuestTarget(QuestTaskTarget.FinishOrder, 1);
        _isTaskDone = true;
    }
}
