using AnglerBay.Desktop.Devices;
using AnglerBay.Desktop.Painting;
using AnglerBay.Desktop.Rendering;
using AnglerBay.Desktop.Rendering.Gpu;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace AnglerBay.Desktop;

/// <summary>Runs a game in a window, with sound and real devices.</summary>
public sealed class DesktopHost : Host
{
    // The bench times a launch by these two lines of the log.
    public const string FirstFrameNote = "Drawing";
    public const string WorldReadyNote = "The world is ready to be shown.";

    private readonly Window _window;
    private readonly Housekeeping _housekeeping = new();
    private readonly Renderer _renderer;
    private readonly InterfacePass _interface = new();
    private readonly FramePacer _pacer = new();
    private readonly Queue<ScreenCanvas> _unrehearsed = [];
    private Controls? _controls;
    private Speakers? _speakers;
    private long _framesShown;
    private bool _isWorldReady;
    private bool _isClosed;

    /// <exception cref="NoWindowException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(HostOptions options)
        : this(OpenWindow(options), options) { }

    private DesktopHost(Window window, HostOptions options)
        : base(options)
    {
        _window = window;
        if (window.LibraryNotes != "")
            Log.Info($"The video library said: {window.LibraryNotes.ReplaceLineEndings(" ")}");
        _renderer = new Renderer(window.Gl, _housekeeping);
        FollowWindowSize();
    }

    /// <summary>For a scripted player: every frame lasts a sixtieth of a second, and real input is ignored.</summary>
    public bool IsScripted { get; init; }

    /// <summary>Runs as fast as it can, whatever frame rate the game asks for.</summary>
    public bool IsUncapped { get; init; }

    /// <summary>Whether each draw call is timed, for <see cref="SlowestDraw"/>.</summary>
    public bool TimesDraws
    {
        get => DrawWatch.IsTiming;
        set => DrawWatch.IsTiming = value;
    }

    /// <summary>
    /// While draws are timed: the longest draw call of the last frame drawn, the pass that made it and the program it
    /// drew with. A frame that waits for the driver to build a program's machine code waits in such a call.
    /// </summary>
    public (string Pass, string Program, double Milliseconds)? SlowestDraw =>
        DrawWatch.Slowest is var (program, milliseconds) ? (DrawStates.PassOf(program), program, milliseconds) : null;

    /// <summary>Whether the world has been drawn and every program rehearsed, as logged in <see cref="WorldReadyNote"/>.</summary>
    internal bool IsWorldReady => _isWorldReady;

    /// <summary>While set, frames are played but neither drawn nor waited for.</summary>
    public bool SkipsDrawing { get; set; }

    public override void Step()
    {
        HandleEvents();
        var seconds = _pacer.BeginFrame();
        GameLoop.PlayFrame(IsScripted ? FixedFrameSeconds : seconds);
        _window.TakesText = InputState.IsTyping;
        if (SkipsDrawing)
            return;
        DrawWatch.BeginFrame();

        if (!_window.IsMinimised)
        {
            if (_framesShown > 1 && _unrehearsed.TryDequeue(out var screen))
            {
                _interface.Rehearse(screen);
                // Once the start has settled; compiling beside the loading would keep more of its memory.
                if (_unrehearsed.Count == 0)
                    CompilingAhead.Start();
            }
            // Behind the loading overlay, or the settings in which the level of quality was changed.
            if (_framesShown > 0)
                _renderer.Rehearse();
            // A game opens on its loading screen, which should not wait for the town to be merged behind it.
            Draw(showsWorld: _framesShown > 0);
            _window.Present();
        }
        _housekeeping.EndFrame();
        if (++_framesShown == 1)
            FinishStartUp();
        else if (!_isWorldReady && _renderer.IsRehearsed)
        {
            _isWorldReady = true;
            Log.Info(WorldReadyNote);
        }
        if (!IsUncapped && Display.FrameRateCap != Display.Uncapped)
            _pacer.WaitForNextFrame(Display.FrameRateCap);
    }

