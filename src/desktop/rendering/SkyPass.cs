using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>Fills what the land has left empty. It comes after the land, so that no hidden pixel is shaded.</summary>
internal sealed class SkyPass(GL gl, Shaders shaders)
{
    private const double CloudLapSeconds = 2400;

    private static readonly Color Moonlight = Color.Hex("#F1F4FF");

    private readonly GpuMesh _dome = new(gl, SkyShapes.Dome().Vertices);
    private readonly GpuMesh _stars = new(gl, SkyShapes.Stars().Vertices);
    private readonly GpuMesh _sun = new(gl, SkyShapes.Sun().Vertices);
    private readonly GpuMesh _moon = new(gl, SkyShapes.Moon().Vertices);
    private readonly GpuMesh _clouds = new(gl, SkyShapes.Clouds().Vertices);

    public void Draw(in Daylight light)
    {
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        Draw(_dome, shaders.Dome, Quaternion.Identity, Color.White);

        gl.Enable(EnableCap.Blend);
        Draw(_stars, shaders.SkyLights, Quaternion.Identity, Color.White.WithAlpha(light.StarsOn));
        Draw(_moon, shaders.SkyLights, Rotations.Facing(Daylight.ToMoon), Moonlight.WithAlpha(light.MoonOn));
        Draw(_sun, shaders.SkyLights, Rotations.Facing(light.ToSunDisc), light.SunDisc);
        gl.Disable(EnableCap.Blend);

        var drift = (float)(Clock.RealNow / CloudLapSeconds % 1) * 360;
        Draw(_clouds, shaders.Clouds, Rotations.FromAngles(0, drift, 0), light.Clouds);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
    }

    private static void Draw(GpuMesh mesh, ShaderProgram program, Quaternion turn, Color tint)
    {
        if (tint.A <= 0)
            return;
        program.Use();
        program.Place(Matrix4x4.CreateFromQuaternion(turn), tint);
        mesh.Draw();
    }
}
