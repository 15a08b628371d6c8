/*
 * Tells whether the internet can be reached, asked before a video.
 */
namespace AnglerBay.Game.Monetisation;

public interface IConnectivity
{
    bool IsInternetReachable { get; }
}
