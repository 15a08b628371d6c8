using System.Runtime.CompilerServices;

namespace AnglerBay.Playtest.Driver;

/// <summary>
/// Plays as a person does, by pointer and keys, and makes the frames go by as it does so. It reads the scene to decide
/// but never calls into the game. Whatever it cannot do, and any unexpected error, is a <see cref="PlaytestFailure"/>.
/// </summary>
public sealed partial class ScriptedPlayer(Func<Host> host, ErrorWatch errors)
{
    /// <summary>Seconds that it waits for something before it gives up.</summary>
    public const float Patience = 10;

    private const int FramesOfAPress = 3;

    public event Action FrameBeginning = delegate { };

    /// <summary>Raised after every frame, for whatever has to be watched all along.</summary>
    public event Action FramePlayed = delegate { };

    public void WaitFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (host().WantsToQuit)
                throw new PlaytestFailure("The game has quit.");
            FrameBeginning();
            host().Step();
            errors.FailOnUnexpected();
            FramePlayed();
        }
    }

    /// <summary>Counts unscaled time, so it also ends while the game is paused.</summary>
    public void Wait(float seconds)
    {
        for (var end = Clock.RealNow + seconds; Clock.RealNow < end - Host.FixedFrameSeconds / 2; )
            WaitFrames();
    }

    /// <param name="what">For the failure's message; the condition's own text unless given.</param>
    public void WaitUntil(
        Func<bool> isSo,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(isSo))] string what = ""
    ) => WaitOut(() => isSo() ? null : $"waited in vain for {what}", seconds);

    /// <summary>Whether it became so within the time.</summary>
    public bool TryWaitUntil(Func<bool> isSo, float seconds)
    {
        for (var end = Clock.RealNow + seconds; !isSo(); WaitFrames())
            if (Clock.RealNow >= end)
                return false;
        return true;
    }

    public void Press(Key key) => Hold(key, FramesOfAPress * Host.FixedFrameSeconds);

    public void Hold(Key key, float seconds)
    {
        InputFeed.KeyDown(key);
        Wait(seconds);
        InputFeed.KeyUp(key);
        WaitFrames();
    }

    /// <summary>Takes the hands off the keys and the pointer, wherever a move was broken off.</summary>
    public void LetGo()
    {
        foreach (var key in Enum.GetValues<Key>())
            InputFeed.KeyUp(key);
        _gaze.LetGo();
        Release();
    }

    /// <summary>Switches to another window and back.</summary>
    public void LookAway(float seconds)
    {
        GameLoop.LoseFocus();
        Wait(seconds);
    }

    /// <summary>Waits until the check has nothing to complain of, and fails with its last complaint.</summary>
    private void WaitOut(Func<string?> complaint, float seconds = Patience)
    {
        string? last = null;
        if (!TryWaitUntil(() => (last = complaint()) is null, seconds))
            throw new PlaytestFailure($"After {seconds} s: {last}.");
    }
}
