using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>The switches of the lit and the water shader. Each costs time, so it is on only when it is needed.</summary>
[Flags]
internal enum Extras
{
    None = 0,
    Moving = 1,
    Shadows = 2,
    Soft = 4,
    Lamps = 8,
    Mirror = 16,
}

/// <summary>Every shader program, each compiled when it is first needed.</summary>
internal sealed class Shaders(GL gl)
{
    private readonly Dictionary<string, ShaderProgram> _programs = [];
    private readonly Dictionary<(string File, Extras Extras), ShaderProgram> _variants = [];

    public ShaderProgram Shadow => field ??= Named("shadow");
    public ShaderProgram Unlit => field ??= Named("unlit");
    public ShaderProgram Marker => field ??= Named("unlit", "MARKER");
    public ShaderProgram Outline => field ??= Named("outline");
    public ShaderProgram Sign => field ??= Named("sign");
    public ShaderProgram WorldShapes => field ??= Named("shapes");
    public ShaderProgram ScreenShapes => field ??= Named("shapes", "ON_SCREEN");
    public ShaderProgram Halos => field ??= Named("shapes", "ROUND");
    public ShaderProgram Dome => field ??= Named("sky", "DOME");
    public ShaderProgram Clouds => field ??= Named("sky", "CLOUDS");
    public ShaderProgram SkyLights => field ??= Named("sky");

    public ShaderProgram Lit(Extras extras) => Variant("lit", extras);

    public ShaderProgram Water(Extras extras) => Variant("water", extras);

    public static string[] Switches(Extras extras) =>
        extras == Extras.None ? [] : extras.ToString().ToUpperInvariant().Split(", ");

    /// <summary>The program of a file of shaders/ with these switches, which is one program however it is asked for.</summary>
    public ShaderProgram Named(string file, params string[] switches)
    {
        var name = ShaderProgram.NameOf(file, switches);
        if (!_programs.TryGetValue(name, out var program))
            _programs[name] = program = new(gl, file, switches);
        return program;
    }

    private ShaderProgram Variant(string file, Extras extras)
    {
        if (!_variants.TryGetValue((file, extras), out var program))
            _variants[(file, extras)] = program = Named(file, Switches(extras));
        return program;
    }
}
