/*
 * Runs a Relay with four packets through five failing rounds, then through a good one that must
 * deliver exactly its own values. A round is Start and then Finish; the making takes, fills and
 * hands over packets, and the callback given to Finish reads them. The failure comes out of
 * Finish, whether the making or the use threw it. Both tests do their rounds in a task, so that a
 * making stuck without a packet fails the assertion instead of hanging the run.
 */
using AnglerBay.Desktop.Rendering.Scenery;

namespace AnglerBay.Game.Tests.Desktop;

/// <summary>Packets made on a worker, or in turn without workers, when the making or the use of them fails.</summary>
public sealed class RelayTests : IDisposable
{
    private const int Packets = 4;
    private const string PacketsRanOut = "The packets ran out, and the making waits for one for good.";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("anglerbay-");
    private HeadlessHost? _host;

    public void Dispose()
    {
        // The host goes before the folder it was given for its data; it is null if Launch was not
        // reached.
        _host?.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AMakingThatFailsLosesNoPacketSoThatTheNextIsMadeInFull(bool hasWorkerThreads)
    {
        Launch(hasWorkerThreads);
        var fails = true;
        Relay<List<int>> relay = null!;
        relay = new(
            Enumerable.Range(0, Packets).Select(_ => new List<int>()),
            () =>
            {
                Fill(relay, 1, isLast: false);
                var packet = relay.Take();
                packet.Clear();
                packet.Add(2);
                // Thrown with the second packet taken but not handed over, while the first,
                // holding 1, is already on its way.
                if (fails)
                    throw new InvalidOperationException("The choice failed.");
                relay.HandOver(packet, isLast: true);
            }
        );

        // More failures than there are packets: each used to keep the one in hand.
        var making = Task.Run(() =>
        {
            for (var i = 0; i <= Packets; i++)
            {
                relay.Start();
                Assert.Throws<InvalidOperationException>(() => relay.Finish(static (_, _) => { }));
            }
            fails = false;
            return Use(relay);
        });

        // A task that has failed counts as completed too, so the wait ends early and the await
        // below throws what went wrong in it.
        Assert.True(SpinWait.SpinUntil(() => making.IsCompleted, Patience), PacketsRanOut);
        Assert.Equal([1, 2], await making);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AUseThatFailsLeavesNoPacketOfItsMakingToTheNext(bool hasWorkerThreads)
    {
        Launch(hasWorkerThreads);
        var round = 1;
        Relay<List<int>> relay = null!;
        relay = new(
            Enumerable.Range(0, Packets).Select(_ => new List<int>()),
            () =>
            {
                // The failing rounds make 10, 11 and 12 and the good one 20, 21 and 22, so a
                // packet left over would show by its value. The read is volatile because the
                // making may run on another thread.
                var of = Volatile.Read(ref round) * 10;
                for (var i = 0; i < 3; i++)
                    Fill(relay, of + i, isLast: i == 2);
            }
        );

        var making = Task.Run(() =>
        {
            for (var i = 0; i <= Packets; i++)
            {
                relay.Start();
                Assert.Throws<InvalidOperationException>(() =>
                    relay.Finish(static (_, _) => throw new InvalidOperationException("The drawing failed."))
                );
            }
            Volatile.Write(ref round, 2);
            return Use(relay);
        });

        Assert.True(SpinWait.SpinUntil(() => making.IsCompleted, Patience), PacketsRanOut);
        Assert.Equal([20, 21, 22], await making);
    }

    private void Launch(bool hasWorkerThreads) =>
        _host = new HeadlessHost(
            new HostOptions { DataFolder = _folder.FullName, HasWorkerThreads = hasWorkerThreads }
        );

    private static void Fill(Relay<List<int>> relay, int value, bool isLast)
    {
        var packet = relay.Take();
        // Packets go round again and still hold what an earlier round put in them.
        packet.Clear();
        packet.Add(value);
        relay.HandOver(packet, isLast);
    }

    private static List<int> Use(Relay<List<int>> relay)
    {
        var used = new List<int>();
        relay.Start();
        relay.Finish((packet, _) => used.AddRange(packet));
        return used;
    }
}
