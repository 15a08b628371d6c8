/*
 * Walks a list sorted by falling weight and wraps at its end, so weights 5, 9 and 1 are offered as
 * 9, 5, 1, 9. Equal weights keep their given order.
 */
using zendra.Config;

namespace zendra.AdsNetworks;

/// <summary>Offers the networks in turn, heaviest first, whatever their outcome.</summary>
public sealed class AdsShowBehaviourWeightIsPriority : IAdsShowBehaviour
{
    private AdsNetworkInfo[] _networks = [];
    private int _currentIndex;

    public void Initialize(AdsNetworkInfo[] networks) => _networks = [.. networks.OrderByDescending(n => n.Weight)];

    public AdsNetworkInfo Next()
    {
        var network = _networks[_currentIndex];
        _currentIndex = (_currentIndex + 1) % _networks.Length;
        return network;
    }
}
