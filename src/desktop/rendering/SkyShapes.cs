/*
 * Builds the meshes of the sky as directions from the eye, which SkyPass uploads once and then
 * only turns and tints. Dome, Sun and Moon each return one shape that is drawn whole. Stars and
 * Clouds return one shared vertex list with a SkyPatch for each run in it, so that a run can be
 * tested against the view and drawn alone. Both draw from a random generator with a fixed seed, so
 * an added, dropped or reordered random call changes everything placed after it.
 */
namespace AnglerBay.Desktop.Rendering;

/// <summary>What hangs in the sky, built around the origin at a distance of about 1.</summary>
internal static class SkyShapes
{
    private const int DomeSides = 24;
    private const int StarCount = 520;
    private const int LowStarPatches = 12;
    private const int HighStarPatches = 6;
    private const float HighStarsFrom = 40;
    private const int CloudCount = 19;
    private const int PuffSides = 7;
    private const int PuffBands = 3;

    /// <summary>In degrees, close together near the horizon, where the colour changes fastest. Below them is land.</summary>
    private static readonly float[] DomeElevations = [-10, 0, 4, 8, 13, 19, 26, 35, 47, 65, 90];

    public static Shapes Dome()
    {
        var dome = new Shapes();
        // Each band joins a ring of corners to the one below it, so eleven elevations give ten
        // bands. In the last band the upper corners meet at the zenith.
        for (var band = 1; band < DomeElevations.Length; band++)
        for (var side = 0; side < DomeSides; side++)
            dome.Quad(Corner(side, band - 1), Corner(side + 1, band - 1), Corner(side + 1, band), Corner(side, band));
        return dome;

        // The remainder gives the last side the very same corners as the first, so rounding leaves
        // no seam.
        static Vertex Corner(int side, int band) =>
            new(Toward(side % DomeSides * 360f / DomeSides, DomeElevations[band]), Color.White);
    }

    /// <summary>Along +Z.</summary>
    public static Shapes Sun()
    {
        var sun = new Shapes();
        // Each pair is a radius and its opacity: full out to 0.04, then fading to nothing at 0.32.
        // At a distance of 1, a radius of 0.04 spans about 2.3 degrees.
        Disc(sun, Vector3.UnitZ, (0, 1), (0.04f, 1), (0.044f, 0.6f), (0.08f, 0.3f), (0.16f, 0.11f), (0.32f, 0));
        return sun;
    }

    /// <summary>Along +Z.</summary>
    public static Shapes Moon()
    {
        var moon = new Shapes();
        Disc(moon, Vector3.UnitZ, (0, 1), (0.036f, 1), (0.038f, 0.22f), (0.07f, 0.09f), (0.18f, 0));
        var crater = Color.Hex("#CBD3E4");
        // The craters lie in the disc's own plane and show only because they are added after it.
        // Each stays inside the opaque radius of 0.036; the outermost reaches about 0.026.
        foreach (
            var (x, y, radius) in new[]
            {
                (-0.012f, 0.012f, 0.009f),
                (0.015f, -0.004f, 0.006f),
                (-0.003f, -0.018f, 0.007f),
            }
        )
            moon.Rings(new Vector3(x, y, 1), Vector3.UnitX, Vector3.UnitY, 10, (0, crater), (radius, crater));
        return moon;
    }

