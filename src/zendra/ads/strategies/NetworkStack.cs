using zendra.Config;

namespace zendra.AdsNetworks;

/// <summary>Networks stacked with the lightest on top. Taking off the last one stacks them all again.</summary>
internal sealed class NetworkStack(AdsNetworkInfo[] networks)
{
    private readonly AdsNetworkInfo[] _topFirst = [.. networks.OrderByDescending(n => n.Weight).Reverse()];
    private int _taken;

    public int Size => _topFirst.Length;
    public AdsNetworkInfo Top => _topFirst[_taken];

    public void RemoveTop() => _taken = (_taken + 1) % Size;

    public void Rebuild() => _taken = 0;
}
