namespace AnglerBay.Game.UI.Widgets;

/// <summary>A looping animation that is set up with the scene.</summary>
public interface ITween
{
    float TweenDuration { get; }
    bool PlayOnEnable { get; }
    bool IsLooped { get; }

    /// <summary><see cref="Tween.Endless"/> never ends.</summary>
    int LoopCount { get; }
    LoopKind TweenLoopType { get; }
    Ease EaseType { get; }

    void StartTween();
    void StopTween();
}
