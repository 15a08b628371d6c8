/*
 * Keeps two running times that move together at each Advance: real time by the clamped step, game
 * time by that step times Scale. MarkSceneLoad records the current game time, so SinceSceneLoad
 * stands still while the game is paused.
 */
namespace AnglerBay.Engine.Core;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 50;
    private const float UsualFrame = 1f / 60;
    private const float ShortestFrame = 1e-5f;
    private const float LongestFrame = 0.25f;

    private static double _sceneLoadedAt;

    /// <summary>0 pauses the game, 1 runs it.</summary>
    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; } = UsualFrame;
    public static float RealDelta { get; private set; } = UsualFrame;
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }
    public static float SinceSceneLoad => (float)(Now - _sceneLoadedAt);

    internal static void Advance(float realSeconds)
    {
        // A stall of 2 s counts as 0.25 s and a step of 0 as 0.00001 s, so after a long frame
        // RealNow lags behind the time that truly passed.
        RealDelta = Math.Clamp(realSeconds, ShortestFrame, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }

    internal static void MarkSceneLoad() => _sceneLoadedAt = Now;

    internal static void Reset()
    {
        Scale = 1;
        Delta = RealDelta = UsualFrame;
        Now = RealNow = _sceneLoadedAt = Frame = 0;
    }
}
