/*
 * Builds fences, hedges and walls along a line of X and Z points. Each kind supplies a callback
 * that draws one section from z = 0 to the given length, and the fences add one for the closing
 * post. A shared routine splits each leg into equal sections, sets a frame on the ground for each,
 * tilts it to the slope and calls back. It then adds one collider and one claim per leg, so the
 * callbacks hold looks alone.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>Things that run along a line over the ground.</summary>
public static class Fences
{
    public static void PicketFence(this Site s, params (float X, float Z)[] line) =>
        s.Run(
            line,
            2.2f,
            length =>
            {
                // A section draws the post at its start and leaves its far end to the next
                // section, or to the end callback after the last one. Posts reach below ground so
                // that no gap shows on uneven land.
                s.Block(new(0, -0.1f, 0), new(0.13f, 1.15f, 0.13f), Palette.White);
                s.Block(new(0, 0.3f, length / 2), new(0.05f, 0.08f, length), Palette.Cream);
                s.Block(new(0, 0.65f, length / 2), new(0.05f, 0.08f, length), Palette.Cream);
                // Pickets keep clear of the posts at both ends: a section 2.2 long gets eight,
                // from z = 0.26 to 1.94. They stand at x = 0.035, just in front of the rails,
                // whose face is at 0.025.
                for (var z = 0.26f; z < length - 0.12f; z += 0.24f)
                    s.Sheet(
                        [
                            new(0.035f, 0.05f, z - 0.06f),
                            new(0.035f, 0.85f, z - 0.06f),
                            new(0.035f, 0.95f, z),
                            new(0.035f, 0.85f, z + 0.06f),
                            new(0.035f, 0.05f, z + 0.06f),
                        ],
                        Palette.White
                    );
            },
            end => s.Block(end, new(0.14f, 1.06f, 0.14f), Palette.White)
        );

    public static void RailFence(this Site s, params (float X, float Z)[] line) =>
        s.Run(
            line,
            3,
            length =>
            {
                s.Block(new(0, -0.2f, 0), new(0.15f, 1.35f, 0.15f), Palette.DarkTimber.Shaded(1.2f));
                s.Block(new(0, 0.42f, length / 2), new(0.06f, 0.12f, length), Palette.Timber);
                s.Block(new(0, 0.86f, length / 2), new(0.06f, 0.12f, length), Palette.Timber);
            },
            end => s.Block(end, new(0.17f, 1.17f, 0.17f), Palette.DarkTimber.Shaded(1.2f))
        );

    public static void Hedge(this Site s, params (float X, float Z)[] line) =>
        s.Run(
            line,
            1.7f,
            length =>
            {
                using var shade = s.Shade(0.35f);
                s.Blob(
                    new(0, 0.5f, length / 2),
                    new(0.68f, 0.85f, length * 0.8f),
                    Palette.DarkGrass.Shaded(s.Scatter.Between(1, 1.15f)),
                    6,
                    3,
                    0.1f
                );
            }
        );

    public static void StoneWall(this Site s, params (float X, float Z)[] line) =>
        s.Run(
            line,
            1.5f,
            length =>
            {
                using var shade = s.Shade(0.25f, 0.7f);
                var height = s.Scatter.Between(0.66f, 0.74f);
                // The block starts 0.2 under the ground and is taller by as much, so its top is
                // exactly at height, where the coping begins. The coping overhangs it by at least
                // 0.05 a side and leaves a 0.05 joint between sections.
                s.Block(
                    new(0, -0.2f, length / 2),
                    new(s.Scatter.Between(0.4f, 0.46f), height + 0.2f, length),
                    Palette.Stone.Shaded(s.Scatter.Between(0.9f, 1.02f))
                );
                s.Block(new(0, height, length / 2), new(0.56f, 0.12f, length - 0.05f), Palette.Stone.Shaded(1.1f));
            }
        );

    /// <summary>Calls for each section with a frame that looks along it, and blocks the whole line.</summary>
    private static void Run(
        this Site s,
        (float X, float Z)[] line,
        float sectionLength,
        Action<float> section,
        Action<Vector3>? end = null
    )
    {
        // Consecutive points must differ, since the slope below divides by the length of the leg.
        // A single point skips this loop and gets just the end post, if there is one.
        for (var i = 1; i < line.Length; i++)
        {
            Vector3 from = new(line[i - 1].X, 0, line[i - 1].Z),
                to = new(line[i].X, 0, line[i].Z);
            var (length, yaw) = (Vector3.Distance(from, to), Site.YawOf(to - from));
            // Sections stretch or shrink to fill the leg exactly. A leg of 5 with sections of 2.2
            // gives 2.27, so two sections of 2.5; a very short leg still gets one.
            var count = Math.Max(Maths.Round(length / sectionLength), 1);
            for (var n = 0; n < count; n++)
            {
                // Neighbouring sections sample the same point where they meet, so they join
                // without a step. Rise over run is the height difference divided by length /
                // count.
                var (start, stop) = (GroundAt((float)n / count), GroundAt((n + 1f) / count));
                using (s.At(start, yaw))
                using (s.Sloping((stop.Y - start.Y) * count / length))
                    section(length / count);
            }
            using (s.At(GroundAt(0.5f), yaw))
            {
                // One upright box serves the whole leg, however the ground slopes. It runs from 3
                // below to 4 above the ground at the middle of the leg, which is the height range
                // it can cover.
                s.Solid(new(0, -3, 0), new(0.3f, 7, length), Layers.Fence);
                s.Claim(default, new(0.3f, length));
            }

            Vector3 GroundAt(float t) => s.Ground(float.Lerp(from.X, to.X, t), float.Lerp(from.Z, to.Z, t));
        }
        // Reads the last point, so a line with an end callback needs at least one point.
        end?.Invoke(s.Ground(line[^1].X, line[^1].Z));
    }
}
