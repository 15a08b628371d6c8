/*
 * Builds town houses on a Site, from blocks, panels and roofs whose look comes from the record's
 * values and from draws on the Site's Scatter. Build puts up the wall block, the plinth and the
 * solid, then dresses the front, the back and the free sides, and ends with Top. Each wall is
 * drawn in a scope whose origin is the middle of that wall's foot and whose +Z points away from
 * the house, which lets Front and PlainWall share Dress and the bay helpers. Terrace sets the
 * neighbour flags before it calls Build, which reads them to leave out the side walls.
 */
namespace AnglerBay.Authoring.Models.Town;

public enum Walling
{
    Plaster,
    HalfTimbered,
    Boarded,
}

/// <summary>A building that cannot be entered. Its origin is the middle of its front wall, which faces +Z.</summary>
public sealed record Townhouse(float Width, int Storeys, Color Wall, Color Roof, Color Paint)
{
    private const float StoreyHeight = 2.9f;
    private const float Plinth = 0.5f;

    private static readonly Color[] Walls =
    [
        Palette.Cream,
        Palette.Ochre,
        Palette.DuckEgg,
        Palette.Cream,
        Palette.Rose,
        Palette.Sage,
    ];
    private static readonly Color[] Paints = [Palette.Teal, Palette.Pine, Palette.RedRoof, Palette.BlueRoof];

    public float Depth { get; init; } = 7.5f;
    public Walling Walling { get; init; }
    public bool GableToStreet { get; init; }

    /// <summary>Gives it a shop window, an awning and a hanging sign.</summary>
    public Emblem? Shop { get; init; }

    /// <summary>Leaves the front of the ground floor for the caller to fill.</summary>
    public bool HasOwnFront { get; init; }

    /// <summary>A wall that is shared with a neighbour is left bare.</summary>
    public bool HasLeftNeighbour { get; init; }
    public bool HasRightNeighbour { get; init; }

    /// <summary>
    /// The walls end and the roof starts here: 2 storeys give 2 * 2.9 + 0.3 = 6.1.
    /// </summary>
    private float Height => Storeys * StoreyHeight + 0.3f;
    private Color Trim => Walling == Walling.HalfTimbered ? Palette.DarkTimber : Palette.White;
    private Color? Shutters => Walling == Walling.HalfTimbered ? null : Paint;

    /// <summary>A dwelling whose look differs from those of the numbers before and after it.</summary>
    public static Townhouse Number(int number, float width, int storeys = 2)
    {
        // The number must not be negative, since C# remainders keep the sign and would index
        // outside the array.
        var wall = Walls[number % Walls.Length];
        // Number 4 takes the Rose wall, a blue roof (4 % 3 is 1), Teal paint (12 % 4 is 0), boards
        // and a gable to the street. Cream is tested before the boards, so 12 is half-timbered
        // although it divides by four.
        return new(
            width,
            storeys,
            wall,
            number % 3 == 1 ? Palette.BlueRoof : Palette.RedRoof,
            Paints[number * 3 % Paints.Length]
        )
        {
            Walling =
                wall == Palette.Cream ? Walling.HalfTimbered
                : number % 4 == 0 ? Walling.Boarded
                : Walling.Plaster,
            GableToStreet = number % 2 == 0,
        };
    }

    /// <summary>Builds houses side by side, going to the right of the way they face.</summary>
    public static void Terrace(Site s, float x, float z, float yaw, params Townhouse[] houses)
    {
        using var start = s.At(x, z, yaw);
        // Holds the left edge of the next house. Widths of 6 and 8 put the origins at 3 and 10,
        // because a house is placed by the middle of its front.
        var along = 0f;
        for (var i = 0; i < houses.Length; i++)
        {
            // Every other one steps back and up, so that neighbours share no plane.
            using (s.At(new Vector3(along + houses[i].Width / 2, 0, i % 2 * -0.22f)))
            using (s.Scaled(new(1, 1 + i % 3 * 0.035f, 1)))
                (houses[i] with { HasLeftNeighbour = i > 0, HasRightNeighbour = i < houses.Length - 1 }).Build(s);
            along += houses[i].Width;
        }
    }

