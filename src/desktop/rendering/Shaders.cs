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
    private readonly Dictionary<(string Name, Extras Extras), ShaderProgram> _variants = [];

    public ShaderProgram Shadow => field ??= new(gl, "shadow");
    public ShaderProgram Unlit => field ??= new(gl, "unlit");
    public ShaderProgram Marker => field ??= new(gl, "unlit", "MARKER");
    public ShaderProgram Outline => field ??= new(gl, "outline");
    public ShaderProgram Sign => field ??= new(gl, "sign");
    public ShaderProgram WorldShapes => field ??= new(gl, "shapes");
    public ShaderProgram ScreenShapes => field ??= new(gl, "shapes", "ON_SCREEN");
    public ShaderProgram Halos => field ??= new(gl, "shapes", "ROUND");
    public ShaderProgram Dome => field ??= new(gl, "sky", "DOME");
    public ShaderProgram Clouds => field ??= new(gl, "sky", "CLOUDS");
    public ShaderProgram SkyLights => field ??= new(gl, "sky");

    public ShaderProgram Lit(Extras extras) => Variant("lit", extras);

    public ShaderProgram Water(Extras extras) => Variant("water", extras);

    private ShaderProgram Variant(string name, Extras extras)
    {
        if (!_variants.TryGetValue((name, extras), out var program))
            _variants[(name, extras)] = program = new(gl, name, extras.ToString().ToUpperInvariant().Split(", "));
        return program;
    }
}
