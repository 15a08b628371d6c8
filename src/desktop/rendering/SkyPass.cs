using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>Fills what the land has left empty. It comes after the land, so that no hidden pixel is shaded.</summary>
internal sealed class SkyPass(GL gl, Shaders shaders)
{
    private const double CloudLapSeconds = 2400;

    /// <summary>Any distance well within the far plane will do to place a direction for the view's test.</summary>
    private const float SkyDistance = 100;

    private static readonly Color Moonlight = Color.Hex("#F1F4FF");

    private readonly GpuMesh _dome = new(gl, SkyShapes.Dome().Vertices);
    private readonly (GpuMesh Mesh, SkyPatch[] Patches) _stars = Upload(gl, SkyShapes.Stars());
    private readonly GpuMesh _sun = new(gl, SkyShapes.Sun().Vertices);
    private readonly GpuMesh _moon = new(gl, SkyShapes.Moon().Vertices);
    private readonly (GpuMesh Mesh, SkyPatch[] Heaps) _clouds = Upload(gl, SkyShapes.Clouds());

    /// <param name="view">Only the clouds and stars in it are drawn: most of the sky is behind or beside the eye.</param>
    public void Draw(in Daylight light, in View view)
    {
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        Draw(_dome, shaders.Dome, Quaternion.Identity, Color.White);

        gl.Enable(EnableCap.Blend);
        if (light.StarsOn > 0)
        {
            shaders.SkyLights.Use();
            shaders.SkyLights.Place(Matrix4x4.Identity, Color.White.WithAlpha(light.StarsOn));
            foreach (var patch in _stars.Patches)
                if (IsInView(patch, Quaternion.Identity, view))
                    _stars.Mesh.Draw(patch.First, patch.Count);
        }
        Draw(_moon, shaders.SkyLights, Rotations.Facing(Daylight.ToMoon), Moonlight.WithAlpha(light.MoonOn));
        Draw(_sun, shaders.SkyLights, Rotations.Facing(light.ToSunDisc), light.SunDisc);
        gl.Disable(EnableCap.Blend);

        var drift = Rotations.FromAngles(0, (float)(Clock.RealNow / CloudLapSeconds % 1) * 360, 0);
        if (light.Clouds.A > 0)
        {
            shaders.Clouds.Use();
            shaders.Clouds.Place(Matrix4x4.CreateFromQuaternion(drift), light.Clouds);
            foreach (var cloud in _clouds.Heaps)
                if (IsInView(cloud, drift, view))
                    _clouds.Mesh.Draw(cloud.First, cloud.Count);
        }
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
    }

    /// <summary>The sky is drawn around the eye and pressed onto the far plane, so only the direction counts.</summary>
    private static bool IsInView(SkyPatch patch, Quaternion drift, in View view)
    {
        var centre = view.Eye + Vector3.Transform(patch.Centre, drift) * SkyDistance;
        var reach = new Vector3(patch.Reach * SkyDistance);
        return view.Sees(new Bounds(centre - reach, centre + reach));
    }

    private static (GpuMesh, SkyPatch[]) Upload(GL gl, (Shapes Shapes, SkyPatch[] Patches) sky) =>
        (new GpuMesh(gl, sky.Shapes.Vertices), sky.Patches);

    private static void Draw(GpuMesh mesh, ShaderProgram program, Quaternion turn, Color tint)
    {
        if (tint.A <= 0)
            return;
        program.Use();
        program.Place(Matrix4x4.CreateFromQuaternion(turn), tint);
        mesh.Draw();
    }
}