    public void Build(Site s, float x, float z, float yaw)
    {
        using (s.OnGround(x, z, yaw))
            Build(s);
    }

    public void Build(Site s)
    {
        var middle = new Vector3(0, 0, -Depth / 2);
        // The shade is closed again after the wall block, so the plinth and the dressing stay
        // outside it.
        using (s.Shade(0.14f, Height))
            s.Block(middle, new(Width, Height, Depth), Wall);
        // The base goes 2 below the origin, so that uneven ground shows no gap, and its top ends
        // at Plinth. It stands 0.07 proud of the walls on each side.
        s.Block(middle with { Y = -2 }, new(Width + 0.14f, 2 + Plinth, Depth + 0.14f), Palette.Stone.Shaded(0.9f));
        s.Solid(middle with { Y = -2 }, new(Width + 0.3f, Height + 2, Depth + 0.3f));
        s.Claim(new(0, 0, 1), new(Width, 2));

        Front(s);
        using (s.At(0, -Depth, 180))
            PlainWall(s, Width);
        if (!HasLeftNeighbour)
            using (s.At(-Width / 2, -Depth / 2, -90))
                PlainWall(s, Depth);
        if (!HasRightNeighbour)
            using (s.At(Width / 2, -Depth / 2, 90))
                PlainWall(s, Depth);
        Top(s, middle with { Y = Height });
    }

    /// <summary>
    /// Cuts off the fraction but keeps at least two bays: a width of 7.5 gives 3, and a width of 3
    /// gives 2 rather than 1.
    /// </summary>
    private static int BaysIn(float width) => Math.Max((int)(width / 2.15f), 2);

    /// <summary>
    /// The centre of a bay, measured from the middle of the wall. With a width of 7.5 the three
    /// bays lie at -2.5, 0 and 2.5.
    /// </summary>
    private static float Bay(int bay, float width) => width * ((bay + 0.5f) / BaysIn(width) - 0.5f);

    private static float WindowHeight(int storey) => storey * StoreyHeight + 1.65f;

    private void Front(Site s)
    {
        Dress(s, Width);
        // Drawn even if the ground floor is skipped. The bay is in range only while Next stays
        // below 1; otherwise no bay would match and the house would have no door.
        var doorBay = (int)(s.Scatter.Next() * BaysIn(Width));

        // A shop or the caller fills the ground floor, so in both cases the bays start one storey
        // up.
        for (var storey = Shop is null && !HasOwnFront ? 0 : 1; storey < Storeys; storey++)
        for (var bay = 0; bay < BaysIn(Width); bay++)
        {
            var x = Bay(bay, Width);
            if (storey > 0 || bay != doorBay)
            {
                s.Window(x, WindowHeight(storey), Shutters, hasFlowers: storey < 2 && s.Scatter.Chance(0.55f));
                continue;
            }
            s.Door(x, Paint, hasLantern: true);
            s.GableRoof(new(x, 2.42f, 0), new(1.7f, 0.35f, 1.3f), 0.08f, Roof);
            s.PottedPlant(x - 1.1f, 0.45f);
        }
        if (Shop is { } emblem && !HasOwnFront)
            ShopFront(s, emblem);
    }

    private void ShopFront(Site s, Emblem emblem)
    {
        // The window takes what the door leaves. At a width of 8 the door is at 2.6 and the window
        // is 4.6 wide, from -3.35 to 1.25. The width must be above 3.4 for any window to remain.
        var (door, window) = (Width / 2 - 1.4f, Width - 3.4f);
        s.Relief(new(0, 1.4f, 0), Width - 0.5f, 2.8f, 0.09f, Paint);
        // Moves out by the thickness of the relief, so that the door, window and awning sit on its
        // face.
        using (s.At(0, 0.09f))
        {
            s.Door(door, Palette.Timber);
            s.PlainWindow(-1.05f, 1.5f, window, 1.3f);
            s.Awning(-1.05f, 2.85f, window + 0.5f, 1.2f, Paint, drop: 0.5f);
        }
        s.FillLight(new(-1, 2, 1.4f), 7);
        s.HangingSign(Width / 2 - 0.35f, 3.5f, emblem, Paint);
        s.PottedPlant(door - 1.05f, 0.5f);
    }

