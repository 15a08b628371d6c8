using System.Globalization;

namespace AnglerBay.Engine.Hosting;

/// <summary>One run of a game, from construction to disposal. A process holds one at a time.</summary>
public abstract class Host : IDisposable
{
    public const float FixedFrameSeconds = 1f / 60;

    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;

    protected Host(HostOptions options)
    {
        if (Current is not null)
            throw new InvalidOperationException("Another game is still running in this process.");
        Options = options;
        GameLoop.Begin(options);
        CultureInfo.CurrentCulture = options.Locale;
        Current = this;
    }

    public HostOptions Options { get; }
    public bool WantsToQuit { get; set; }

    internal static Host? Current { get; private set; }

    /// <summary>Runs the game's start-up hook, which registers its assets and asks for its first scenes, then loads these.</summary>
    public void Launch(Action setUp)
    {
        setUp();
        SceneLoader.CarryOutLoads();
    }

    /// <summary>Plays one frame.</summary>
    public abstract void Step();

    /// <summary>Quits: components are told, everything is destroyed and static state is put back.</summary>
    public virtual void Dispose()
    {
        if (Current != this)
            return;
        GameLoop.End();
        CultureInfo.CurrentCulture = _outerCulture;
        Current = null;
        GC.SuppressFinalize(this);
    }

    protected internal abstract void OpenLink(Uri link);

    protected internal virtual void StartVibrator() { }

    protected internal virtual void Vibrate() { }
}
