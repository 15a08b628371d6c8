/*
 * Builds the mesh of one fish by skinning a hull and adding fins, markings and a face. The static
 * Draw makes a fresh sketch for each call; the instance Draw skins the body, then passes the
 * sketch to the species' Fins and Markings callbacks, which call back into Fin, Tail, Spots and
 * the other strokes. These all write to one mesh while its scaling scope is open, so they work in
 * icon units and belong inside those callbacks. A point given as (Along, Up) becomes Y and X, and
 * Z points out of the flank.
 */
using Point = (float Along, float Up);

namespace AnglerBay.Authoring.Models.Items;

/// <summary>Builds a species' mesh, and offers the strokes that its fins and markings are drawn with.</summary>
public sealed class FishSketch
{
    private const float Coat = 0.3f;
    private const float TailTip = 62;
    private const float EyeRadius = 4.6f;
    private const float RayShade = 0.86f;
    private const int FeatureLayer = 2;

    /// <summary>
    /// Half a ring, from the belly at -1 to the back at 1. Its seven points leave six gaps, which
    /// the six row colours in Draw must match.
    /// </summary>
    private static readonly Vector2[] Section =
    [
        new(-1, 0),
        new(-0.85f, 0.55f),
        new(-0.42f, 0.94f),
        new(0, 1),
        new(0.42f, 0.94f),
        new(0.85f, 0.55f),
        new(1, 0),
    ];

    private readonly MeshBuilder _mesh = new();
    private readonly FishSpecies _species;
    private readonly Hull _body;

    private FishSketch(FishSpecies species)
    {
        _species = species;
        _body = new(Section, [.. species.Profile.Select(Station)], Coat);

        Hull.Station Station((float Along, float Back, float Belly) at)
        {
            // The centre lies midway between back and belly, so a body can bend: back 6 and belly
            // -3 give a half height of 4.5 about 1.5.
            var half = (at.Back - at.Belly) / 2;
            return new(at.Along, half, half * species.Plumpness, at.Belly + half);
        }
    }

    private Hull.Station Nose => _body.Stations[0];

    /// <summary>The fish hangs nose up about its middle, with its flanks toward Z.</summary>
    public static ItemShape Draw(FishSpecies species) => new FishSketch(species).Draw();

    /// <summary>Rays fan out from the first point.</summary>
    public void Fin(string color, params ReadOnlySpan<Point> outline)
    {
        // Each point after the second closes one triangle, so eight points give six rays and fewer
        // than three draw nothing. The triangles share the first point, so the whole outline must
        // be in straight view of it.
        for (var i = 2; i < outline.Length; i++)
            _mesh.Sheet([Flat(outline[0]), Flat(outline[i - 1]), Flat(outline[i])], Ray(color, i));
    }

    /// <param name="notch">How far the middle is cut in; a negative one rounds the tail.</param>
    public void Tail(string color, float spread, float notch)
    {
        // A negative notch pulls the tips in, so the farthest point stays at 62. A notch of 6 puts
        // the tips at 62 and the middle at 56; one of -5 puts the tips at 57 and the middle at 62.
        var (root, tip, lobe) = (_body.Stations[^1].Y, TailTip + MathF.Min(notch, 0), spread * 0.55f);
        Fin(
            color,
            (root - 9, 0),
            (root + 9, spread * 0.8f),
            (tip, spread),
            (tip - notch * 0.45f, lobe),
            (tip - notch, 0),
            (tip - notch * 0.45f, -lobe),
            (tip, -spread),
            (root + 9, -spread * 0.8f)
        );
    }

    /// <summary>A long low fin: along the back, or with a negative height along the belly.</summary>
    public void Fringe(string color, float from, float to, float height)
    {
        const float rayGap = 6;
        for (var ray = 0; from + ray * rayGap < to; ray++)
        {
            // The fin starts at zero height and drops to 0.3 at its end. Strips keep their full 6
            // units, so the last may pass the end: -34 to 60 takes 16 strips and stops at 62.
            var (front, rear) = (from + ray * rayGap, from + (ray + 1) * rayGap);
            _mesh.Sheet(
                [Edge(front, 0), Edge(front, ray == 0 ? 0 : 1), Edge(rear, rear < to ? 1 : 0.3f), Edge(rear, 0)],
                Ray(color, ray)
            );
        }

        Vector3 Edge(float along, float reach)
        {
            // The root is sunk 1 unit inside the body's edge so that no gap shows, and the sign of
            // height picks back or belly.
            var at = _body.At(along);
            return new(at.X + MathF.CopySign(at.HalfWidth - 1, height) + height * reach, along, 0);
        }
    }

    /// <summary>A row of bony plates that stand up from the back.</summary>
    public void Ridge(string color, params ReadOnlySpan<float> places)
    {
        foreach (var along in places)
        {
            var at = _body.At(along);
            Vector3 foot = new(at.X + at.HalfWidth - 2, along, 0);
            _mesh.Tube(foot, foot + new Vector3(8, 3, 0), 4.5f, 0, 4, Color.Hex(color));
        }
    }

    public void Patch(string color, params Point[] outline) =>
        _body.Paint(_mesh, [.. outline.Select(OnFlank)], Color.Hex(color));