    private void PlainWall(Site s, float width)
    {
        Dress(s, width);
        for (var storey = 0; storey < Storeys; storey++)
        for (var bay = 0; bay < BaysIn(width); bay++)
        {
            var (x, y) = (Bay(bay, width), WindowHeight(storey));
            if (s.Scatter.Chance(0.7f))
            {
                s.PlainWindow(x, y, proud: 0.045f);
                if (Shutters is { } paint)
                    s.Shutters(x, y, paint);
            }
            else if (storey == 0)
                s.Ivy(x, s.Scatter.Between(1.8f, 2.5f));
        }
    }

    private void Dress(Site s, float width)
    {
        // Each kind of trim in this method has its own distance from the wall, from 0.015 to 0.04,
        // so that crossing timbers share no plane.
        for (var storey = 1; storey < Storeys; storey++)
            s.Panel(new(0, storey * StoreyHeight + 0.1f, 0.04f), width, 0.18f, Trim);
        s.BothSides(() => s.Panel(new(width / 2 - 0.1f, Height / 2, 0.03f), 0.26f, Height, Trim));
        if (Walling == Walling.Boarded)
            s.Boarding(width, Plinth, Height, Wall);
        if (Walling != Walling.HalfTimbered)
            return;

        // With an upper storey the posts start above the ground floor. Two storeys give posts from
        // 2.9 to 6.1.
        var foot = Storeys > 1 ? StoreyHeight : Plinth;
        s.Panel(new(0, Height - 0.1f, 0.035f), width, 0.2f, Trim);
        var bayWidth = width / BaysIn(width);
        for (var bay = 0; bay < BaysIn(width); bay++)
        {
            var x = Bay(bay, width);
            // Posts stand only between bays; the corner strips above already close the two ends.
            if (bay > 0)
                s.Panel(new(x - bayWidth / 2, (foot + Height) / 2, 0.025f), 0.16f, Height - foot, Trim);
            for (var storey = 1; storey < Storeys; storey++)
            {
                using var below = s.At(new Vector3(x, storey * StoreyHeight + 0.15f, 0.015f));
                s.Panel(new(0, 0.75f, 0.004f), bayWidth, 0.12f, Trim);
                // One slanting brace and its mirror image make a V in the bay, from the middle of
                // its foot to both edges.
                s.BothSides(() =>
                    s.Quad(
                        new(0, 0, 0),
                        new(0.2f, 0, 0),
                        new(bayWidth / 2, 0.75f, 0),
                        new(bayWidth / 2 - 0.2f, 0.75f, 0),
                        Trim
                    )
                );
            }
        }
    }

    private void Top(Site s, Vector3 wallTop)
    {
        var (length, span) = GableToStreet ? (Depth, Width) : (Width, Depth);
        // Half the span gives a pitch of 45 degrees; the other way round the roof is a little
        // flatter.
        var rise = span * (GableToStreet ? 0.5f : 0.42f);

        using var top = s.At(wallTop, GableToStreet ? 90 : 0);
        s.TiledRoof(default, length, span, rise, Roof, Wall, Trim);
        // The stack starts 1.3 below the ridge and 0.9 to one side, where the roof has dropped by
        // 0.9 at most, so its foot stays hidden under the tiles.
        s.Chimney(new(length * s.Scatter.Pick(-0.3f, 0.3f), rise - 1.3f, -0.9f), 2);
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
            using (s.At(end * length / 2, 0, end * 90))
                s.PlainWindow(0, rise * 0.36f, 0.7f, 0.85f);
        if (GableToStreet)
            return;
        // Reached only if a slope faces the street. A width of 10 puts dormers at -2.5 and 2.5; up
        // to 8 there is a single one in the middle.
        foreach (var x in Width > 8 ? [-Width / 4, Width / 4] : (ReadOnlySpan<float>)[0])
            s.Dormer(new(x, 0.45f, span / 2 - 0.6f), Wall, Roof);
    }
}
