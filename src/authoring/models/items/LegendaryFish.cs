/*
 * Describes four fish as data for FishSketch, with drawing callbacks that run later, while the
 * mesh is being built. Each property makes a new record whenever it is read. Fins runs once and
 * Markings twice, the second time mirrored, so a whisker or spot listed once shows on both flanks.
 * A profile must run from nose to tail, as its first station places the hook point and its last
 * the root of Tail.
 */
namespace AnglerBay.Authoring.Models.Items;

public static class LegendaryFish
{
    public static FishSpecies GoldenKoi =>
        new()
        {
            Length = 0.56f,
            Profile = [(-59, 0, -7), (-51, 9, -13), (-38, 17, -18), (-18, 22, -21), (12, 16, -16), (33, 6, -6)],
            Plumpness = 0.58f,
            Colors = ("#F5A01E", "#FFC533", "#FFF3C8"),
            Eye = (-44, 2, "#FFFFFF"),
            PairedFins = "#FFE9A8",
            Fins = fish =>
            {
                // The rays start at 12, below the back's 16 to 22 around here, so the body hides
                // the point where they meet.
                fish.Fin("#FFE9A8", (0, 12), (-20, 19), (-12, 34), (0, 35), (11, 28), (24, 25), (21, 10));
                fish.Fin("#FFE9A8", (-12, -17), (-4, -33), (10, -37), (5, -27), (4, -15));
                // Drawn by hand in place of Tail: the fork is cut in to 49 between tips at 64,
                // with a ripple at 57 and 58 on each lobe.
                fish.Fin(
                    "#FFE9A8",
                    (24, 0),
                    (42, 23),
                    (64, 28),
                    (57, 18),
                    (58, 9),
                    (49, 0),
                    (58, -9),
                    (57, -18),
                    (64, -28),
                    (42, -23)
                );
            },
            Markings = fish =>
            {
                // Runs up to 24, past the back's highest 22, so no bare strip is left along the
                // top.
                fish.Patch("#F0562C", (-21, 24), (-19, 10), (-10, 6), (-2, 10), (0, 24));
                fish.Patch("#F0562C", (9, 20), (10, 5), (18, 1), (24, 5), (24, 20));
                fish.Patch("#F0562C", (-52, 14), (-42, 10), (-35, 12), (-33, 22));
                fish.Scales("#FFE27A", -18, 12, 3);
                fish.Whisker((-53, -9), (-56, -17), (-53, -25));
            },
        };

    public static FishSpecies Catfish =>
        new()
        {
            Length = 0.62f,
            Profile = [(-58, 2, -8), (-53, 11, -14), (-42, 17, -19), (-25, 20, -21), (10, 13, -13), (48, 4, -4)],
            Plumpness = 0.8f,
            Colors = ("#3E4F63", "#667C90", "#E6E6DA"),
            Eye = (-43, 6, "#FFFFFF"),
            PairedFins = "#4A5C72",
            Fins = fish =>
            {
                fish.Fin("#4A5C72", (-14, 13), (-22, 18), (-15, 32), (-9, 27), (-7, 15));
                fish.Fringe("#4A5C72", -4, 44, -10);
                // The negative notch rounds the tail: its tips lie at 57 and its middle at 62.
                fish.Tail("#4A5C72", 12, -5);
            },
            Markings = fish =>
            {
                fish.Spots("#4A5C72", (4.6f, 3), (-18, 5), (-5, -2), (5, 4), (17, -2), (29, 1));
                fish.Whisker((-50, -3), (-50, -18), (-44, -32), (-32, -40));
                fish.Whisker((-54, 5), (-58, 18), (-53, 29), (-40, 33));
                fish.Whisker((-52, -12), (-55, -19), (-54, -26));
            },
        };

    /// <summary>
    /// The first station spans only 4 to 6, so the snout is thin, and its centre, where the hook
    /// point goes, lies 5 above the zero line.
    /// </summary>
    public static FishSpecies Sturgeon =>
        new()
        {
            Length = 0.68f,
            Profile = [(-69, 6, 4), (-58, 6, -3), (-46, 11, -10), (-26, 15, -15), (0, 13, -14), (46, 4, -3)],
            Plumpness = 0.72f,
            Colors = ("#5C6C7C", "#8B9CA8", "#EFEEE6"),
            Eye = (-44, 3, "#FFFFFF"),
            PairedFins = "#5C6C7C",
            Fins = fish =>
            {
                fish.Ridge("#F2EBD6", -33, -21, -9, 3, 15);
                fish.Fin("#5C6C7C", (24, 6), (32, 20), (36, 14), (39, 4));
                fish.Fin("#5C6C7C", (22, -7), (29, -19), (34, -13), (35, -4));
                fish.Fin("#5C6C7C", (4, -11), (10, -22), (15, -17), (16, -9));
                // The upper lobe reaches 68 and the lower 58, a shape that Tail can't give because
                // it mirrors its lobes.
                fish.Fin("#5C6C7C", (40, 0), (52, 9), (68, 23), (63, 8), (55, -2), (58, -15), (48, -10));
            },
            Markings = fish =>
            {
                fish.Spots("#F2EBD6", (3.6f, 2.8f), (-20, 1), (-10, 1), (0, 1), (10, 1), (20, 1), (30, 1));
                fish.Whisker((-59, -1), (-61, -12));
                fish.Whisker((-54, -4), (-55, -15));
            },
        };

    /// <summary>
    /// Sets no Plumpness, so the default of 0.5 holds: at -16 the body is 47 high and 23.5 thick.
    /// </summary>
    public static FishSpecies KingSalmon =>
        new()
        {
            Length = 0.62f,
            Profile = [(-63, 2, -7), (-56, 9, -12), (-38, 17, -20), (-16, 25, -22), (14, 20, -18), (43, 7, -7)],
            Colors = ("#A5352F", "#D9503F", "#F5B49A"),
            Eye = (-44, 4, "#FFE08A"),
            PairedFins = "#8E3A34",
            Fins = fish =>
            {
                fish.Fin("#8E3A34", (1, 16), (-10, 22), (0, 39), (9, 31), (13, 17));
                fish.Fin("#8E3A34", (26, 12), (31, 20), (36, 19), (35, 8));
                fish.Fin("#8E3A34", (-6, -19), (2, -34), (8, -29), (9, -17));
                fish.Fin("#8E3A34", (19, -14), (27, -29), (32, -21), (33, -9));
                fish.Tail("#5F7F52", 21, 6);
            },
            Markings = fish =>
            {
                // This patch and the next share the edge at -6, so no side colour shows between
                // them. Both start at -64, just ahead of the nose at -63.
                fish.Patch("#6F9460", (-64, 22), (-36, 22), (-30, 4), (-30, -6), (-64, -6));
                fish.Patch("#D9E2B8", (-64, -6), (-30, -6), (-35, -22), (-64, -22));
                fish.Spots(
                    "#23394A",
                    (1.8f, 1.8f),
                    (-20, 15),
                    (-12, 10),
                    (-6, 18),
                    (2, 11),
                    (10, 14),
                    (17, 8),
                    (26, 7)
                );
            },
        };
}
