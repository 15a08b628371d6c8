using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>Every shader program, each compiled when it is first needed.</summary>
internal sealed class Shaders(GL gl)
{
    private readonly Dictionary<(bool, Shadows, bool), ShaderProgram> _lit = [];
    private ShaderProgram? _dayWater;
    private ShaderProgram? _nightWater;

    public ShaderProgram Shadow => field ??= new(gl, "shadow");
    public ShaderProgram Unlit => field ??= new(gl, "unlit");
    public ShaderProgram Marker => field ??= new(gl, "unlit", "MARKER");
    public ShaderProgram Outline => field ??= new(gl, "outline");
    public ShaderProgram Sign => field ??= new(gl, "sign");
    public ShaderProgram WorldShapes => field ??= new(gl, "shapes");
    public ShaderProgram ScreenShapes => field ??= new(gl, "shapes", "ON_SCREEN");
    public ShaderProgram Dome => field ??= new(gl, "sky", "DOME");
    public ShaderProgram Clouds => field ??= new(gl, "sky", "CLOUDS");
    public ShaderProgram SkyLights => field ??= new(gl, "sky");

    public ShaderProgram Water(bool hasLamps) =>
        hasLamps ? _nightWater ??= new(gl, "water", "LAMPS") : _dayWater ??= new(gl, "water");

    public ShaderProgram Lit(bool isMoving, Shadows shadows, bool hasLamps)
    {
        if (_lit.TryGetValue((isMoving, shadows, hasLamps), out var known))
            return known;
        List<string> switches = [];
        if (isMoving)
            switches.Add("MOVING");
        if (shadows != Shadows.None)
            switches.Add("SHADOWS");
        if (shadows == Shadows.Soft)
            switches.Add("SOFT_SHADOWS");
        if (hasLamps)
            switches.Add("LAMPS");
        return _lit[(isMoving, shadows, hasLamps)] = new ShaderProgram(gl, "lit", [.. switches]);
    }
}
