/*
 * Supplies the outlines, colours and strokes of four fish, which ItemModels hands to
 * FishSketch.Draw. Three of them end in a fin from Tail; the eel has none, as its body runs on to
 * 62. Strokes in Fins lie in the middle plane, while those in Markings go on one flank and are
 * repeated on the other. Nothing is stored here, so each read of a property makes a fresh record.
 */
namespace AnglerBay.Authoring.Models.Items;

public static class RareFish
{
    public static FishSpecies MirrorCarp =>
        new()
        {
            Length = 0.5f,
            Profile = [(-58, -2, -10), (-49, 8, -16), (-36, 20, -23), (-17, 29, -28), (14, 23, -23), (39, 8, -8)],
            Colors = ("#6E5330", "#C98F45", "#F5D98E"),
            Eye = (-42, 2, "#FFFFFF"),
            PairedFins = "#C4653B",
            Fins = fish =>
            {
                fish.Fin("#8A5A3C", (0, 18), (-17, 26), (-10, 44), (0, 34), (13, 29), (27, 26), (29, 11));
                fish.Fin("#C4653B", (-16, -25), (-11, -39), (-1, -38), (0, -24));
                fish.Fin("#C4653B", (15, -20), (22, -32), (32, -28), (29, -11));
                fish.Tail("#A85E3C", 23, 10);
            },
            Markings = fish =>
            {
                // Radii are (along, up) too, so these spots are a little taller than they are
                // long.
                fish.Spots("#FBE39A", (3.4f, 4), (-17, 19), (-7, 20), (3, 18), (13, 15));
                fish.Spots("#FBE39A", (4.8f, 6), (-15, 3), (-3, 2), (9, 1));
                fish.Spots("#FBE39A", (3.4f, 4), (20, 0), (30, 0));
                fish.Whisker((-52, -12), (-52, -19), (-48, -25));
            },
        };

    public static FishSpecies Pike =>
        new()
        {
            Length = 0.6f,
            Profile = [(-68, 0, -4), (-60, 4, -8), (-46, 10, -12), (-22, 14, -15), (18, 13, -13), (46, 5, -5)],
            Plumpness = 0.62f,
            Colors = ("#3C6636", "#6F9E4A", "#EFF0C4"),
            Eye = (-42, 4, "#FFE08A"),
            PairedFins = "#B8743A",
            Fins = fish =>
            {
                fish.Fin("#B8743A", (28, 6), (18, 11), (26, 25), (38, 23), (38, 6));
                fish.Fin("#B8743A", (20, -10), (27, -24), (38, -22), (38, -6));
                fish.Fin("#B8743A", (-8, -12), (-2, -25), (6, -24), (5, -12));
                fish.Tail("#B8743A", 17, 7);
            },
            Markings = fish =>
            {
                // An up radius of 1.9 is just under the 2 at which Spots goes from four corners to
                // six. The next row sits in the gaps of this one, such as -14 between -22 and -11.
                fish.Spots("#E6EC9E", (3.8f, 1.9f), (-22, 6), (-11, 7), (0, 6), (11, 7), (22, 5), (33, 2));
                fish.Spots("#E6EC9E", (3.8f, 1.9f), (-14, 0), (-4, -2), (7, -1), (18, -2), (28, -3));
            },
        };

    public static FishSpecies RainbowTrout =>
        new()
        {
            Length = 0.5f,
            Profile = [(-61, 1, -5), (-53, 8, -11), (-38, 15, -16), (-16, 20, -20), (18, 15, -15), (43, 6, -6)],
            Colors = ("#5F9478", "#BFD3BC", "#F8F6EC"),
            Eye = (-46, 3, "#FFFFFF"),
            PairedFins = "#E8A7A0",
            Fins = fish =>
            {
                fish.Fin("#6FA088", (-3, 13), (-14, 18), (-5, 34), (5, 28), (9, 15));
                fish.Fin("#6FA088", (25, 10), (30, 18), (35, 17), (34, 7));
                fish.Fin("#E8A7A0", (-8, -17), (0, -31), (6, -26), (7, -15));
                fish.Fin("#E8A7A0", (19, -13), (26, -26), (31, -19), (32, -8));
                fish.Tail("#6FA088", 18, 4);
            },
            Markings = fish =>
            {
                // The band narrows from 10 units high at -14 to 2 at 43, where the profile ends.
                fish.Patch("#F0809A", (-40, 0), (-14, 4), (43, 1), (43, -1), (-14, -6), (-40, -5));
                fish.Spots("#23394A", (1.6f, 1.6f), (-24, 12), (-18, 7), (-12, 14), (-6, 8), (1, 13), (7, 7), (13, 11));
                fish.Spots("#23394A", (1.6f, 1.6f), (20, 6), (27, 7), (34, 4), (2, -9), (13, -8), (23, -6));
            },
        };

    /// <summary>
    /// The bend comes from the stations' centres, which swing from 8.5 at -38 to -10 at 4 and back
    /// to 8.5 at 54. Markings don't follow by themselves, so each spot is placed along the curve:
    /// the one at 4 has an up of -8, which is 2 above the centre there.
    /// </summary>
    public static FishSpecies Eel =>
        new()
        {
            Length = 0.66f,
            Profile =
            [
                (-84, 1, -3),
                (-78, 6, -6),
                (-66, 9, -6),
                (-52, 14, -1),
                (-38, 16, 1),
                (-24, 11, -4),
                (-10, 2, -13),
                (4, -3, -17),
                (18, -2, -15),
                (32, 5, -6),
                (44, 11, 3),
                (54, 11, 6),
                (62, 8, 7),
            ],
            Plumpness = 0.85f,
            Colors = ("#44573A", "#66794A", "#E3D68A"),
            Eye = (-73, 3, "#FFE9A8"),
            PairedFins = "#A9A555",
            Fins = fish =>
            {
                // A span of 94 needs 16 strips, the last ending at 62, where the body ends too.
                // The lower fringe takes 12 and stops at the same place.
                fish.Fringe("#A9A555", -34, 60, 6);
                fish.Fringe("#A9A555", -10, 60, -6);
            },
            Markings = fish => fish.Spots("#84995E", (4, 1.4f), (-38, 11), (-24, 6), (-10, -3), (4, -8), (18, -6)),
        };
}
