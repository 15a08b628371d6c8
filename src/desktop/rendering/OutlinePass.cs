using System.Runtime.InteropServices;
using AnglerBay.Desktop.Rendering.Gpu;
using AnglerBay.Desktop.Rendering.Scenery;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>
/// Marks a shape in the stencil, then draws it again a few pixels fatter where it is not marked: in full where it is in
/// view, and faintly where something stands in front of it.
/// </summary>
internal sealed class OutlinePass(GL gl, Shaders shaders)
{
    // Thick enough for a stand to be picked out across the market square.
    private const float ShareOfScreenHeight = 1f / 100;
    private const float HiddenStrength = 0.45f;

    private readonly GpuCache<Mesh, GpuMesh> _hulls = new(mesh => new GpuMesh(gl, Hull(mesh)));

    /// <summary>Hulls being worked out on a worker. A person's takes several milliseconds, more than a frame can spare.</summary>
    private readonly Dictionary<Mesh, Task<Vertex[]>> _shaping = [];

    /// <summary>
    /// Lets go of the hulls not drawn since the last sweep, and of those shaped for an outline that went before they
    /// were ready: one still shown would have taken its hull in the frame after it was ready.
    /// </summary>
    public void Sweep()
    {
        _hulls.Sweep();
        foreach (var (mesh, shaping) in _shaping)
            if (shaping.IsCompleted)
                _shaping.Remove(mesh);
    }

    /// <param name="pictureHeight">In pixels of the picture that the world is drawn into.</param>
    /// <param name="waits">
    /// For a picture to be kept: a hull new to the graphics card is made in this frame. Otherwise it is made on a
    /// worker, and its outline shows a frame or two later.
    /// </param>
    public void Draw(in View view, int pictureHeight, bool waits = false)
    {
        if (Outline.All.IsEmpty)
            return;
        // Decided once for the frame, so that each of the passes below draws the same hulls.
        foreach (var outline in Outline.All)
            Shape(outline.Owner, waits);
        shaders.Outline.Use();
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        var mark = 0;
        foreach (var outline in Outline.All)
        {
            gl.StencilFunc(StencilFunction.Notequal, ++mark, byte.MaxValue);
            gl.Disable(EnableCap.DepthTest);
            gl.ColorMask(false, false, false, false);
            shaders.Outline.SetAmount(0);
            DrawTree(outline.Owner, outline.Color, view);
            gl.ColorMask(true, true, true, true);
            gl.Enable(EnableCap.DepthTest);
            shaders.Outline.SetAmount(pictureHeight * ShareOfScreenHeight);
            DrawTree(outline.Owner, outline.Color, view);
            if (!outline.ShowsThroughWalls)
                continue;
            // Only where the part in view has not marked the stencil.
            gl.Disable(EnableCap.DepthTest);
            DrawTree(outline.Owner, outline.Color.WithAlpha(outline.Color.A * HiddenStrength), view);
        }
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
    }

    private void Shape(SceneObject node, bool waits)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Model { IsRunning: true, Surface: not Surface.Marker, Mesh: var mesh })
                continue;
            if (_hulls.Holds(mesh))
                continue;
            if (!_shaping.TryGetValue(mesh, out var shaping))
                _shaping.Add(mesh, shaping = Aside.Do(() => Hull(mesh), waits));
            if (!shaping.IsCompleted && !waits)
                continue;
            _shaping.Remove(mesh);
            _hulls.Add(mesh, new GpuMesh(gl, shaping.GetAwaiter().GetResult()));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Shape(node.Children[i], waits);
    }

    private void DrawTree(SceneObject node, Color color, in View view)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (
                node.Components[i] is not Model { IsRunning: true, Surface: not Surface.Marker } model
                || !_hulls.Holds(model.Mesh)
                || !view.Sees(Bounds.Around(model))
            )
                continue;
            shaders.Outline.Place(node.LocalToWorld, color);
            _hulls[model.Mesh].Draw();
        }
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], color, view);
    }

    /// <summary>The mesh with one outward direction for all the faces that meet at a corner, so that it grows without tearing.</summary>
    private static Vertex[] Hull(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var outward = new Dictionary<long, Vector3>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var (first, corner) = (i - i % 3, vertices[i].Position);
            var along = (vertices[first + (i + 1) % 3].Position - corner).Unit();
            var across = (vertices[first + (i + 2) % 3].Position - corner).Unit();
            // Pulling away from the face's middle as well lets a flat sheet grow in its own plane.
            CollectionsMarshal.GetValueRefOrAddDefault(outward, MeshPieces.Key(corner), out _) +=
                (vertices[i].Normal - (along + across).Unit()) * Maths.AngleBetween(along, across);
        }
        return Array.ConvertAll(vertices, v => v with { Normal = outward[MeshPieces.Key(v.Position)].Unit() });
    }
}
