/*
 * Describes six fish as data for FishSpecies: a length, a body profile, colours, an eye, and two
 * callbacks that draw fins and markings. Reading a property builds a new FishSpecies, so keep the
 * result if it is needed again. The callbacks draw nothing until they are handed a fish, and then
 * their calls run from top to bottom. Shapes are plotted on a side-view grid where the eye lies
 * near the lowest x, so the head points toward -X.
 */
namespace AnglerBay.Authoring.Models.Items;

public static class CommonFish
{
    /// <summary>
    /// A profile entry reads as x, upper edge, lower edge, with x rising from nose to tail. Here x
    /// runs from -58 to 40, or 98 units, and the body is deepest at -14, where 23 down to -22 makes
    /// 45. Length is on a different scale from these units.
    /// </summary>
    public static FishSpecies Roach =>
        new()
        {
            Length = 0.42f,
            Profile = [(-58, 1, -4), (-50, 10, -11), (-36, 18, -18), (-14, 23, -22), (14, 17, -17), (40, 6, -6)],
            Plumpness = 0.45f,
            Colors = ("#5E8A96", "#CBDAE0", "#F6F8F4"),
            Eye = (-43, 4, "#FF8A65"),
            PairedFins = "#E2574C",
            Fins = fish =>
            {
                // The base corners sit inside the body so that no gap shows along the back: at x
                // 14 the profile reaches 17 and the fin starts at 15. Keep that overlap when
                // either shape changes.
                fish.Fin("#B8574A", (-6, 16), (-15, 21), (-4, 38), (5, 28), (14, 15));
                fish.Fin("#E2574C", (-14, -18), (-6, -34), (0, -28), (2, -17));
                fish.Fin("#E2574C", (13, -13), (22, -28), (27, -19), (30, -8));
                fish.Tail("#E2574C", 20, 11);
            },
            Markings = fish => fish.Scales("#EAF3F5", -18, 22, 7),
        };

    /// <summary>
    /// Sets no Plumpness, so whatever FishSpecies starts with applies.
    /// </summary>
    public static FishSpecies Perch =>
        new()
        {
            Length = 0.44f,
            Profile = [(-58, 0, -6), (-49, 9, -13), (-36, 18, -19), (-18, 24, -22), (12, 18, -17), (40, 6, -6)],
            Colors = ("#5C8A3A", "#A9C24F", "#F4EFC2"),
            Eye = (-43, 3, "#FFE08A"),
            PairedFins = "#F5B04E",
            Fins = fish =>
            {
                // The first corner lies inside the body and the spiky edge sweeps round it in one
                // direction, so the outline can be fanned from that corner without triangles
                // folding over each other. Moving a spike past its neighbour's bearing would break
                // this.
                fish.Fin(
                    "#7C9A6A",
                    (-10, 14),
                    (-29, 19),
                    (-27, 37),
                    (-20, 31),
                    (-16, 42),
                    (-10, 33),
                    (-4, 41),
                    (0, 31),
                    (6, 36),
                    (7, 17)
                );
                fish.Fin("#8FAE5A", (14, 12), (9, 17), (16, 29), (28, 25), (29, 9));
                fish.Fin("#F0703A", (-20, -19), (-13, -36), (-6, -30), (-3, -18));
                fish.Fin("#F0703A", (14, -14), (21, -29), (28, -21), (29, -8));
                fish.Tail("#F0703A", 19, 7);
            },
            Markings = fish => fish.Bars("#35602F", 6, (-19, -9), (-6, -14), (7, -13), (19, -9), (31, -5)),
        };

    /// <summary>
    /// A deep body: 64 units at x -14 against a length of 92, about 0.7, where the roach has 45
    /// against 98.
    /// </summary>
    public static FishSpecies Bream =>
        new()
        {
            Length = 0.45f,
            Profile = [(-55, -1, -7), (-46, 10, -16), (-32, 23, -25), (-14, 33, -31), (12, 24, -24), (37, 6, -6)],
            Plumpness = 0.3f,
            Colors = ("#8A6A3A", "#D2A95E", "#F3E3B4"),
            Eye = (-41, 1, "#FFFFFF"),
            PairedFins = "#8A8F96",
            Fins = fish =>
            {
                fish.Fin("#5F6670", (-2, 22), (-13, 31), (2, 49), (8, 32), (19, 18));
                fish.Fin("#5F6670", (-20, -27), (-14, -42), (-8, -37), (-6, -27));
                // Starts from a corner inside the belly, at y -16 where the profile reaches -24,
                // and the others turn round it in order.
                fish.Fin("#5F6670", (12, -16), (0, -26), (12, -41), (20, -24), (35, -14), (33, -4));
                fish.Tail("#5F6670", 24, 15);
            },
            Markings = fish => fish.Scales("#E8C67E", -16, 14, 13),
        };

