using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Town.Land;

/// <summary>Draws the roads: packed sand with a worn verge, wheel ruts and pebbles.</summary>
internal static class Roadworks
{
    private const float Stride = 2;
    private const float NarrowestWithRuts = 3;

    // Each layer lies a little above the one before, and each road above the next, so that junctions do not flicker.
    private const float VergeLevel = 0.006f;
    private const float SurfaceLevel = 0.024f;
    private const float RoadStep = 0.002f;

    private static readonly Color Verge = Color.Hex("#A9B26C");

    public static void Build(Site site)
    {
        for (var i = 0; i < TownPlan.Roads.Count; i++)
            Lay(site, TownPlan.Roads[i], sunk: i * RoadStep);
    }

    private static void Lay(Site site, Road road, float sunk)
    {
        var half = road.Width / 2;
        float[] lanes = road.Width >= NarrowestWithRuts ? [-1, -0.45f, 0, 0.45f, 1] : [-1, 0, 1];
        var stations = road.Every(Stride).ToArray();
        for (var i = 1; i < stations.Length; i++)
        {
            var (from, to) = (stations[i - 1], stations[i]);
            site.Claim(
                (from.Middle + to.Middle) / 2,
                new(road.Width, Stride + 0.6f),
                Site.YawOf(to.Middle - from.Middle)
            );
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var (left, right) = side < 0 ? (-half - 0.45f, -half + 0.3f) : (half - 0.3f, half + 0.45f);
                Strip(left, right, VergeLevel - sunk / 4, _ => Verge);
            }
            for (var lane = 1; lane < lanes.Length; lane++)
                Strip(lanes[lane - 1] * half, lanes[lane] * half, SurfaceLevel - sunk, SandAt);

            for (var pebble = 0; pebble < 3; pebble++)
            {
                var place =
                    Vector3.Lerp(from.Middle, to.Middle, site.Scatter.Next())
                    + from.Right * site.Scatter.Spread(half * 0.9f);
                using (site.At(place with { Y = SurfaceLevel + RoadStep }, yaw: site.Scatter.Spread(180)))
                using (site.Scaled(new(1.5f, 1, 1)))
                    site.Disc(
                        default,
                        site.Scatter.Between(0.04f, 0.13f),
                        5,
                        Palette.Path.Shaded(site.Scatter.Pick(0.87f, 0.9f, 1.08f))
                    );
            }

            void Strip(float left, float right, float level, Func<(Vector3 Place, float Across), Color> paint)
            {
                var (a, b, c, d) = (Edge(from, left), Edge(to, left), Edge(to, right), Edge(from, right));
                site.Triangle(a, b, c, paint((a, left)), paint((b, left)), paint((c, right)));
                site.Triangle(a, c, d, paint((a, left)), paint((c, right)), paint((d, right)));

                Vector3 Edge((Vector3 Middle, Vector3 Right) station, float across)
                {
                    var place = station.Middle + station.Right * across;
                    var fray = 0.4f * (Scatter.Noise(place.X / 2, place.Z / 2) - 0.5f);
                    return (place + station.Right * fray) with { Y = level };
                }
            }
        }

        Color SandAt((Vector3 Place, float Across) at)
        {
            var isRut = MathF.Abs(at.Across) is var offset && offset > 0 && offset < half;
            return Palette.Path.Shaded((isRut ? 0.93f : 0.99f) + 0.06f * Scatter.Noise(at.Place.X / 3, at.Place.Z / 3));
        }
    }
}
