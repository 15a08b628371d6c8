/*
 * Runs one looping tint tween per listed model, with the loop settings and the enable and disable
 * handling inherited from LoopingTween.
 */
namespace AnglerBay.Game.UI.Widgets;

public sealed class MaterialBlinkTween : LoopingTween
{
    public required Model[] _meshRenderers { private get; init; }
    public required Color _blinkColor { private get; init; }

    public override void StartTween()
    {
        // Each tween is started on its model, which is how StopTween reaches it.
        foreach (var model in _meshRenderers)
            Loop(Tween.Of(model, () => model.Tint, tint => model.Tint = tint, _blinkColor, TweenDuration));
    }

    public override void StopTween()
    {
        foreach (var model in _meshRenderers)
            model.UndoTweens();
    }
}