    /// <summary>Writes the picture as it stands, without playing a frame.</summary>
    /// <param name="waits">
    /// Whether a sprite or an outline new to the graphics card is drawn for it, not for a later frame.
    /// </param>
    public void SaveScreenshot(string pngFile, bool waits = true)
    {
        Draw(showsWorld: true, waits);
        _window.SavePicture(pngFile);
    }

    /// <summary>Clears and presents the window: the cost that real frames are measured against.</summary>
    public void ShowEmptyFrame()
    {
        _renderer.DrawNothing();
        _window.Present();
    }

    /// <summary>Returns once every frame is really drawn, and not just handed to the driver.</summary>
    public void WaitUntilDrawn() => _window.Gl.Finish();

    /// <summary>Where the window stands on the display, and its size, without its frame.</summary>
    internal (int X, int Y, int Width, int Height) WindowArea => _window.Area;

    public void ResizeWindow(int width, int height)
    {
        _window.Resize(width, height);
        FollowWindowSize();
        // Some drivers give the picture its new size only when one is presented.
        ShowEmptyFrame();
    }

    public override void Dispose()
    {
        if (_isClosed)
            return;
        _isClosed = true;
        _speakers?.Dispose();
        TimesDraws = false;
        base.Dispose();
        _interface.Dispose();
        _window.Dispose();
    }

    protected override void OpenLink(Uri link)
    {
        if (IsScripted)
            Log.Info($"A player would now see {link.AbsoluteUri} in the browser.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link.AbsoluteUri}: {SDL_GetError()}");
    }

    protected override void Vibrate() => _controls?.Gamepads.Rumble();

    private static Window OpenWindow(HostOptions options)
    {
        Drawings.ReadAhead(options.AssetFolder);
        return new Window(options.Width, options.Height);
    }

    /// <summary>
    /// A frame's drawing, in order. The main thread works out the interface beside whatever drawing the world would
    /// otherwise have it wait for: while workers choose the faces of the world, or, when there are none to choose, as
    /// while the view stands still, while the driver draws the world, before it is copied into the window. The
    /// interface is then handed to the driver over the world.
    /// </summary>
    /// <param name="waits">For a picture to be kept: all that is new to the graphics card is made for this frame.</param>
    private void Draw(bool showsWorld, bool waits = false)
    {
        var world = showsWorld && !Curtain.IsClosed ? _renderer.BeginWorld() : WorldWait.NoWorld;
        if (world == WorldWait.NoWorld)
        {
            _interface.Paint(waits);
            _renderer.DrawNothing();
        }
        else if (world == WorldWait.ForCopy && !waits)
        {
            _renderer.DrawWorld();
            _renderer.HandOverWorld();
            _interface.Paint();
            _renderer.CopyWorld();
        }
        else
        {
            _interface.Paint(waits);
            _renderer.DrawWorld(waits);
            _renderer.CopyWorld();
        }
        _interface.HandOver();
        _renderer.DrawOverInterface();
    }

    /// <summary>What the first picture need not wait for.</summary>
    private void FinishStartUp()
    {
        Log.Info(
            $"{FirstFrameNote} {Display.Width}x{Display.Height} with {_window.Gl.GetStringS(StringName.Renderer)}."
        );
        Window.WaitForScreenRefresh(!IsUncapped);
        using (var icon = WindowIcon.Draw())
            _window.ShowIcon(icon);
        foreach (var screen in ScreenCanvas.All)
            _unrehearsed.Enqueue(screen);
        _speakers = new Speakers();
        if (IsScripted)
            return;
        _controls = new Controls(_window);
        if (User.DoubleClickSeconds is { } doubleClick)
            InputFeed.DoubleClickSeconds = doubleClick;
    }

    private unsafe void HandleEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                WantsToQuit = true;
            else if (happening.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                FollowWindowSize();
            else
                _controls?.Handle(happening);
        }
    }

    private void FollowWindowSize()
    {
        var (width, height) = _window.PixelSize;
        Display.Resize(width, height);
    }
}
