using AnglerBay.Engine.Physics;

namespace AnglerBay.Authoring.Models;

public readonly record struct Solid(Zone Zone, int Layer);

public readonly record struct Bulb(Vector3 Position, float Range);

/// <summary>A finished <see cref="Site"/>. It is plain data, so it can be made on any thread and used many times.</summary>
public sealed record Piece(
    string Name,
    Mesh Mesh,
    IReadOnlyList<Solid> Solids,
    IReadOnlyList<Bulb> Bulbs,
    IReadOnlyList<Zone> Claims,
    IReadOnlyList<Vector3> Ramps
)
{
    public SceneObject ToObject(bool isScenery = false)
    {
        var root = new SceneObject(Name);
        if (Mesh.Vertices.Length > 0)
            root.Add(new Model(Mesh) { IsScenery = isScenery });
        foreach (var (zone, layer) in Solids)
            root.AddChild(new SceneObject("Solid", zone.Centre) { Layer = layer })
                .Add(new CollisionBox { Size = zone.Size });
        foreach (var (position, range) in Bulbs)
            root.AddChild(new SceneObject("Lamp") { LocalPosition = position })
                .Add(new Lamp { Color = Palette.Lamplight, Range = range });
        return root;
    }

    /// <summary>With a box on the object itself, standing on its origin, for the player to aim at.</summary>
    public SceneObject ToTarget(Vector3 size, int layer)
    {
        var root = ToObject();
        root.Layer = layer;
        root.Add(new CollisionBox { Size = size, Center = new(0, size.Y / 2, 0) });
        return root;
    }
}
