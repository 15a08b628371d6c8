/*
 * Draws small flat pictures from polygons, discs and panels, chosen by an enum value. Each picture
 * is drawn in the caller's current frame, in the XY plane around its origin, so the caller sets
 * place, turn and size beforehand. Depth along Z decides what covers what: base shapes lie at 0
 * and details a few thousandths in front.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>
/// A new member also needs a case in Picture: the switch has no default, so a value without one
/// draws nothing and raises no error.
/// </summary>
public enum Emblem
{
    Fish,
    Rod,
    Loaf,
    Cup,
    Flower,
    Anchor,
    Coins,
    Cutlery,
    Bus,
}

public static class Emblems
{
    /// <summary>A flat picture that fits a circle of radius 0.4 and faces +Z.</summary>
    public static void Picture(this Site s, Emblem emblem)
    {
        // The step in depth between layers. Overlapping pieces at equal depth would flicker, so a
        // detail lies at Over, and a piece between two others at half of it.
        const float Over = 0.006f;
        switch (emblem)
        {
            case Emblem.Fish:
                s.Shape(
                    0,
                    Palette.Blue,
                    "-0.36,0 -0.22,0.14 -0.08,0.18 0.04,0.26 0.06,0.14 0.2,0.04 "
                        + "0.36,0.17 0.31,0 0.36,-0.17 0.2,-0.04 0,-0.17 -0.22,-0.14"
                );
                s.Dot(-0.22f, 0.03f, Over, 0.035f, Palette.White);
                break;
            case Emblem.Rod:
                s.Shape(0, Palette.DarkTimber, "-0.31,-0.24 -0.24,-0.29 -0.04,0.1 0.2,0.3 0.18,0.33 -0.09,0.14");
                // The line hangs down to y = -0.05, where the red float, whose top is at -0.01,
                // covers its end. Half depth keeps it in front of the rod and behind the float.
                s.Panel(new(0.19f, 0.13f, Over / 2), 0.018f, 0.36f, Palette.Ink);
                s.Dot(0.19f, -0.1f, Over, 0.09f, Palette.Red);
                s.Dot(-0.12f, -0.15f, Over, 0.075f, Palette.Teal);
                break;
            case Emblem.Loaf:
                s.Shape(0, Palette.Timber, "-0.32,-0.16 0.32,-0.16 0.35,0 0.24,0.15 0,0.2 -0.24,0.15 -0.35,0");
                // Makes three cuts in the crust, at x = -0.17, -0.02 and 0.13; the next would be
                // 0.28, past the limit.
                for (var x = -0.17f; x < 0.2f; x += 0.15f)
                    using (s.At(x, 0))
                        s.Shape(Over, Palette.Sand, "-0.03,-0.03 0.02,-0.03 0.07,0.12 0.02,0.12");
                break;
            case Emblem.Cup:
                // The handle is a red disc with a smaller white one on it, so its hole is painted
                // and not open. The cup's body comes last in depth and hides the handle's inner
                // side.
                s.Dot(0.2f, -0.02f, 0, 0.12f, Palette.RedRoof);
                s.Dot(0.2f, -0.02f, Over / 2, 0.065f, Palette.White);
                s.Shape(
                    Over,
                    Palette.RedRoof,
                    "-0.24,0.1 0.17,0.1 0.13,-0.13 0.06,-0.2 0.22,-0.2 "
                        + "0.16,-0.26 -0.23,-0.26 -0.29,-0.2 -0.13,-0.2 -0.2,-0.13"
                );
                s.Panel(new(-0.11f, 0.22f, 0), 0.035f, 0.15f, Palette.Steel);
                s.Panel(new(0.03f, 0.24f, 0), 0.035f, 0.18f, Palette.Steel);
                break;
            case Emblem.Flower:
                for (var i = 0; i < 5; i++)
                    s.Dot(MeshBuilder.Spoke(i, 5).X * 0.2f, MeshBuilder.Spoke(i, 5).Z * -0.2f, 0, 0.115f, Palette.Pink);
                s.Dot(0, 0, Over, 0.11f, Palette.Gold);
                break;
            case Emblem.Anchor:
                s.Shape(
                    0,
                    Palette.Teal,
                    "-0.035,0.22 0.035,0.22 0.035,-0.22 0.18,-0.15 0.28,0 "
                        + "0.25,-0.19 0,-0.34 -0.25,-0.19 -0.28,0 -0.18,-0.15 -0.035,-0.22"
                );
                s.Panel(new(0, 0.12f, Over), 0.3f, 0.06f, Palette.Teal);
                s.Dot(0, 0.27f, Over, 0.075f, Palette.Teal);
                break;
            case Emblem.Coins:
                for (var i = 0; i < 3; i++)
                {
                    // With centres 0.2 from the middle and a rim of 0.165, a coin reaches 0.365,
                    // inside the 0.4 circle, and stays just clear of the other two.
                    var coin = MeshBuilder.Spoke(i, 3) * 0.2f;
                    s.Dot(coin.X, coin.Z, 0, 0.165f, Palette.Orange, 10);
                    s.Dot(coin.X, coin.Z, Over, 0.12f, Palette.Gold, 10);
                }
                break;
            case Emblem.Cutlery:
                s.Shape(
                    0,
                    Palette.Ink,
                    "-0.16,-0.3 -0.1,-0.3 -0.1,0.02 -0.03,0.09 -0.03,0.3 -0.07,0.3 -0.08,0.12 -0.11,0.12 "
                        + "-0.11,0.3 -0.15,0.3 -0.15,0.12 -0.18,0.12 -0.19,0.3 -0.23,0.3 -0.23,0.09 -0.16,0.02"
                );
                s.Shape(0, Palette.Ink, "0.1,-0.3 0.16,-0.3 0.16,-0.04 0.22,0 0.2,0.2 0.1,0.32");
                break;
            case Emblem.Bus:
                s.Panel(new(0, 0.03f, 0), 0.62f, 0.34f, Palette.Teal);
                // Windows fall at x = -0.19, 0 and 0.19. The limit of 0.2 leaves room for rounding
                // in the sum, so the third is not lost.
                for (var x = -0.19f; x < 0.2f; x += 0.19f)
                    s.Panel(new(x, 0.1f, Over), 0.14f, 0.12f, Palette.White);
                s.Dot(-0.17f, -0.15f, Over, 0.075f, Palette.Ink);
                s.Dot(0.17f, -0.15f, Over, 0.075f, Palette.Ink);
                break;
        }
    }
}
