/*
 * Keeps the debts that income runs up and counts the Fridays on which something fell due since the
 * last payment. BillIncome adds to the running week, and GameTimeManager calls HandleBillsDay on
 * Friday morning, which makes that week's total due. The same change of day then reaches
 * OnDayStateChanged, which reminds the player each morning while the count is above zero and puts
 * up the stand's paper once it passes one. SetBillsAsPaid clears both the debt and the count. Both
 * are saved, and loading fills an empty list with one bill per type.
 */
namespace AnglerBay.Game.Town.Days;

/// <summary>A share of the week's income falls due on Friday. Two unpaid weeks shut the stand.</summary>
public sealed class BillsManager : Singleton<BillsManager>, ISerializable
{
    private const string BillsKey = "BILLS_LIST";
    private const string UnpaidWeeksKey = "WEEKS_WITH_NOT_PAID_BILLS_COUNT";
    private const float IncomeShare = 0.1f;
    private const float ReminderSeconds = 5;

    private List<Bill> _bills = [];
    private int _weeksWithNotPaidBillsCount;
    private bool isDataLoaded;

    public Bill? GetBillByType(BillType billType) => _bills.Find(bill => bill.BillType == billType);

    public bool AreStandShouldBeClosed() => _weeksWithNotPaidBillsCount > 1;

    /// <summary>
    /// Rounds each income by itself, so 250 adds 25. With no income bill in the list, as before the
    /// first load, nothing is added.
    /// </summary>
    public void BillIncome(int income) =>
        GetBillByType(BillType.IncomeBill)?.AddBillAmount(Maths.Round(income * IncomeShare));

    public void HandleBillsDay()
    {
        _bills.ForEach(bill => bill.AddThisWeekToCurrentAmount());
        // Nothing due counts as paid, which also resets the week count and takes the paper down.
        if (_bills.Sum(bill => bill.CurrentAmountToPay) == 0)
        {
            SetBillsAsPaid();
            return;
        }
        Run(Remind("BILLS_INFO", "ui_task_bills_info"));
        // Goes up as soon as the debt falls due, so 1 means a first bill still open, and 2, on the
        // next Friday without payment, closes the stand.
        _weeksWithNotPaidBillsCount++;
    }

    /// <summary>The caller has taken the money.</summary>
    public void SetBillsAsPaid()
    {
        _bills.ForEach(bill => bill.ClearCurrentAmount());
        _weeksWithNotPaidBillsCount = 0;
        EnvironmentManager.Instance.FishStand?.HandlePayBillsPaper(false);
    }

    public void OnSaveGame(GameData data)
    {
        data.AddData(BillsKey, _bills);
        data.AddData(UnpaidWeeksKey, _weeksWithNotPaidBillsCount);
    }

    public void OnLoadGame(GameData data)
    {
        if (data.HasData(BillsKey))
            _bills = data.GetData<List<Bill>>(BillsKey) as List<Bill> ?? [];
        if (data.HasData(UnpaidWeeksKey))
            _weeksWithNotPaidBillsCount = data.GetRequiredData<int>(UnpaidWeeksKey);
        if (_bills.Count == 0)
            _bills = [.. Enum.GetValues<BillType>().Select(type => new Bill { BillType = type })];
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnEnabled() => GameTimeManager.e_OnDayStateChanged += OnDayStateChanged;

    protected override void OnDisabled() => GameTimeManager.e_OnDayStateChanged -= OnDayStateChanged;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    private static IEnumerator<Wait> Remind(string id, string textKey)
    {
        yield return Wait.Until(LocalizationSystem.Instance.IsDataLoaded);
        NotificationManager.Instance.CreateNotification(
            id,
            textKey,
            ReminderSeconds,
            isHideable: true,
            canBeDuplicated: false
        );
    }

    private void OnDayStateChanged(DayStateType state)
    {
        if (state == DayStateType.Night || _weeksWithNotPaidBillsCount < 1)
            return;
        Run(Remind("BILLS_INFO2", "ui_pay_bills_notification"));
        if (AreStandShouldBeClosed())
            EnvironmentManager.Instance.FishStand?.HandlePayBillsPaper(true);
    }
}
