namespace AnglerBay.Game.Tests.Foundation;

/// <summary>The runtime's settings that the game's memory rests on, as the runtime applies them.</summary>
public sealed class RuntimeSettingsTests
{
    private const long Budget = 2 << 20;

    private static object? _garbage;

    [Fact]
    public void GarbageIsCollectedBeforeItPilesUpPastASmallBudget()
    {
        var (collections, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes(precise: true));
        for (var i = 0; i < 40_000; i++)
            _garbage = new byte[1000];
        var made = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        // Left to the size of the processor's cache, the budget would be several times this, and so would be the
        // garbage that the game holds.
        var collected = GC.CollectionCount(0) - collections;
        Assert.True(collected >= made / (2 * Budget), $"{collected} collections for {made >> 20} MB");
    }
}
