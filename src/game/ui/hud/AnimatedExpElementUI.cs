/*
 * Shows one gain of experience as a label that pops up, flies to a target and shrinks away, then
 * runs the caller's callback and destroys its owner, so an element serves a single gain.
 */
namespace AnglerBay.Game.UI.Hud;

/// <summary>The experience gained, flying from the middle of the screen into the bar.</summary>
public sealed class AnimatedExpElementUI : Component
{
    private const float PopSeconds = 0.1f;
    private const float FlightSeconds = 0.3f;

    public required Label _expValueText { private get; init; }

    public void InitializeExpElement(
        int addedExpValue,
        Vector3 animationTargetPosition,
        Action? actionAfterAnimationFinished
    )
    {
        _expValueText.Text = $"+{addedExpValue} EXP";
        Owner.LocalPosition = Vector3.Zero;
        Owner.GrowIn(PopSeconds);
        Owner.MoveTo(animationTargetPosition, FlightSeconds).After(PopSeconds);
        // Starts at 0.1 + 0.3 = 0.4 s, when the flight has ended, and finishes at 0.5 s.
        Owner
            .ScaleTo(0, PopSeconds)
            .After(PopSeconds + FlightSeconds)
            .Then(() =>
            {
                actionAfterAnimationFinished?.Invoke();
                Owner.Destroy();
            });
    }
}
