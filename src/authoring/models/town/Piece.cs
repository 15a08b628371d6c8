namespace AnglerBay.Authoring.Models.Town;

public readonly record struct Solid(Zone Zone, int Layer);

public readonly record struct Bulb(Vector3 Position, float Range, bool HasHalo);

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
    private static readonly Color Glow = Color.Hex("#F5CF8C");

    /// <param name="isScenery">False for a thing that comes and goes, so that the town's shadows are not drawn again for it.</param>
    public SceneObject ToObject(bool isScenery = true)
    {
        var root = new SceneObject(Name);
        if (Mesh.Vertices.Length > 0)
            root.Add(new Model(Mesh) { IsScenery = isScenery });
        foreach (var (zone, layer) in Solids)
            root.AddChild(new SceneObject("Solid", zone.Center) { Layer = layer })
                .Add(new CollisionBox { Size = zone.Size });
        foreach (var (position, range, hasHalo) in Bulbs)
            root.AddChild(new SceneObject("Lamp") { LocalPosition = position })
                .Add(
                    new Lamp
                    {
                        Color = Glow,
                        Range = range,
                        HasHalo = hasHalo,
                    }
                );
        return root;
    }

    /// <summary>With a box on the object itself, standing on its origin, for the player to aim at.</summary>
    public SceneObject ToTarget(Vector3 size, int layer, bool isScenery = true)
    {
        var root = ToObject(isScenery);
        root.Layer = layer;
        root.Add(new CollisionBox { Size = size, Center = new(0, size.Y / 2, 0) });
        return root;
    }
}
