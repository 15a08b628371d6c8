/*
 * Builds the frame's see-through shapes as triangles on the processor and draws them in a few
 * batches. Halos are gathered first, once the scenery that may hide them has been drawn, because
 * drawing in the world reads the list left by that step. World shapes and halos collect in
 * separate lists, since each is drawn with its own program. Confetti reuses the world's list,
 * which works because every flush empties the list it has drawn. All batches go through one mesh,
 * filled anew each time.
 */
using AnglerBay.Desktop.Rendering.Gpu;
using AnglerBay.Desktop.Rendering.Scenery;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>The see-through shapes that are built afresh each frame: ground shadows, halos, lines, splashes, confetti.</summary>
internal sealed class EffectsPass(GL gl, Shaders shaders)
{
    /// <summary>
    /// Lifts flat rings off the ground or water, so that they do not lie at the same depth as the
    /// surface beneath.
    /// </summary>
    private const float AboveSurface = 0.035f;
    private const float LineFringePixels = 1.4f;
    private const float HaloRadius = 1.1f;
    private const float WidestRing = 1.5f;
    private const float FadeSeconds = 0.35f;

    private static readonly Color Shade = new(0.07f, 0.12f, 0.22f, 0.36f);

    private readonly Shapes _shapes = new();
    private readonly Shapes _halos = new();
    private readonly GpuMesh _mesh = new(gl);
    private readonly List<Lamp> _halosInView = [];

    /// <summary>Finds the lamps whose halos are in view and not hidden by the scenery, as just drawn.</summary>
    public void Gather(in View view, MergedScenery scenery)
    {
        _halosInView.Clear();
        foreach (var lamp in Lamp.All)
        {
            var bulb = lamp.Owner.Position;
            // The box spans the whole halo rather than the bulb, so a halo stays while any part of
            // its box may show.
            var reach = new Bounds(bulb - new Vector3(HaloRadius), bulb + new Vector3(HaloRadius));
            if (lamp.HasHalo && view.Sees(reach) && !scenery.Hides(reach))
                _halosInView.Add(lamp);
        }
    }

    public void DrawInWorld(in View view, in Daylight light)
    {
        foreach (var shadow in GroundShadow.All)
        {
            var (centre, radius) = (shadow.Owner.Position + Vector3.UnitY * AboveSurface, shadow.Radius);
            _shapes.Rings(
                centre,
                Vector3.UnitX,
                Vector3.UnitZ,
                12,
                (0, Shade),
                (radius * 0.55f, Shade),
                (radius, Shade.WithAlpha(0))
            );
        }
        // Without this check, halos gathered by day would still be added, at zero strength.
        if (light.LampsOn > 0)
            foreach (var lamp in _halosInView)
                AddHalo(lamp, view, light.LampsOn);
        // Splashes are plain white with the lamps off. With them fully on, the colour is 70% sky
        // ambient and 30% white.
        foreach (var effect in ParticleEffect.All)
            if (effect is Splash splash)
                AddSplash(splash, view, Color.Lerp(light.SkyAmbient, Color.White, 1 - light.LampsOn * 0.7f));
        foreach (var line in Line.All)
            AddLine(line, view);
        if (!_shapes.Vertices.IsEmpty)
            Flush(_shapes, shaders.WorldShapes);
        if (!_halos.Vertices.IsEmpty)
            Flush(_halos, shaders.Halos);
    }

    public void DrawOnScreen()
    {
        // Scales sideways offsets by height over width, 0.5625 at 1600 by 900, so that a turning
        // paper keeps its shape.
        var squeeze = new Vector3((float)Display.Height / Display.Width, 1, 0);
        foreach (var effect in ParticleEffect.All)
        {
            if (effect is not Confetti)
                continue;
            foreach (var paper in effect.Particles)
            {
                // Z serves as each paper's own phase, not as depth, so papers of equal age do not
                // turn in step.
                var (sin, cos) = MathF.SinCos(paper.Position.Z + paper.Age);
                // Runs from -1 to 1 and scales the paper's short side: at 0 it is edge on, and
                // below 0 it shows its other face.
                var flutter = MathF.Sin(paper.Position.Z + paper.Age * 7);
                _shapes.Quad(
                    new Vector3(paper.Position.X + flutter * 0.006f, paper.Position.Y, 0),
                    new Vector3(cos, sin, 0) * squeeze * paper.Size,
                    new Vector3(-sin, cos, 0) * squeeze * paper.Size * 0.6f * flutter,
                    Faded(paper).Shaded(0.93f + 0.07f * flutter)
                );
            }
        }
        if (!_shapes.Vertices.IsEmpty)
            Flush(_shapes, shaders.ScreenShapes);
    }

