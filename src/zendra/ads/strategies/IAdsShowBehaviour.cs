using zendra.Config;

namespace zendra.AdsNetworks;

/// <summary>Decides which network of one ad type is tried next.</summary>
public interface IAdsShowBehaviour
{
    void Initialize(AdsNetworkInfo[] networks);

    void ReportNetworkSuccess(AdsNetworkInfo network) { }

    void ReportNetworkFail(AdsNetworkInfo network) { }

    /// <exception cref="InvalidOperationException">There is no network to offer.</exception>
    AdsNetworkInfo Next();
}
