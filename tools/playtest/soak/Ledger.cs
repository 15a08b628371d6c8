/*
 * Keeps accounts by comparing each frame with the one before. Follow reads day, money and fish,
 * and Enter books the differences on the open page. TurnPage hands that page out as text and
 * starts the next. Purchases are recognised by upgrade levels that rose in a frame in which money
 * fell.
 */
using AnglerBay.Playtest.Driver;
using static AnglerBay.Playtest.Driver.Belongings;

namespace AnglerBay.Playtest.Soak;

/// <summary>What was caught, earned, spent and bought, a page for each night slept.</summary>
public sealed class Ledger
{
    public const string Heading = "day caught income spent  money gems";

    private readonly List<string> _purchases = [];
    private PlayerManager? _followed;
    private (uint Day, int Money, int Items) _last;
    private Upgrade[] _upgrades = [];
    private (int Caught, int Income, int Spent) _page;
    private int _totalIncome;
    private int? _dayOfLastUpgrade;

    public int Nights { get; private set; }

    public string Summary =>
        $"{_totalIncome} earned, {(_dayOfLastUpgrade is { } day ? $"everything bought by day {day}" : "not everything bought")}";

    /// <summary>After every frame of a loaded game.</summary>
    public void Follow()
    {
        var now = (
            Day: GameTimeManager.Instance.CurrentDayNumber,
            Money,
            Items: Bag.GetAmountOfItemsInInventory() + Bag.GetAmountOfItemsOnSale()
        );
        // Differences count only within one PlayerManager. After a relaunch or a new game the
        // values just become the new starting point.
        if (_followed == PlayerManager.Instance)
        {
            Enter(now.Day, now.Money - _last.Money, now.Items - _last.Items);
        }
        else
        {
            // A relaunch keeps the day or nearly so, whereas a fall in the day number marks a new
            // game.
            if (now.Day < _last.Day)
                _purchases.Add("(new game)");
            (_followed, _upgrades) = (PlayerManager.Instance, Upgrade.All);
        }
        // Must come last, as Enter still needs the values of the frame before.
        _last = now;
    }

    public (string Figures, string Purchases) TurnPage()
    {
        if (BillsManager.Instance.AreStandShouldBeClosed())
            _purchases.Add("(stand shut)");
        var page = (
            $"{Nights, 3} {_page.Caught, 6} {_page.Income, 6} {_page.Spent, 5} {Money, 6} {Premium, 4}",
            string.Join(", ", _purchases)
        );
        // Only turned pages reach the total, so Summary leaves out the open one.
        _totalIncome += _page.Income;
        _page = default;
        _purchases.Clear();
        return page;
    }

    private void Enter(uint day, int money, int items)
    {
        // The day may stay or go up by one, so at most one night is added a frame.
        if (day != _last.Day && day != _last.Day + 1)
            throw new PlaytestFailure($"Day {day} followed day {_last.Day}.");
        Nights += (int)(day - _last.Day);
        // Only the net change of a frame is seen: a fish caught as another is sold adds nothing.
        _page.Caught += Math.Max(items, 0);
        _page.Income += Math.Max(money, 0);
        if (money >= 0)
            return;

        // The amount is negative here, so a change of -40 adds 40 to what was spent.
        _page.Spent -= money;
        var upgrades = Upgrade.All;
        // Pairs old and new by index, so Upgrade.All must keep its order.
        _purchases.AddRange(
            upgrades.Where((upgrade, i) => upgrade.Level > _upgrades[i].Level).Select(upgrade => $"{upgrade}")
        );
        _upgrades = upgrades;
        // Nights run on through new games, so this day can be later than the game's own. The first
        // such day is kept.
        if (upgrades.All(upgrade => upgrade.NextCost is null))
            _dayOfLastUpgrade ??= Nights + 1;
    }
}
