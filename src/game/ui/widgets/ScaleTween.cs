/*
 * Loops a scale tween on each listed object, and puts the owner back to the scale it had on
 * creation whenever it is enabled with PlayOnEnable set.
 */
namespace AnglerBay.Game.UI.Widgets;

/// <summary>Pulses objects in real time, so also while the game is paused.</summary>
public sealed class ScaleTween : LoopingTween
{
    private Vector3 _baseObjectScale;

    public required SceneObject[] _transformsToScale { private get; init; }
    public required float _scaleSize { private get; init; }

    public override void StartTween()
    {
        foreach (var target in _transformsToScale)
            Loop(target.ScaleTo(_scaleSize, TweenDuration)).InRealTime();
    }

    public override void StopTween()
    {
        foreach (var target in _transformsToScale)
            target.StopTweens();
    }

    protected override void OnCreate() => _baseObjectScale = Owner.LocalScale;

    protected override void OnEnabled()
    {
        // This must come before the base call, which starts the tweens, so that a pulse cut short
        // by disabling does not become the owner's new starting size.
        if (PlayOnEnable)
            Owner.LocalScale = _baseObjectScale;
        base.OnEnabled();
    }
}
