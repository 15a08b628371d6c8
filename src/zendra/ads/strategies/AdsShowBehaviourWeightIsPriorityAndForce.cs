using zendra.Config;

namespace zendra.AdsNetworks;

/// <summary>Stays with a network until it fails. Any success starts again from the lightest.</summary>
public sealed class AdsShowBehaviourWeightIsPriorityAndForce : IAdsShowBehaviour
{
    private NetworkStack _networksStacks = new([]);

    public void Initialize(AdsNetworkInfo[] networks) => _networksStacks = new(networks);

    public void ReportNetworkSuccess(AdsNetworkInfo network) => _networksStacks.Rebuild();

    public void ReportNetworkFail(AdsNetworkInfo network) => _networksStacks.RemoveTop();

    public AdsNetworkInfo Next() => _networksStacks.Top;
}
