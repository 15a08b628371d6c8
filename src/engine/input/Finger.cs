namespace AnglerBay.Engine.Input;

public enum FingerPhase
{
    Began,
    Held,
    Ended,

    /// <summary>Taken away by the system or by a loss of focus, not lifted: never a tap.</summary>
    Cancelled,
}

/// <summary>A touch, or the left mouse button, during one frame.</summary>
public readonly record struct Finger(int Id, Vector2 Position, FingerPhase Phase);
