using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;
using AnglerBay.Authoring.Scenes.Town.Districts;
using AnglerBay.Authoring.Scenes.Town.Land;

namespace AnglerBay.Authoring.Scenes.Town;

/// <summary>
/// Everything in the town that never changes, with its colliders, lamps and the clients' walk area. Bus shelters,
/// the stand and the player's house are not part of it; their ground is left free.
/// </summary>
public sealed record TownScenery(SceneObject Root, SceneObject Lake, SceneObject River, SunLight Sun, Sky Sky)
{
    private const float SunElevation = 47;
    private const float SunBearing = 52;

    // The shapes hold no state, so a new game reuses those of the first.
    private static readonly Lazy<Task<Shapes>> Prepared = new(() => Task.Run(Shape));

    /// <summary>Starts shaping the town on other threads, so that a later <see cref="Build"/> waits less.</summary>
    public static void Prepare() => _ = Prepared.Value;

    public static TownScenery Build()
    {
        var shapes = Prepared.Value.GetAwaiter().GetResult();
        var root = new SceneObject("Town");
        foreach (var piece in shapes.Pieces)
            root.AddChild(piece.ToObject());
        root.AddChild(new SceneObject("Ground") { Layer = Layers.Ground })
            .Add(new CollisionMesh { Corners = shapes.Ground });
        root.Add(MarketWalkArea(shapes.Pieces));

        var sun = root.AddChild(
            new SceneObject("Sun") { LocalRotation = Rotations.FromAngles(SunElevation, SunBearing + 180, 0) }
        );
        return new(
            root,
            root.AddChild(Water("Lake", shapes.Lake)),
            root.AddChild(Water("River", shapes.River)),
            sun.Add(new SunLight()),
            root.Add(new Sky())
        );
    }

    private static Shapes Shape()
    {
        var lake = Task.Run(() => Terrain.Water(isNorth: true));
        var river = Task.Run(() => Terrain.Water(isNorth: false));
        var ground = Task.Run(Terrain.Collision);
        var terrain = Task.Run(() => Draw(("Terrain", Terrain.Ground)));
        var built = Draw(
            ("Market", Market.Build),
            ("Streets", Streets.Build),
            ("Riverside", Riverside.Build),
            ("Lakeside", Lakeside.Build),
            ("Home", HomeGarden.Build),
            ("Restaurant", RestaurantTerrace.Build),
            ("Pawn corner", PawnCorner.Build),
            ("Countryside", Countryside.Build),
            ("Roads", Roadworks.Build),
            ("Boundary", Boundary.Build)
        );
        var wilds = new Wilds(built.SelectMany(piece => piece.Claims).Concat(TownPlan.Stops.SelectMany(GroundOf)));
        var grown = Draw(
            ("Woods", wilds.Woods),
            ("Groves", wilds.Groves),
            ("Meadows", wilds.Meadows),
            ("Shores", wilds.Shores)
        );
        return new(
            [.. built, .. grown, .. terrain.Result],
            [.. ground.Result, .. built.SelectMany(piece => piece.Ramps)],
            lake.Result,
            river.Result
        );

        static Zone[] GroundOf(StopPlan stop) =>
            [BusShelter.PlotAt(stop.Shelter), new(stop.Exit.Ahead(2), new(4, 0, 7))];
    }

    private static Piece[] Draw(params (string Name, Action<Site> Draw)[] parts)
    {
        var pieces = new Piece[parts.Length];
        Parallel.For(
            0,
            parts.Length,
            i =>
            {
                var site = new Site(seed: i + 1, Landform.Height);
                parts[i].Draw(site);
                pieces[i] = site.Finish(parts[i].Name);
            }
        );
        return pieces;
    }

    private static SceneObject Water(string name, Mesh surface)
    {
        const float Depth = 4;
        var water = new SceneObject(name) { LocalPosition = new(0, TownPlan.WaterLevel, 0), Layer = Layers.Water };
        water.Add(new Model(surface) { Surface = Surface.Water });
        water.Add(
            new CollisionBox
            {
                Center = ((surface.Min + surface.Max) / 2) with { Y = -Depth / 2 },
                Size = (surface.Max - surface.Min) with { Y = Depth },
            }
        );
        return water;
    }

    private static WalkArea MarketWalkArea(IEnumerable<Piece> pieces)
    {
        Zone[] placedLater =
        [
            TownPlan.StandPlot,
            BusShelter.PlotAt(TownPlan.Stops[0].Shelter),
            new(TownPlan.FishCrate, new(1.2f, 1, 0.9f)),
            new(TownPlan.UpgradePlan, new(1.2f, 1, 0.8f)),
        ];
        var obstacles = pieces
            .SelectMany(piece => piece.Solids)
            .Select(solid => solid.Zone)
            .Where(zone => TownPlan.MarketWalk.Covers(zone.Center.Position, margin: 3))
            .Concat(placedLater);
        return new(Outline(TownPlan.MarketWalk), obstacles.Select(Outline), TownPlan.PavingLevel);

        static Footprint Outline(Zone zone) =>
            Footprint.Box(
                new(zone.Center.Position.X, zone.Center.Position.Z),
                new(zone.Size.X, zone.Size.Z),
                zone.Center.Yaw
            );
    }

    private sealed record Shapes(Piece[] Pieces, Vector3[] Ground, Mesh Lake, Mesh River);
}
