namespace AnglerBay.Game.UI.Widgets;

/// <summary>The settings and the life cycle that every <see cref="ITween"/> shares.</summary>
public abstract class LoopingTween : Component, ITween
{
    public required float TweenDuration { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Only a note: <see cref="LoopCount"/> and <see cref="TweenLoopType"/> decide the looping.</summary>
    public bool IsLooped { get; set; } = true;
    public int LoopCount { get; set; } = Tween.Endless;
    public LoopKind TweenLoopType { get; set; } = LoopKind.BackAndForth;
    public Ease EaseType { get; set; } = Ease.SineBothWays;

    public abstract void StartTween();

    public abstract void StopTween();

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            StartTween();
    }

    protected override void OnDisabled() => StopTween();

    protected Tween Loop(Tween tween) => tween.Looped(LoopCount, TweenLoopType).Eased(EaseType);
}
