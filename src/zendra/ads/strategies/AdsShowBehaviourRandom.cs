/*
 * Leaves the choice to a weighted picker that Initialize builds anew; reports of success or
 * failure change nothing here.
 */
using zendra.Config;

namespace zendra.AdsNetworks;

/// <summary>Draws a network by weight.</summary>
public sealed class AdsShowBehaviourRandom : IAdsShowBehaviour
{
    private RandomWeightedPicker<AdsNetworkInfo> _randomPicker = new([]);

    public void Initialize(AdsNetworkInfo[] networks) => _randomPicker = new(networks);

    public AdsNetworkInfo Next() => _randomPicker.Next();
}
