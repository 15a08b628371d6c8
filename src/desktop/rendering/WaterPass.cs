using AnglerBay.Desktop.Rendering.Gpu;
using AnglerBay.Desktop.Rendering.Scenery;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>Draws as much of each water as can be seen. A water stays where it was first found.</summary>
internal sealed class WaterPass(GL gl)
{
    /// <summary>In metres: more than the shader's swell lifts or drops the surface.</summary>
    private static readonly Vector3 Swell = new(0, 0.05f, 0);

    private readonly Dictionary<Model, Batch> _waters = [];

    /// <summary>Chooses what the scenery, as just drawn, does not hide. Returns the nearest of it, if there is any.</summary>
    public (float Distance, float Level)? Gather(in View view, MergedScenery scenery)
    {
        Refresh();
        (float Distance, float Level)? nearest = null;
        foreach (var batch in _waters.Values)
        foreach (var chunk in batch.Chunks)
        {
            var reach = new Bounds(chunk.Bounds.Min - Swell, chunk.Bounds.Max + Swell);
            if (!view.Sees(reach) || scenery.Hides(reach))
                continue;
            batch.ChooseFacing(Vector3.UnitY, chunk.FacesFrom(0));
            batch.ChooseFacing(Vector3.UnitY, chunk.Floors);
            var distance = chunk.Bounds.DistanceTo(view.Eye);
            if (distance < (nearest?.Distance ?? float.MaxValue))
                nearest = (distance, chunk.Bounds.Max.Y);
        }
        return nearest;
    }

    public void Draw(ShaderProgram program, float mirrorStrength)
    {
        program.Use();
        program.SetAmount(mirrorStrength);
        foreach (var (model, batch) in _waters)
        {
            program.Place(Matrix4x4.Identity, model.Tint);
            batch.DrawChosen();
        }
    }

    private void Refresh()
    {
        foreach (var (model, batch) in _waters)
            if (!model.IsRunning && _waters.Remove(model))
                batch.Dispose();
        foreach (var model in Model.All)
            if (model.Surface == Surface.Water && !_waters.ContainsKey(model))
                _waters[model] = new Batch(gl, [model]);
    }
}
