/*
 * Stands in for the ad screen: Show keeps the callback, and the test ends the ad by calling Close.
 */
using AnglerBay.Offline.Ads;

namespace zendra.Tests;

public sealed class ScriptedAdScreen : ITestAdScreen
{
    private Action<bool>? _onClosed;

    public bool IsShowing => _onClosed is not null;
    public Color? Banner { get; private set; }

    public void Show(bool isRewarded, Action<bool> onClosed) => _onClosed = onClosed;

    public void ShowBanner(Color background) => Banner = background;

    public void HideBanner() => Banner = null;

    public void Close(bool watched = true)
    {
        var onClosed = _onClosed!;
        // Cleared before the call, so that the callback finds the screen free and can show another
        // ad.
        _onClosed = null;
        onClosed(watched);
    }
}
