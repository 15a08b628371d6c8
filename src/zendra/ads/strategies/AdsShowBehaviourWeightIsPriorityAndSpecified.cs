/*
 * Serves the network on top of a NetworkStack until its count of picks is used up or it fails,
 * then moves to the next. With counts of 2, 0 and 1, lightest first, the picks run first, first,
 * third, then start over.
 */
using zendra.Config;

namespace zendra.AdsNetworks;

/// <summary>Gives each network, lightest first, as many picks in a row as the metadata under its name says.</summary>
public sealed class AdsShowBehaviourWeightIsPriorityAndSpecified : IAdsShowBehaviour
{
    private NetworkStack _networksStacks = new([]);
    private int _currentNetworkLeft;

    public void Initialize(AdsNetworkInfo[] networks)
    {
        _networksStacks = new(networks);
        RefreshCount();
    }

    public void ReportNetworkFail(AdsNetworkInfo network) => MoveOn();

    public AdsNetworkInfo Next()
    {
        for (var skipped = 0; _currentNetworkLeft < 1; skipped++)
        {
            // After Size moves the stack is back where it began and each count has been looked at,
            // so going on would loop forever.
            if (skipped == _networksStacks.Size)
                throw new InvalidOperationException("No network has a count of 1 or more.");
            MoveOn();
        }
        _currentNetworkLeft--;
        return _networksStacks.Top;
    }

    private void MoveOn()
    {
        _networksStacks.RemoveTop();
        RefreshCount();
    }

    private void RefreshCount()
    {
        // A network without metadata gets one pick per round.
        var name = _networksStacks.Top.NetworkName;
        _currentNetworkLeft = Zendra.HasMetadataKey(name) ? Zendra.GetMetadataValue(name, 0) : 1;
    }
}
