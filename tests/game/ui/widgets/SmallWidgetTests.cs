/*
 * Checks the smaller interface pieces, from canvas size and input blockers to tweens, masks, fills
 * and plates, by showing them and reading either their state or the painted pixels. Painting tests
 * draw on a white ground, so a pixel that is not white is ink. Their points are in pixels from the
 * top left, while pieces are sized in canvas units; on the test display a unit is two thirds of a
 * pixel.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Screens.Kit;
using AnglerBay.Desktop.Painting;
using SkiaSharp;
using static AnglerBay.Authoring.Screens.Kit.Pieces;

namespace AnglerBay.Game.Tests.UI.Widgets;

public sealed class SmallWidgetTests : KitTest
{
    [Theory]
    [InlineData(2160, 1080, 2160, 1080)]
    [InlineData(2000, 1080, 1920, 1036.8f)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(1260, 540, 2520, 1080)]
    public void TheCanvasFollowsTheWindowsShape(int pixelsWide, int pixelsHigh, float width, float height)
    {
        // The width stays at 1920 for the squarer windows: 2000 by 1080 is scaled by 1920/2000,
        // which gives a height of 1036.8. Once the window is twice as wide as high, the height is
        // held at 1080 instead and the width grows, so 1260 by 540 becomes 2520 by 1080.
        var cover = Show(Group("Cover").Stretched());
        Display.Resize(pixelsWide, pixelsHigh);
        Player.WaitFrames();
        Assert.Equal(width, cover.Size.X, 0.01f);
        Assert.Equal(height, cover.Size.Y, 0.01f);
    }

    [Fact]
    public void BlockersAreCountedWhileShown()
    {
        var (first, second) = (Show(Blocker()), Show(Blocker()));
        first.IsOn = false;
        Assert.Equal(1, InputBlockUI.Count);
        second.Destroy();
        Player.WaitFrames();
        Assert.Equal(0, InputBlockUI.Count);
    }

    [Fact]
    public void OnlyTheScaleTweenGoesOnDuringAPauseAndTheOthersRewindWhenStopped()
    {
        var thing = Show(Glow(100, Color.White).Pulsing(2)).Widget;
        var model = thing.Add(new Model(new MeshBuilder(1).Build()));
        thing.Add(
            new MaterialBlinkTween
            {
                _meshRenderers = [model],
                _blinkColor = Color.Black,
                TweenDuration = 1,
            }
        );
        Player.Wait(0.2f);
        var (scale, rotation, tint) = (thing.LocalScale, thing.LocalRotation, model.Tint);
        Assert.NotEqual(Quaternion.Identity, rotation);
        Assert.NotEqual(Color.White, tint);

        // The stopped clock must hold the tweens that follow play time, here rotation and tint,
        // while the scale still moves on from its earlier value.
        Clock.Scale = 0;
        Player.WaitFrames(10);
        Assert.NotEqual(scale, thing.LocalScale);
        Assert.Equal((rotation, tint), (thing.LocalRotation, model.Tint));

        // Switching off must rewind at once, as no frame runs before the check.
        thing.IsOn = false;
        Assert.Equal((0, Color.White), (thing.LocalRotation.Z, model.Tint));
    }

    [Fact]
    public void AnInvertedMaskLeavesAHoleForTheEyeAndForThePointer()
    {
        // The shade hangs under the hole and is far larger than the screen. The hole is 200 pixels
        // square, so (100, 100) is its middle, and (100, 620) is the mirror point near the bottom:
        // a picture turned upside down would fail too.
        var shade = Group("Shade").Sized(4000, 4000).Solid().With(new InvertedMaskUI { Color = Color.Black });
        var hole = Show(Group("Hole", shade).Sized(300, 300).At(Anchor.TopLeft).With(new Mask()));
        Assert.Null(HitTest.At(hole.ScreenCenter));
        Assert.Same(shade, HitTest.At(Display.Size / 2));

        using var picture = Paint();
        Assert.Equal((SKColors.White, SKColors.Black), (picture.GetPixel(100, 100), picture.GetPixel(100, 620)));
    }

    [Fact]
    public void ARehearsalPaintsEachLookWithinTheRoundedMasksAboveIt()
    {
        var ink = Group("Ink").Sized(4000, 4000).With(new Picture { Color = Color.Black });
        // A radius of half the side makes the window a circle of 100 pixels around (100, 100).
        // Pixel (8, 8) lies about 130 pixels from that middle, in a corner the mask must cut away.
        Show(Group("Window", ink).Sized(300, 300).At(Anchor.TopLeft).With(new Mask { Radius = 150 }));

        using var picture = new SKBitmap(Display.Width, Display.Height);
        using (var canvas = new SKCanvas(picture))
        using (var painter = new InterfacePainter())
        {
            canvas.Clear(SKColors.White);
            painter.Rehearse(ScreenCanvas.All.Single(screen => screen.Widget.Name == "Screen"), canvas);
        }
        Assert.Equal(
            (SKColors.Black, SKColors.White, SKColors.White),
            (picture.GetPixel(100, 100), picture.GetPixel(8, 8), picture.GetPixel(100, 620))
        );
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.04f, false)]
    public void LettersTooSmallToReadAreLeftOut(float scale, bool isPainted)
    {
        var label = Show(Text("Perch", 60).Sized(400, 100));
        label.Color = Color.Black;
        // At 0.04 the letters of size 60 come to 2.4 units, less than 2 pixels.
        label.Widget.LocalScale = new Vector3(scale, scale, 1);
        Player.WaitFrames();

        using var picture = Paint();
        var inked = picture.Pixels.Count(pixel => pixel != SKColors.White);
        Assert.Equal(isPainted, inked > 0);
    }

    [Theory]
    [InlineData(FillStyle.LeftToRight, -140, 0)]
    [InlineData(FillStyle.Clockwise, 60, -60)]
    public void AQuarterFillPaintsOnlyItsQuarter(FillStyle style, int x, int y)
    {
        Show(
            Group("Fill")
                .Sized(600, 600)
                .With(
                    new Picture
                    {
                        Color = Color.Black,
                        FillStyle = style,
                        Fullness = 0.25f,
                    }
                )
        );
        using var picture = Paint();
        // The fill is 400 pixels wide around (640, 360). From the left, a quarter covers x from
        // 440 to 540, so 500 is black and its mirror point 780 is white. Clockwise, the quarter
        // starts at the top and covers the upper right, where (700, 300) lies.
        Assert.Equal(
            (SKColors.Black, SKColors.White),
            (picture.GetPixel(640 + x, 360 + y), picture.GetPixel(640 - x, 360 + y))
        );
    }

    [Fact]
    public void APlateThinnerThanItsOutlineIsAllOutlineAndStaysWithinItsBounds()
    {
        // As a banner is in the first frames of its unrolling: 5 pixels high, with an outline 16 pixels wide.
        var plate = new Plate(Color.Hex("#FF0000"), Radius: 40)
        {
            Outline = Color.Black,
            OutlineWidth = 24,
            Lip = 16,
            Gloss = 0.5f,
        };
        Show(Shape(plate).Sized(600, 8).Widget);

        using var picture = Paint();
        // Rows 352 and 368 are 8 pixels from the middle, outside a plate that reaches less than 3
        // pixels each way.
        Assert.Equal(
            (SKColors.Black, SKColors.White, SKColors.White),
            (picture.GetPixel(640, 360), picture.GetPixel(640, 368), picture.GetPixel(640, 352))
        );
    }

    /// <param name="held">Of the text's two lines, how many the mask holds, as it unrolls.</param>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(1.5f, 1)]
    [InlineData(0.4f, 0)]
    public void AnUnrollingMaskShowsOnlyTheLinesAndDrawingsThatItHoldsWhole(float held, int linesShown)
    {
        const float Spacing = 72;
        var text = Text("Perch\nPike", 60).Sized(300, 2 * Spacing).At(Anchor.TopLeft);
        text.Color = Color.Black;
        var icon = Icon("star", 2 * Spacing).At(Anchor.TopRight);
        // At 1.5 lines the slot is 108 units high: the first line of 72 fits, the second is cut
        // and must vanish, and so must the icon, which is two lines tall.
        var slot = Show(
            Group("Slot", text, icon)
                .Sized(500, held * Spacing)
                .At(Anchor.Center)
                .With(new Mask { ShowsOnlyWhole = true })
        );
        Assert.Equal(Spacing, text.Layout.LineSpacing);

        using var picture = Paint();
        var (shown, words) = (ScreenBoxes.Of(slot), ScreenBoxes.Of(text.Widget));
        Box Line(int number) =>
            new(
                words.Min with
                {
                    Y = words.Max.Y - (number + 1) * words.Size.Y / 2,
                },
                words.Size with
                {
                    Y = words.Size.Y / 2,
                }
            );
        bool IsInked(Box place)
        {
            // Clipped to the mask, so that a partly held line is searched just where it could
            // show. A line wholly outside gives an empty range and counts as not inked.
            var (min, max) = (Vector2.Max(place.Min, shown.Min), Vector2.Min(place.Max, shown.Max));
            for (var y = (int)min.Y; y < (int)max.Y; y++)
            for (var x = (int)min.X; x < (int)max.X; x++)
                if (picture.GetPixel(x, Display.Height - 1 - y) != SKColors.White)
                    return true;
            return false;
        }
        Assert.Equal(
            (linesShown > 0, linesShown > 1, held >= 2),
            (IsInked(Line(0)), IsInked(Line(1)), IsInked(ScreenBoxes.Of(icon.Widget)))
        );
    }

    private static SKBitmap Paint()
    {
        var picture = new SKBitmap(Display.Width, Display.Height);
        using var canvas = new SKCanvas(picture);
        using var painter = new InterfacePainter();
        canvas.Clear(SKColors.White);
        painter.Paint(canvas);
        return picture;
    }
}