    public void Spots(string color, Point radii, params ReadOnlySpan<Point> centers)
    {
        foreach (var center in centers)
            _body.Spot(_mesh, OnFlank(center), OnFlank(radii), Color.Hex(color), FeatureLayer, radii.Up < 2 ? 4 : 6);
    }

    /// <summary>Stripes that taper from the back down to each point.</summary>
    public void Bars(string color, float width, params ReadOnlySpan<Point> ends)
    {
        const float aboveBack = 34;
        foreach (var (along, up) in ends)
            Patch(color, (along - width, aboveBack), (along + width, aboveBack), (along, up));
    }

    public void Scales(string color, float from, float to, float reach)
    {
        const float gap = 9;
        // Odd columns shift by half a gap to stagger the scales. From -18 to 12 with a reach of 3,
        // the columns fall at -18, -9, 0 and 9, centred by turns at -3 and 1.5.
        for (var column = 0; from + column * gap <= to; column++)
        for (var up = column % 2 * gap / 2 - reach; up <= reach; up += gap)
        {
            var along = from + column * gap;
            Patch(color, (along, up + 3.4f), (along + 2.6f, up + 1.8f), (along + 2.6f, up - 1.8f), (along, up - 3.4f));
        }
    }

    /// <summary>A barbel that starts on the flank and sweeps outward.</summary>
    public void Whisker(params ReadOnlySpan<Point> path)
    {
        const float radius = 1.2f;
        var from = _body.Front(path[0].Up, path[0].Along);
        for (var i = 1; i < path.Length; i++)
        {
            var to = Flat(path[i]) with { Z = from.Z + 2.5f };
            // Dividing by the number of points keeps the end from shrinking to nothing: three
            // points give radii of 1.2, 0.8 and 0.4.
            var taper = radius / path.Length;
            var color = Color.Hex(_species.Colors.Back);
            _mesh.Tube(from, to, radius - taper * (i - 1), radius - taper * i, 3, color);
            from = to;
        }
    }

    private ItemShape Draw()
    {
        var (back, side, belly) = _species.Colors;
        Color[] rows = [.. new[] { belly, belly, side, side, back, back }.Select(Color.Hex)];
        rows[1] = Color.Lerp(rows[0], rows[2], 0.3f);
        rows[4] = Color.Lerp(rows[5], rows[3], 0.3f);

        // A nose at -63 makes a span of 125 units, so a Length of 0.62 gives 0.00496 metres a
        // unit. Y is negated because the nose has the lowest Y and must point up.
        var scale = _species.Length / (TailTip - Nose.Y);
        Vector3 toMetres = new(scale, -scale, scale);
        using (_mesh.Scaled(toMetres))
        {
            _body.Skin(_mesh, (_, row) => rows[row]);
            _species.Fins(this);
            Flank();
            // The second pass mirrors Z, so both flanks come from the same calls. Fins lie at Z 0
            // and need only one pass.
            using (_mesh.Scaled(new(1, 1, -1)))
                Flank();
        }
        // The scaling scope has closed by now, so the hook point is brought to metres by hand.
        return new(_mesh.Build(), new Vector3(Nose.X, Nose.Y, 0) * toMetres);
    }

    private void Flank()
    {
        _species.Markings(this);

        var (along, up, iris) = _species.Eye;
        var crease = Color.Hex(_species.Colors.Back).Shaded(0.6f);
        var gill = _body.At(along + 11);
        var reach = gill.HalfWidth * 0.7f;
        Vector2[] arc =
        [
            new(gill.X + reach, gill.Y),
            new(gill.X + reach * 0.4f, gill.Y + 3),
            new(gill.X - reach * 0.4f, gill.Y + 3),
            new(gill.X - reach, gill.Y),
        ];
        _body.Stroke(_mesh, arc, 1.2f, crease, FeatureLayer);
        Vector2[] mouth = [new(Nose.X, Nose.Y), new(up - 8, (Nose.Y + along) / 2), new(up - 7.5f, along - 2)];
        _body.Stroke(_mesh, mouth, 1.3f, crease, FeatureLayer);

        Vector2 eye = new(up, along);
        // The layers climb from 3 to 5 so that iris, pupil and glint stack over each other and
        // over the markings on layer 2.
        _body.Spot(_mesh, eye, new(EyeRadius), Color.Hex(iris), FeatureLayer + 1, corners: 10);
        _body.Spot(_mesh, eye, new(EyeRadius * 0.62f), Palette.Ink, FeatureLayer + 2, corners: 8);
        _body.Spot(_mesh, eye + new Vector2(1.1f, -1), new(1), Palette.White, FeatureLayer + 3, corners: 4);

        var root = _body.Front(gill.X - gill.HalfWidth * 0.35f, gill.Y + 5);
        Vector3[] rim = [new(2, 14, 4), new(-3, 16, 4.5f), new(-7, 13, 4), new(-8, 8, 2.5f)];
        for (var i = 1; i < rim.Length; i++)
            _mesh.Sheet([root, root + rim[i - 1], root + rim[i]], Ray(_species.PairedFins, i));
    }

    private static Color Ray(string color, int index) => Color.Hex(color).Shaded(index % 2 == 0 ? 1 : RayShade);

    private static Vector2 OnFlank(Point point) => new(point.Up, point.Along);

    private static Vector3 Flat(Point point) => new(point.Up, point.Along, 0);
}
