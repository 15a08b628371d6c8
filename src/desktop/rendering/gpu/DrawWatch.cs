using System.Diagnostics;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Gpu;

/// <summary>What a draw is drawn into.</summary>
internal enum Target
{
    /// <summary>The window itself, as at Medium and for what lies over the interface.</summary>
    Window,

    /// <summary>A plain picture smaller than the window, as at Low.</summary>
    Picture,

    /// <summary>A picture with several samples a pixel, as at High.</summary>
    SmoothedPicture,
    Mirror,
    ShadowMap,
}

/// <summary>The switches of a draw that change how its pixels are written.</summary>
[Flags]
internal enum Writing
{
    None = 0,
    Colour = 1,
    DepthTest = 2,
    Depth = 4,
    Blend = 8,
    Stencil = 16,
    Clip = 32,

    /// <summary>Depths pushed back, as for the shadow map.</summary>
    Offset = 64,

    /// <summary>As the land is drawn: its colour and depth, behind what is nearer.</summary>
    Solid = Colour | DepthTest | Depth,

    /// <summary>See-through, over what was drawn, without hiding what comes after.</summary>
    Glass = Colour | DepthTest | Blend,
}

/// <summary>
/// A program, the picture it draws into and how it writes there. A software driver builds a program's machine code
/// anew for each of these it is first drawn in, within that draw, which can take longer than a frame.
/// </summary>
internal readonly record struct DrawState(string Program, Target Target, Writing Writing)
{
    public override string ToString() => $"{Program} into {Target}, {Writing}";
}

/// <summary>
/// Watches the draw calls: for a test, which states the passes really draw in; for the bench, which draw of a frame
/// took longest, and with which program. A software driver builds a program's machine code within a draw call, so
/// that is where a frame waits for it.
/// </summary>
internal static class DrawWatch
{
    private static HashSet<(int Level, DrawState State, bool IsRehearsal)>? _seen;
    private static bool _isTiming;

    /// <summary>
    /// Each state drawn in since recording began, with the level of quality it was drawn at, and whether by the
    /// rehearsal or by a pass, in order.
    /// </summary>
    public static List<(int Level, DrawState State, bool IsRehearsal)> Firsts { get; } = [];

    /// <summary>Set while <see cref="Rehearsal"/> draws.</summary>
    public static bool IsRehearsing { get; set; }

    public static bool IsRecording
    {
        get => _seen is not null;
        set
        {
            Firsts.Clear();
            _seen = value ? [] : null;
        }
    }

    public static bool IsTiming
    {
        get => _isTiming;
        set => (_isTiming, Slowest) = (value, null);
    }

    /// <summary>While timing, the longest draw call since <see cref="BeginFrame"/>, and the program it drew with.</summary>
    public static (string Program, double Milliseconds)? Slowest { get; private set; }

    public static void BeginFrame() => Slowest = null;

    /// <summary>Called before each draw call, in the state in which it draws.</summary>
    /// <returns>What <see cref="After"/> is to be given.</returns>
    public static long Before(GL gl)
    {
        if (_seen is not null && (Display.QualityLevel, Read(gl), IsRehearsing) is var first && _seen.Add(first))
            Firsts.Add(first);
        return _isTiming ? Stopwatch.GetTimestamp() : 0;
    }

    public static void After(long start)
    {
        if (start == 0)
            return;
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (milliseconds > (Slowest?.Milliseconds ?? 0))
            Slowest = (ShaderProgram.InUse?.Name ?? "", milliseconds);
    }

    /// <summary>The parts of a <see cref="Writing"/> that are switched on and off as such.</summary>
    public static readonly (EnableCap Capability, Writing Flag)[] Switches =
    [
        (EnableCap.DepthTest, Writing.DepthTest),
        (EnableCap.Blend, Writing.Blend),
        (EnableCap.StencilTest, Writing.Stencil),
        (EnableCap.ClipDistance0, Writing.Clip),
        (EnableCap.PolygonOffsetFill, Writing.Offset),
    ];

    public static DrawState Read(GL gl)
    {
        var program = ShaderProgram.NameOf((uint)gl.GetInteger(GetPName.CurrentProgram));
        var writing = Writing.None;
        Span<bool> colour = stackalloc bool[4];
        gl.GetBoolean(GetPName.ColorWritemask, colour);
        if (colour[0])
            writing |= Writing.Colour;
        if (gl.GetBoolean(GetPName.DepthWritemask))
            writing |= Writing.Depth;
        foreach (var (capability, flag) in Switches)
            if (gl.IsEnabled(capability))
                writing |= flag;
        return new(program, ReadTarget(gl), writing);
    }

    private static Target ReadTarget(GL gl)
    {
        if (gl.GetInteger(GetPName.DrawFramebufferBinding) == 0)
            return Target.Window;
        if (gl.GetInteger(GetPName.Samples) > 0)
            return Target.SmoothedPicture;
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.DrawFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            FramebufferAttachmentParameterName.ObjectType,
            out int colour
        );
        return colour switch
        {
            (int)GLEnum.None => Target.ShadowMap,
            (int)GLEnum.Texture => Target.Mirror,
            _ => Target.Picture,
        };
    }
}
