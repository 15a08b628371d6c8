/*
 * Plays a test ad on a panel and reports through a callback whether it was watched to the end.
 * Show stores the callback and starts the CountDown routine, which switches the done mark on when
 * time is up. Close stops the routine, hides the panel and passes the mark's state to the
 * callback. The banner is a separate picture that the countdown does not touch.
 */
using AnglerBay.Game.Foundation.Content.Localization;

namespace AnglerBay.Offline.Ads;

/// <summary>A test ad: a countdown in real time, and a close button that works throughout.</summary>
public sealed class TestAdCard : Component, ITestAdScreen
{
    public const float InterstitialSeconds = 3;
    public const float RewardedSeconds = 5;

    private Action<bool>? _onClosed;
    private Routine? _countdown;

    public required SceneObject _panel { private get; init; }
    public required Label _status { private get; init; }
    public required Label _secondsLeft { private get; init; }
    public required Picture _dial { private get; init; }
    public required SceneObject _doneMark { private get; init; }
    public required Button _closeButton { private get; init; }
    public required Picture _banner { private get; init; }

    public bool IsShowing => _panel.IsOn;
    /// <summary>
    /// The done mark doubles as the state: CountDown switches it off as it begins and on when it
    /// has run out.
    /// </summary>
    public bool IsWatched => _doneMark.IsOn;

    public void Show(bool isRewarded, Action<bool> onClosed)
    {
        _onClosed = onClosed;
        _panel.IsOn = true;
        _closeButton.TakeFocus();
        _countdown = Run(CountDown(isRewarded));
    }

    public void ShowBanner(Color background) => (_banner.Color, _banner.Owner.IsOn) = (background, true);

    public void HideBanner() => _banner.Owner.IsOn = false;

    protected override void OnCreate() => _closeButton.Clicked += Close;

    private IEnumerator<Wait> CountDown(bool isRewarded)
    {
        _doneMark.IsOn = false;
        _status.Text = Texts.Of(isRewarded ? "ui_test_ad_wait" : "ui_test_ad_break");
        var seconds = isRewarded ? RewardedSeconds : InterstitialSeconds;
        // With 2.5 of 5 seconds left, the label reads 3 and the dial is at 0.5.
        for (var left = seconds; left > 0; left -= Clock.RealDelta)
        {
            _secondsLeft.Text = MathF.Ceiling(left).ToString();
            _dial.Fullness = 1 - left / seconds;
            yield return Wait.NextFrame;
        }
        _dial.Fullness = 1;
        _secondsLeft.Text = "";
        _status.Text = Texts.Of(isRewarded ? "ui_test_ad_earned" : "ui_test_ad_over");
        _doneMark.IsOn = true;
    }

    private void Close()
    {
        if (!IsShowing)
            return;
        // A countdown still running must not switch the done mark on after an early close.
        _countdown?.Stop();
        // Hidden before the callback runs, so the callback finds IsShowing false and can show
        // another ad.
        _panel.IsOn = false;
        _onClosed?.Invoke(IsWatched);
    }
}
