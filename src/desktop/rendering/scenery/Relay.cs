using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>
/// Passes what a worker makes to the main thread a packet at a time, so that each is used while the next is made. A
/// few packets are in flight, and each is filled again once it is used. Without worker threads the packets are made
/// and used in turn, on the main thread, as it waits for them.
/// </summary>
internal sealed class Relay<T> : IThreadPoolWorkItem
    where T : class
{
    private readonly BlockingCollection<T> _spare;
    private readonly BlockingCollection<(T Packet, bool IsLast)> _made = new(new ConcurrentQueue<(T, bool)>());
    private readonly Action _make;
    private Action<T, bool>? _use;

    /// <summary>The packet that the maker took and has not handed over, to be given back if the making fails.</summary>
    private T? _inHand;
    private ExceptionDispatchInfo? _failure;
    private bool _isAside;

    /// <param name="packets">All there are: the maker waits for one to be used when it has none.</param>
    /// <param name="make">
    /// Fills packets from <see cref="Take"/> and gives each to <see cref="HandOver"/>, the last marked as such.
    /// </param>
    public Relay(IEnumerable<T> packets, Action make)
    {
        _spare = new(new ConcurrentQueue<T>(packets));
        _make = make;
    }

    /// <summary>Whether a making has been started and not yet finished.</summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>Starts making on a worker; without workers it waits for <see cref="Finish"/>. One must be finished first.</summary>
    public void Start()
    {
        // Known before the worker starts, which reads it.
        (IsUnderWay, _isAside) = (true, !Aside.IsAtOnce());
        if (_isAside)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>For the maker: a packet to fill, as it was left when last used.</summary>
    public T Take() => _inHand = _spare.Take();

    /// <summary>For the maker: a packet filled.</summary>
    public void HandOver(T packet, bool isLast)
    {
        _inHand = null;
        if (_isAside)
        {
            _made.Add((packet, isLast));
            return;
        }
        try
        {
            _use?.Invoke(packet, isLast);
        }
        finally
        {
            _spare.Add(packet);
        }
    }

    /// <summary>
    /// Waits for the making under way, and uses each packet as it comes unless there is no use for them. Every packet
    /// is back when it returns, or throws, so that nothing of this making is left to the next.
    /// </summary>
    /// <exception cref="Exception">What the making or a use threw, once the making is over.</exception>
    public void Finish(Action<T, bool>? use)
    {
        if (!IsUnderWay)
            return;
        IsUnderWay = false;
        if (!_isAside)
        {
            if (use is null)
                return;
            _use = use;
            try
            {
                _make();
            }
            catch
            {
                GiveBackInHand();
                throw;
            }
            finally
            {
                _use = null;
            }
            return;
        }
        ExceptionDispatchInfo? useFailure = null;
        for (var isLast = false; !isLast; )
        {
            (var packet, isLast) = _made.Take();
            try
            {
                // A making that failed ends with a packet of nothing; after a use that failed the rest are only taken.
                if (use is not null && useFailure is null && !(isLast && Volatile.Read(ref _failure) is not null))
                    use(packet, isLast);
            }
            catch (Exception error)
            {
                useFailure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                _spare.Add(packet);
            }
        }
        (Interlocked.Exchange(ref _failure, null) ?? useFailure)?.Throw();
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            _make();
        }
        catch (Exception error)
        {
            _failure = ExceptionDispatchInfo.Capture(error);
            // The packet in hand ends the making, so that none is lost and the main thread stops waiting.
            _made.Add((Interlocked.Exchange(ref _inHand, null) ?? _spare.Take(), true));
        }
    }

    private void GiveBackInHand()
    {
        if (Interlocked.Exchange(ref _inHand, null) is { } packet)
            _spare.Add(packet);
    }
}
