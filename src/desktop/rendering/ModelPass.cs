using AnglerBay.Desktop.Rendering.Gpu;
using AnglerBay.Desktop.Rendering.Scenery;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>Draws, one by one, the models that are not merged into the scenery.</summary>
internal sealed class ModelPass(GL gl)
{
    /// <summary>A model under this many pixels across is not worth a draw call.</summary>
    private const float SmallestPixels = 1.5f;

    private readonly List<Model> _inView = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh.Vertices));

    public void Sweep() => _meshes.Sweep();

    public void Gather(in View view)
    {
        _inView.Clear();
        foreach (var model in Model.All)
        {
            if (MergedScenery.Takes(model))
                continue;
            var bounds = Bounds.Around(model);
            var smallest = bounds.DistanceTo(view.Eye) * view.PixelAtOneMetre * SmallestPixels;
            if (bounds.Size.Length() > smallest && view.Sees(bounds))
                _inView.Add(model);
        }
    }

    /// <summary>Leaves out what stands wholly behind the scenery drawn so far. Markers show through it, so they stay.</summary>
    public void LeaveOutHidden(MergedScenery scenery)
    {
        var kept = 0;
        for (var i = 0; i < _inView.Count; i++)
            if (_inView[i].Surface == Surface.Marker || !scenery.Hides(Bounds.Around(_inView[i])))
                _inView[kept++] = _inView[i];
        _inView.RemoveRange(kept, _inView.Count - kept);
    }

    public bool Has(Surface surface)
    {
        foreach (var model in _inView)
            if (model.Surface == surface)
                return true;
        return false;
    }

    public void Draw(Surface surface, ShaderProgram program)
    {
        program.Use();
        foreach (var model in _inView)
        {
            if (model.Surface != surface)
                continue;
            var placement = model.Owner.LocalToWorld;
            var isMirrored = placement.GetDeterminant() < 0;
            if (isMirrored)
                gl.CullFace(TriangleFace.Front);
            program.Place(placement, model.Tint);
            _meshes[model.Mesh].Draw();
            if (isMirrored)
                gl.CullFace(TriangleFace.Back);
        }
    }
}
