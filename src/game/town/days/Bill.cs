/*
 * Keeps a debt in two parts: the running week's amount, and the amount due, which takes over the
 * week's and resets it to zero. With 30 due and 12 this week, that leaves 42 and 0.
 */
using System.Text.Json.Serialization;

namespace AnglerBay.Game.Town.Days;

public enum BillType
{
    IncomeBill,
}

public sealed class Bill
{
    public BillType BillType { get; init; }

    [JsonInclude]
    public int CurrentAmountToPay { get; private set; }

    [JsonInclude]
    public int AmountToAddThisWeek { get; private set; }

    public void AddBillAmount(int amountToAdd) => AmountToAddThisWeek += amountToAdd;

    public void ClearCurrentAmount() => CurrentAmountToPay = 0;

    public void AddThisWeekToCurrentAmount() =>
        (CurrentAmountToPay, AmountToAddThisWeek) = (CurrentAmountToPay + AmountToAddThisWeek, 0);
}