    /// <summary>In patches of the sky, so that only those in view need be drawn.</summary>
    public static (Shapes Shapes, SkyPatch[] Patches) Stars()
    {
        var random = new Random(7);
        var patches = new List<Vertex[]>[LowStarPatches + HighStarPatches];
        for (var i = 0; i < patches.Length; i++)
            patches[i] = [];
        for (var i = 0; i < StarCount; i++)
        {
            // An even spread of the sine, not of the angle, scatters stars evenly by area instead
            // of crowding them overhead. The limit of 0.99 stops at about 82 degrees, which keeps
            // the cross product with the Y axis below from vanishing.
            var (yaw, sine) = (random.NextSingle() * 360, random.NextSingle() * 0.99f);
            var elevation = float.RadiansToDegrees(MathF.Asin(sine));
            var place = Toward(yaw, elevation);
            // Cubing makes most stars faint: 0.5 becomes 0.125.
            var brightness = MathF.Pow(random.NextSingle(), 3);
            var x = Vector3.Normalize(Vector3.Cross(place, Vector3.UnitY)) * float.Lerp(0.0009f, 0.0016f, brightness);
            var y = Vector3.Cross(x, place);
            var color = Color.Lerp(Color.Hex("#BBD0FF"), Color.Hex("#FFF4D6"), random.NextSingle());
            var star = new Shapes();
            star.Quad(
                place,
                x + y,
                y - x,
                color.WithAlpha(float.Lerp(0.4f, 1, brightness)),
                glow: random.NextSingle() * 0.6f
            );
            // Low patches are 30 degrees wide and high ones 60. A yaw of 95 gives patch 3 for a
            // low star and 12 + 1 = 13 for a high one. A yaw that rounds up to 360 would give a
            // high star 18, past the end, hence the Min.
            var patch =
                elevation < HighStarsFrom
                    ? (int)(yaw / 360 * LowStarPatches)
                    : LowStarPatches + (int)(yaw / 360 * HighStarPatches);
            patches[Math.Min(patch, patches.Length - 1)].Add(star.Vertices.ToArray());
        }

        var (stars, runs) = (new Shapes(), new List<SkyPatch>());
        // Empty patches are left out, since Max below throws on an empty sequence.
        foreach (var patch in patches.Where(patch => patch.Count > 0))
        {
            // Read before the corners are added, so that it is the index of the run's first
            // vertex.
            var first = stars.Vertices.Length;
            var corners = patch.SelectMany(star => star).ToArray();
            stars.Add(corners);
            var centre = Vector3.Normalize(corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position));
            var reach = corners.Max(corner => Vector3.Distance(corner.Position, centre));
            runs.Add(new(centre, reach, first, corners.Length));
        }
        return (stars, [.. runs]);
    }

    /// <summary>
    /// Flat-bottomed heaps of puffs, one run of vertices after another. Only faces turned to the eye are kept, farthest
    /// first, so they need no depth; the farthest heap comes first too.
    /// </summary>
    public static (Shapes Shapes, SkyPatch[] Clouds) Clouds()
    {
        var random = new Random(12);
        List<(float Distance, Vector3 A, Vector3 B, Vector3 C)> faces = [];
        var heaps =
            new List<(Vector3 Centre, float Reach, List<(float Distance, Vector3 A, Vector3 B, Vector3 C)> Faces)>();
        for (var i = 0; i < CloudCount; i++)
        {
            // Each cloud has a slot of about 19 degrees and strays at most 0.3 of it either way,
            // so the centres keep their order around the sky. Elevations run from 15 to 38
            // degrees.
            var centre = Toward((i + Between(-0.3f, 0.3f)) * 360 / CloudCount, Between(15, 20) + i % 3 * Between(4, 9));
            var along = Vector3.Normalize(Vector3.Cross(centre, Vector3.UnitY));
            var (size, puffs) = (Between(0.04f, 0.07f) * (0.75f + centre.Y), random.Next(4, 7));
            // A new list for each heap, because the heaps keep theirs; clearing this one would
            // empty those already stored. AddPuff writes to whichever list the variable holds.
            faces = [];
            for (var puff = 0; puff < puffs; puff++)
            {
                var offset = puff - (puffs - 1) / 2f;
                // Puffs shrink towards the ends of the heap. With five, the factor is 1.1 in the
                // middle and 1.1 - 1.3 * 2 / 5 = 0.58 at either end.
                var radius = size * Between(0.85f, 1.15f) * (1.1f - 1.3f * MathF.Abs(offset) / puffs);
                AddPuff(centre + along * offset * size * 0.8f + centre.Level() * Between(-0.4f, 0.4f) * size, radius);
            }
            var reach = faces.Max(face =>
                new[] { face.A, face.B, face.C }.Max(point => Vector3.Distance(point, centre))
            );
            heaps.Add((centre, reach, faces));
        }

        var (clouds, runs) = (new Shapes(), new List<SkyPatch>());
        // Clouds are blended without writing depth, so what is farther has to come first in the
        // list. Turning the sky about the eye changes no distance, so the order holds as the
        // clouds drift.
        foreach (var heap in heaps.OrderByDescending(heap => heap.Faces.Average(face => face.Distance)))
        {
            var first = clouds.Vertices.Length;
            foreach (var (_, a, b, c) in heap.Faces.OrderByDescending(face => face.Distance))
            {
                var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                // The eye is at the origin, so a negative product means the face looks back at it.
                // A face with two equal corners gets a normal that is not a number, fails the
                // comparison and is dropped too.
                if (Vector3.Dot(normal, a) < 0)
                    clouds.Triangle(
                        new(a, Color.White, normal),
                        new(b, Color.White, normal),
                        new(c, Color.White, normal)
                    );
            }
            runs.Add(new(heap.Centre, heap.Reach, first, clouds.Vertices.Length - first));
        }
        return (clouds, [.. runs]);

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        // Band -1 is a single point just under the foot, which closes the base with a shallow
        // cone. Above it the rings stand at 0, 30, 60 and 90 degrees, each turned half a side from
        // the last so that the triangles interlock.
        void AddPuff(Vector3 foot, float radius)
        {
            var turn = Between(0, 360);
            for (var band = -1; band < PuffBands; band++)
            for (var side = 0; side < PuffSides; side++)
            {
                Add(Point(side, band), Point(side + 1, band), Point(side, band + 1));
                Add(Point(side + 1, band), Point(side + 1, band + 1), Point(side, band + 1));
            }

            Vector3 Point(int side, int band) =>
                band < 0
                    ? foot - Vector3.UnitY * radius * 0.12f
                    : foot + Toward(turn + (side + band / 2f) * 360 / PuffSides, band * 90f / PuffBands) * radius;

            // The length of the sum is three times the distance to the face's middle, which sorts
            // the same.
            void Add(Vector3 a, Vector3 b, Vector3 c) => faces.Add(((a + b + c).Length(), a, b, c));
        }
    }

    /// <summary>
    /// The rings lie flat across X and Y, so the disc faces the eye squarely only with its centre
    /// on the Z axis.
    /// </summary>
    private static void Disc(Shapes shapes, Vector3 centre, params (float Radius, float Opacity)[] rings) =>
        shapes.Rings(
            centre,
            Vector3.UnitX,
            Vector3.UnitY,
            28,
            [.. rings.Select(ring => (ring.Radius, Color.White.WithAlpha(ring.Opacity)))]
        );

    /// <summary>
    /// Gives a unit direction from degrees: zero for both is +Z. Elevation is negated so that
    /// positive values point up.
    /// </summary>
    private static Vector3 Toward(float yaw, float elevation) =>
        Rotations.FromAngles(-elevation, yaw, 0).Turn(Vector3.UnitZ);
}

/// <summary>A run of vertices in one part of the sky, such as a heap of puffs: where it hangs, and how far around that it reaches.</summary>
internal readonly record struct SkyPatch(Vector3 Centre, float Reach, int First, int Count);
