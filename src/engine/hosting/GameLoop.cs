namespace AnglerBay.Engine.Hosting;

/// <summary>The order of a frame, and of a run's beginning and end.</summary>
public static class GameLoop
{
    private static float _unsimulatedSeconds;

    /// <summary>Raised when a run has ended, for static state to put itself back.</summary>
    public static event Action Ended = delegate { };

    /// <summary>Everything but the drawing.</summary>
    public static void PlayFrame(float realSeconds)
    {
        Clock.Advance(realSeconds);

        WidgetInput.Dispatch();
        MainThread.RunPosted();
        World.RunFirstFrames();

        for (
            _unsimulatedSeconds += Clock.Delta;
            _unsimulatedSeconds >= Clock.PhysicsStep;
            _unsimulatedSeconds -= Clock.PhysicsStep
        )
        {
            Phase.PhysicsStep.Run();
            PhysicsWorld.Step();
        }

        Phase.Frame.Run();
        Routine.ResumeDue();
        Tween.AdvanceAll();
        World.RunFirstFrames();
        Phase.Animation.Run();
        Phase.LateFrame.Run();
        Routine.ResumeAtEndOfFrame();
        World.CarryOutDestruction();
        SceneLoader.CarryOutLoads();
        World.RunFirstFrames();
        ScreenCanvas.ArrangeAll();
    }

    /// <summary>The window has lost the focus: whatever is held is let go, and every component is told.</summary>
    public static void LoseFocus()
    {
        InputFeed.CancelAll();
        World.Tell(static component => component.OnFocusLost());
    }

    internal static void Begin(HostOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        Settings.Open(options.AssetFolder, options.DataFolder);
        Log.Open(options.DataFolder, options.ConsoleLevel);
        Preferences.Open(options.DataFolder);
        AssetLibrary.Open(options.AssetFolder);
        Display.Open(options.Width, options.Height);
        Dice.Seed(options.Seed);
        Clock.Reset();
        MainThread.Begin();
        _unsimulatedSeconds = 0;
    }

    internal static void End()
    {
        World.Tell(static component => component.OnQuit());
        World.Clear(evenLasting: true);
        Routine.Reset();
        Tween.Reset();
        PhysicsWorld.Reset();
        SceneLoader.Reset();
        WidgetInput.Reset();
        Mixer.Reset();
        Ended();
        Services.Reset();
        MainThread.End();
        Log.Close();
    }
}