    /// <summary>A square that faces the eye, in which the halo is drawn round: its light fades pixel by pixel.</summary>
    private void AddHalo(Lamp lamp, in View view, float strength)
    {
        var bulb = lamp.Owner.Position;
        // Moved 0.55 toward the eye, half the halo's radius, so that things close around the bulb
        // do not cut into it.
        var centre = bulb + (view.Eye - bulb).Unit() * HaloRadius / 2;
        var (x, y) = (view.Right * HaloRadius, view.Up * HaloRadius);
        var color = Color.Lerp(lamp.Color, Color.White, 0.25f).WithAlpha(strength);
        // The third value is the corner's place in the square, from -1 to 1 each way, from which
        // distance to the middle can be told.
        _halos.Quad(
            new(centre - x - y, color, new Vector3(-1, -1, 0)),
            new(centre + x - y, color, new Vector3(1, -1, 0)),
            new(centre + x + y, color, new Vector3(1, 1, 0)),
            new Vertex(centre - x + y, color, new Vector3(-1, 1, 0))
        );
    }

    private void AddSplash(Splash splash, in View view, Color light)
    {
        foreach (var drop in splash.Particles)
        {
            var color = Faded(drop) * light;
            _shapes.Rings(drop.Position, view.Right, view.Up, 6, (0, color), (drop.Size, color));
        }
        // Only the ring is over here; drops still in the air were added above.
        if (splash.RingProgress >= 1)
            return;
        var left = 1 - splash.RingProgress;
        var (foam, clear) = (light.WithAlpha(left * 0.8f), light.WithAlpha(0));
        var centre = splash.RingCentre + Vector3.UnitY * AboveSurface;
        foreach (var share in (ReadOnlySpan<float>)[1, 0.55f])
        {
            // The ring starts fast and slows: at half progress the outer one has reached 0.75 of
            // its widest, 1.125, while its foam is at alpha 0.4.
            var radius = (1 - left * left) * WidestRing * share;
            _shapes.Rings(
                centre,
                Vector3.UnitX,
                Vector3.UnitZ,
                20,
                (radius * 0.7f, clear),
                (radius * 0.92f, foam),
                (radius, clear)
            );
        }
    }

    /// <summary>A ribbon that faces the eye and fades toward both edges, which smooths it at any quality level.</summary>
    private void AddLine(Line line, in View view)
    {
        var (points, clear) = (line.Points, line.Color.WithAlpha(0));
        var lastSide = Vector3.Zero;
        for (var i = 0; i < points.Count; i++)
        {
            var ray = points[i] - view.Eye;
            // Taken from the neighbours on both sides, so that a bend is shared evenly. The ends
            // use the one neighbour they have.
            var along = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
            // A far line is widened to 1.4 pixels each side, as a thinner one would break up into
            // dots.
            var halfWidth = MathF.Max(line.Width, ray.Length() * view.PixelAtOneMetre * LineFringePixels);
            var side = Vector3.Cross(along.Unit(), ray.Unit()).Unit() * halfWidth;
            if (i > 0)
            {
                Vertex from = new(points[i - 1], line.Color),
                    to = new(points[i], line.Color);
                // Each segment is two strips, solid along the middle and clear at the edge.
                // Reusing the last side closes the joints.
                _shapes.Quad(from, to, new(points[i] + side, clear), new Vertex(points[i - 1] + lastSide, clear));
                _shapes.Quad(from, to, new(points[i] - side, clear), new Vertex(points[i - 1] - lastSide, clear));
            }
            lastSide = side;
        }
    }

    /// <summary>
    /// Full until the last 0.35 seconds of life, then down to nothing: with 0.07 seconds left,
    /// alpha is 0.2.
    /// </summary>
    private static Color Faded(Particle particle) =>
        particle.Color.WithAlpha(Maths.Clamp01((particle.Lifetime - particle.Age) / FadeSeconds));

    private void Flush(Shapes shapes, ShaderProgram program)
    {
        program.Use();
        // Ribbons and fluttering papers may wind either way, so culling would drop some. It is
        // turned on again for whatever is drawn next.
        gl.Disable(EnableCap.CullFace);
        _mesh.Fill(shapes.Vertices);
        _mesh.Draw();
        gl.Enable(EnableCap.CullFace);
        shapes.Clear();
    }
}