    public static FishSpecies Bluegill =>
        new()
        {
            Length = 0.38f,
            Profile = [(-50, 2, -6), (-43, 14, -16), (-29, 25, -25), (-10, 31, -30), (16, 23, -23), (35, 7, -7)],
            Plumpness = 0.34f,
            Colors = ("#35707F", "#5FA8A4", "#F5A03A"),
            Eye = (-35, 6, "#FFFFFF"),
            PairedFins = "#F7CB6B",
            Fins = fish =>
            {
                // Fans cleanly from (2, 18) in the same way as the perch's spiky fin.
                fish.Fin(
                    "#3F7F95",
                    (2, 18),
                    (-24, 26),
                    (-21, 39),
                    (-15, 34),
                    (-10, 43),
                    (-4, 36),
                    (2, 43),
                    (7, 37),
                    (24, 37),
                    (34, 24),
                    (28, 10)
                );
                fish.Fin("#3F7F95", (-20, -26), (-12, -41), (-6, -35), (-5, -27));
                fish.Fin("#3F7F95", (14, -16), (4, -25), (20, -35), (33, -24), (28, -10));
                fish.Tail("#3F7F95", 18, -4);
            },
            Markings = fish =>
            {
                fish.Bars("#2F6674", 4, (-7, -12), (4, -14), (14, -12), (24, -8));
                // Convex, the kind of outline Hull.Paint expects, and kept within the body: near x
                // -32 the belly line is at about -23 and the lowest corner is at -22.
                fish.Patch("#58B4F0", (-47, -7), (-28, -4), (-23, -14), (-32, -22), (-43, -15));
                fish.Spots("#1B2C55", (5.5f, 5), (-16, 4));
            },
        };

    /// <summary>
    /// The slimmest of the six, 30 units deep at x -20 over a length of 99.
    /// </summary>
    public static FishSpecies Gudgeon =>
        new()
        {
            Length = 0.38f,
            Profile = [(-58, -2, -7), (-51, 6, -11), (-40, 12, -13), (-20, 15, -15), (14, 10, -11), (41, 4, -5)],
            Plumpness = 0.7f,
            Colors = ("#8C7650", "#CDB98C", "#F6EEDA"),
            Eye = (-43, 3, "#FFFFFF"),
            PairedFins = "#D9C79A",
            Fins = fish =>
            {
                fish.Fin("#D9C79A", (-8, 9), (-18, 13), (-8, 31), (1, 22), (5, 10));
                fish.Fin("#D9C79A", (-14, -12), (-6, -26), (0, -20), (1, -11));
                fish.Fin("#D9C79A", (16, -9), (23, -21), (28, -15), (29, -6));
                fish.Tail("#D9C79A", 16, 10);
            },
            Markings = fish =>
            {
                // One size pair, then the positions, a row stepping ten units from x -18 to 32.
                fish.Spots("#4F5670", (3.8f, 3.4f), (-18, 1), (-8, 1), (2, 1), (12, 0), (22, 0), (32, 0));
                fish.Spots("#5A4A30", (1.6f, 1.6f), (-24, 10), (-13, 9), (-2, 9), (9, 7));
                // Begins inside the chin, at y -8 where the profile reaches -11, then hangs down
                // and trails back to (-47, -23).
                fish.Whisker((-51, -8), (-52, -16), (-47, -23));
            },
        };

    /// <summary>
    /// The longest of the six, both in Length and in its profile, which spans 101 units.
    /// </summary>
    public static FishSpecies Chub =>
        new()
        {
            Length = 0.47f,
            Profile = [(-60, 3, -5), (-54, 10, -11), (-40, 16, -17), (-18, 20, -20), (16, 15, -15), (41, 6, -6)],
            Plumpness = 0.62f,
            Colors = ("#55654F", "#C9C08A", "#F5F0D8"),
            Eye = (-45, 5, "#FFFFFF"),
            PairedFins = "#D9A870",
            Fins = fish =>
            {
                fish.Fin("#4A565C", (1, 12), (-8, 18), (0, 35), (11, 28), (14, 14));
                fish.Fin("#F08A52", (-14, -17), (-9, -31), (0, -31), (2, -16));
                fish.Fin("#F08A52", (15, -13), (20, -26), (30, -23), (29, -8));
                fish.Tail("#4A565C", 20, 7);
            },
            Markings = fish => fish.Scales("#E6DFAE", -20, 26, 7),
        };
}
