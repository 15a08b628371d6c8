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
        IsUnderWay = true;
        _isAside = Aside.TryQueue(this);
    }

    /// <summary>For the maker: a packet to fill, as it was left when last used.</summary>
    public T Take() => _spare.Take();

    /// <summary>For the maker: a packet filled.</summary>
    public void HandOver(T packet, bool isLast)
    {
        if (_isAside)
        {
            _made.Add((packet, isLast));
            return;
        }
        _use?.Invoke(packet, isLast);
        _spare.Add(packet);
    }

    /// <summary>Waits for the making under way, and uses each packet as it comes unless there is no use for them.</summary>
    /// <exception cref="Exception">What the making threw, once it is over.</exception>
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
            finally
            {
                _use = null;
            }
            return;
        }
        for (var isLast = false; !isLast; )
        {
            (var packet, isLast) = _made.Take();
            // A making that failed ends with a packet of nothing.
            if (!(isLast && Volatile.Read(ref _failure) is not null))
                use?.Invoke(packet, isLast);
            _spare.Add(packet);
        }
        Interlocked.Exchange(ref _failure, null)?.Throw();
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
            _made.Add((Take(), true));
        }
    }
}
