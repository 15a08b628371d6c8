/*
 * Groups the configured network entries by ad type id and hands out the next network of a type as
 * a pair of id and name. Each group has a show behaviour that picks its next network, and reports
 * of success or failure, given by name, go to that same behaviour. The constructor does all the
 * building, and the lists of types and networks are not rebuilt afterwards. An unknown ad type is
 * logged and answered with a placeholder, an empty list or no action, not with an exception.
 */
using zendra.Config;

namespace zendra.AdsNetworks;

/// <summary>The configured networks, grouped by ad type, each group with its own show strategy.</summary>
public sealed class AdsNetworksSystem
{
    /// <summary>
    /// The answer when a type has no group or no next network. Callers get id -1 and an empty name
    /// and need no null check.
    /// </summary>
    private static readonly SupportedAdsNetwork NoNetwork = new(-1, "");

    private readonly List<AdsNetworksGroup> _groups;
    private readonly AdsNetworkInfo[] _allNetworks;
    private readonly List<SupportedAdsType> _supportedAdsTypes;
    private readonly List<SupportedAdsNetwork> _supportedAdsNetworks;

    public AdsNetworksSystem(AdsNetworkInfo[] networks)
    {
        // The groups and the array have to be assigned before the two Build calls below, which
        // read them.
        _groups = GroupNetworks(networks);
        _allNetworks = networks;
        _supportedAdsTypes = BuildSupportedAdsTypes();
        _supportedAdsNetworks = BuildSupportedAdsNetworks();
    }

    public readonly record struct SupportedAdsType(int TypeId, string TypeName);

    public readonly record struct SupportedAdsNetwork(int NetworkId, string NetworkName);

    public IEnumerable<SupportedAdsType> SupportedAdsTypes => _supportedAdsTypes;
    public IEnumerable<SupportedAdsNetwork> SupportedAdsNetworks => _supportedAdsNetworks;

    public SupportedAdsNetwork NextAdNetworkForType(int adTypeId)
    {
        try
        {
            // First throws InvalidOperationException when no group has this id. The same exception
            // from the behaviour's Next is caught here too, so both cases end in NoNetwork.
            return Supported(_groups.First(group => group.TypeId == adTypeId).Next());
        }
        catch (InvalidOperationException)
        {
            Logger.Error("couldn't find ad type by id.");
            return NoNetwork;
        }
    }

    /// <summary>
    /// Turns the name into a type id and looks the group up again by that id. Grouping makes the
    /// ids unique, so the second lookup finds the same group.
    /// </summary>
    public SupportedAdsNetwork NextAdNetworkForType(string adTypeName) =>
        FindGroup(adTypeName) is { } group ? NextAdNetworkForType(group.TypeId) : NoNetwork;

    public IEnumerable<SupportedAdsNetwork> GetSupportedAdsNetworksForType(string adTypeName) =>
        FindGroup(adTypeName)?.CachedNetworks ?? [];

    public void ReportAdNetworkSuccess(string adTypeName, string networkName) =>
        FindGroup(adTypeName)?.ReportNetworkSuccess(networkName);

    public void ReportAdNetworkFail(string adTypeName, string networkName) =>
        FindGroup(adTypeName)?.ReportNetworkFail(networkName);

    private static SupportedAdsNetwork Supported(AdsNetworkInfo network) => new(network.Id, network.NetworkName);

    private static List<AdsNetworksGroup> GroupNetworks(AdsNetworkInfo[] networks)
    {
        var groups = new List<AdsNetworksGroup>();
        // GroupBy keeps the order of first appearance: entries of types 2, 1, 2 give group 2 with
        // two networks, then group 1 with one.
        foreach (var ofType in networks.GroupBy(network => network.TypeId))
        {
            // The group takes the type name of its first entry; a different name on a later entry
            // with the same type id is not used.
            var group = new AdsNetworksGroup(ofType.Key, ofType.First().TypeName, AdsShowBehaviourFactory.Create());
            group.Networks.AddRange(ofType);
            // Must follow AddRange, because it copies Networks as it stands now into the behaviour
            // and CachedNetworks.
            group.FinalizeInitialization();
            groups.Add(group);
        }
        return groups;
    }

    private List<SupportedAdsType> BuildSupportedAdsTypes() =>
        [.. _groups.Select(group => new SupportedAdsType(group.TypeId, group.TypeName))];

    /// <summary>
    /// A network listed under several ad types has one entry for each, so entries are merged by id.
    /// Id 7 under two types yields one item, named after the first entry.
    /// </summary>
    private List<SupportedAdsNetwork> BuildSupportedAdsNetworks() =>
        [.. _allNetworks.DistinctBy(network => network.Id).Select(Supported)];

    /// <summary>
    /// Matches the name exactly, including case, and returns null after logging when there is no
    /// match. Callers turn that null into their own empty answer.
    /// </summary>
    private AdsNetworksGroup? FindGroup(string adTypeName)
    {
        var found = _groups.Find(group => group.TypeName == adTypeName);
        if (found is null)
            Logger.Error("couldn't find ad type by name: " + adTypeName);
        return found;
    }

    private sealed class AdsNetworksGroup(int typeId, string typeName, IAdsShowBehaviour showBehaviour)
    {
        private readonly IAdsShowBehaviour _showBehaviour = showBehaviour;

        public int TypeId => typeId;
        public string TypeName => typeName;
        public List<AdsNetworkInfo> Networks { get; } = [];
        public List<SupportedAdsNetwork> CachedNetworks { get; } = [];

        public void FinalizeInitialization()
        {
            _showBehaviour.Initialize([.. Networks]);
            CachedNetworks.AddRange(Networks.Select(Supported));
        }

        public AdsNetworkInfo Next() => _showBehaviour.Next();

        public void ReportNetworkSuccess(string networkName) =>
            Report(networkName, _showBehaviour.ReportNetworkSuccess);

        public void ReportNetworkFail(string networkName) => Report(networkName, _showBehaviour.ReportNetworkFail);

        private void Report(string networkName, Action<AdsNetworkInfo> report)
        {
            // The index is -1 when the group has no network of that name, and the report is then
            // dropped. If names repeat, the first entry gets it.
            var index = Networks.FindIndex(network => network.NetworkName == networkName);
            if (index >= 0)
                report(Networks[index]);
        }
    }
}
