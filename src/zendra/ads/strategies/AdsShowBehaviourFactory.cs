/*
 * Chooses the rule for picking networks from a metadata number: 1, 2 and 3 have their own, any
 * other gives the weighted draw.
 */
namespace zendra.AdsNetworks;

public static class AdsShowBehaviourFactory
{
    public static IAdsShowBehaviour Create() =>
        Zendra.GetMetadataValue(ZendraSettings.AdsBehaviourKey, 0) switch
        {
            1 => new AdsShowBehaviourWeightIsPriority(),
            2 => new AdsShowBehaviourWeightIsPriorityAndSpecified(),
            3 => new AdsShowBehaviourWeightIsPriorityAndForce(),
            _ => new AdsShowBehaviourRandom(),
        };
}
