namespace AnglerBay.Engine.Tweens;

public enum Ease
{
    QuadraticOut,
    Linear,
    SineBothWays,
}

public enum LoopKind
{
    /// <summary>Each round starts over.</summary>
    Repeat,

    /// <summary>Every other round runs backwards.</summary>
    BackAndForth,

    /// <summary>Each round goes on from where the last ended.</summary>
    Onward,
}
