namespace AnglerBay.Engine.Routines;

/// <summary>What a routine yields. Every wait but the end of the frame and a nested routine lasts into a later frame.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal double GameTime { get; private init; }
    internal double RealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Nested { get; private init; }
    internal bool IsEndOfFrame { get; private init; }

    internal bool IsOver =>
        !IsEndOfFrame && Clock.Now >= GameTime && Clock.RealNow >= RealTime && (Condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new() { GameTime = Clock.Now + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Clock.RealNow + seconds };

    /// <summary>Asked once a frame, also while the game is paused.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs other steps in place.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };
}
