/*
 * Draws small scenes in a real window, saves screenshots and compares pixels with what the scene
 * should show. The constructor sets up a host, an eye, a sun with its sky and a flat field whose
 * top lies at height 0; tests add boxes, lamps or screens to it. ColorAt projects a point of the
 * world to its pixel in a new shot, so what was changed just before is tested without a step in
 * between. Tests of how frames follow one another call Step themselves, or take several shots of
 * the same view.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Screens.Kit;
using AnglerBay.Desktop;
using SkiaSharp;

namespace AnglerBay.Game.Tests.Desktop;

/// <summary>Looks down on a grey field from the south, and reads the pixels where points of the world should be.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f);
    /// <summary>
    /// Tests take a pixel for this red when its red is above 180 and its green below 60, which the
    /// grey field, with its equal parts, does not meet.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0);

    private readonly string _folder = Directory.CreateTempSubdirectory("anglerbay-").FullName;
    private readonly DesktopHost _host;
    /// <summary>
    /// Twelve metres up and twelve to the south, looking down at 45 degrees, so the world's origin
    /// falls in the middle of the window, about 17 m away.
    /// </summary>
    private readonly SceneObject _eye = new("Eye")
    {
        LocalPosition = new(0, 12, -12),
        LocalRotation = Rotations.FromAngles(45, 0, 0),
    };
    private readonly SunLight _sun = new();
    private readonly Sky _sky = new();

    public RendererTests()
    {
        _host = new DesktopHost(
            new HostOptions
            {
                DataFolder = _folder,
                Width = 640,
                Height = 360,
            }
        )
        {
            IsScripted = true,
        };
        World.Add(_eye).Add(new Camera());
        // Turned by 90 degrees and tilted by 45, the sun shines towards positive x, and a shadow
        // on the field is as long as its caster is high.
        var sun = World.Add(new SceneObject("Sun") { LocalRotation = Rotations.FromAngles(45, 90, 0) });
        sun.Add(_sun);
        sun.Add(_sky);
        AddBox(new(0, -0.5f, 0), new(60, 1, 60), Grey, isScenery: true);
    }

    public void Dispose()
    {
        // The host is closed first, since the folder holds its data.
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [WindowFact]
    public void SceneryCastsAShadowAboveLowQualityAndTakesItAlongWhenItGoes()
    {
        // The tower reaches from x = -1 to 1 and is 4 m high, so its shadow covers the field from
        // x = 1 to 5. The point at 3 lies in it, and the one at -5 is on the sunny side.
        var (shaded, open) = (new Vector3(3, 0, 0), new Vector3(-5, 0, 0));
        _host.Step();
        var tower = AddBox(new(0, 2, 0), new(2, 4, 2), Red, isScenery: true);

        foreach (var quality in (int[])[0, 1, 2])
        {
            Display.QualityLevel = quality;
            // Shaded means at least a fifth darker than the open field, which must hold at levels
            // 1 and 2 and must not at level 0.
            Assert.Equal(quality > 0, ColorAt(shaded).Red < ColorAt(open).Red * 0.8f);
        }

        // The level is still 2 here, so a shadow left behind would keep the point well outside the
        // tolerance.
        tower.IsOn = false;
        Assert.Equal(ColorAt(open).Red, ColorAt(shaded).Red, tolerance: 4d);
    }

    [WindowFact]
    public void AtLowQualityTheWorldIsDrawnWithAPixelForEachTwoByTwoOfTheWindow()
    {
        // Slanted, so that its edges cross pixels at every height.
        var box = AddBox(new(0.3f, 1, 0.2f), new(3, 2, 3), Red, isScenery: true);
        // The mesh holds the box's place and the object stands at the origin, so this turns the
        // box about the origin and not about its own middle.
        box.LocalRotation = Rotations.FromAngles(0, 20, 0);

        foreach (var (quality, isCoarse) in ((int, bool)[])[(0, true), (1, false), (2, false)])
        {
            Display.QualityLevel = quality;
            // With one colour to a block no block is mixed, while at the finer levels the slanted
            // edges must split at least one.
            Assert.Equal(isCoarse, MixedBlocks() == 0);
        }
    }

    [WindowFact]
    public void ABuildingThatGoesIsLeftOutWithoutMergingTheRestOfTheTownAgain()
    {
        var town = new MeshBuilder(1) { ToneVariation = 0 };
        // Forty rows of fifty small boxes, from z = 20 on, behind the building as the eye sees it.
        // They are there to make a full merge costly enough to measure.
        for (var i = 0; i < 2000; i++)
            town.Box(new(-25 + i % 50, 0.1f, 20 + i / 50), new(0.5f, 0.2f, 0.5f), Grey);
        World.Add(new SceneObject("Town")).Add(new Model(town.Build()) { IsScenery = true });
        var (building, roof) = (AddBox(new(3, 1, 0), new(2, 2, 2), Red, isScenery: true), new Vector3(3, 2, 0));
        // The programs are rehearsed first, and what they are built with would be counted with the merge.
        while (!_host.IsWorldReady)
            _host.Step();
        Assert.True(ColorAt(roof) is { Red: > 180, Green: < 60 });

        building.IsOn = false;
        // Counts what this thread allocates and nothing else, so the step measured is kept free of
        // screenshots, which would add their own.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _host.Step();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Merging this town again takes megabytes.
        Assert.InRange(allocated, 0, 1 << 20);
        Assert.False(ColorAt(roof) is { Red: > 180, Green: < 60 });
        // The building must come back as well, so leaving it out may not lose its faces.
        building.IsOn = true;
        Assert.True(ColorAt(roof) is { Red: > 180, Green: < 60 });
    }

    [WindowFact]
    public void AMergeTakenInAFrameLateLeavesOutWhatWentAndTakesInWhatCame()
    {
        var spot = new Vector3(2, 1, 0);
        var box = AddBox(spot, new(2, 2, 2), Red, isScenery: true);
        var curtain = World.Add(new SceneObject("Curtain"));
        curtain.Add(new Curtain());
        // The town is merged beside the first rehearsal and taken in when the world is next drawn, here a frame later.
        _host.Step();
        _host.Step();

        box.IsOn = false;
        // The second box is added while the curtain is up, after the step that began the merge, so
        // that merge cannot hold it.
        var (later, beside) = (AddBox(new(-3, 1, 0), new(2, 2, 2), Red, isScenery: true), new Vector3(-3, 2, 0));
        curtain.IsOn = false;

        // What came meanwhile is merged in the same frame.
        using (var shot = Shot())
        {
            // Both points are read from one shot. A ColorAt for each would draw a second frame,
            // and a box that came a frame late would pass.
            Assert.False(ColorAt(shot, spot) is { Red: > 180, Green: < 60 });
            Assert.True(ColorAt(shot, beside) is { Red: > 180, Green: < 60 });
        }
        box.IsOn = true;
        later.IsOn = false;
        Assert.True(ColorAt(spot) is { Red: > 180, Green: < 60 });
    }

    [WindowFact]
    public void AStillViewIsDrawnAgainAsItWasAndATurnedOneSeesWhatWasOutOfView()
    {
        // From the first view the second box is 30 m to the side at a depth of about 24.7 m, a
        // ratio of 1.21, and the window's half width reaches 1.03. Turning the eye by 70 degrees
        // brings it in.
        var (ahead, aside) = (new Vector3(0, 1, 0), new Vector3(30, 1, 12));
        AddBox(ahead, new(2, 2, 2), Red, isScenery: true);
        AddBox(aside, new(2, 2, 2), Red, isScenery: true);

        Assert.True(ColorAt(ahead) is { Red: > 180, Green: < 60 });
        // The same question again, because this second shot is of a view that has not moved.
        Assert.True(ColorAt(ahead) is { Red: > 180, Green: < 60 });
        _eye.LocalRotation = Rotations.FromAngles(20, 70, 0);
        Assert.True(ColorAt(aside) is { Red: > 180, Green: < 60 });
    }

    [WindowFact]
    public void AtLowQualityAStillViewKeepsItsLandAsDrawnYetShowsAtOnceWhatChangesOnIt()
    {
        Display.QualityLevel = 0;
        var (spot, beside) = (new Vector3(2, 1, 0), new Vector3(-4, 0, 0));
        var box = AddBox(spot, new(2, 2, 2), Red, isScenery: true);
        using var drawn = Shot();
        // The land is kept in the second frame of a still view and copied back from the third.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            using var again = Shot();
            // Compared byte for byte, so a single pixel that differs between a frame drawn afresh
            // and one with the land copied back fails the test.
            Assert.Equal(drawn.Bytes, again.Bytes);
        }

        // What is not scenery is drawn over the kept land, and a piece of scenery that goes is gone at once.
        var passerBy = new Vector3(-2, 0.5f, 3);
        AddBox(passerBy, new(1, 1, 1), new Color(0, 0, 1));
        // The box is 1 m high around its centre, so half a metre up is the middle of its top.
        Assert.True(ColorAt(passerBy + Vector3.UnitY / 2) is { Blue: > 150, Red: < 80 });
        box.IsOn = false;
        Assert.False(ColorAt(spot) is { Red: > 180, Green: < 60 });
        var day = ColorAt(beside);
        // Full blend and no sun make it night. Nothing has moved, so land still copied from the
        // day would keep its brightness here.
        _sky.SetValue(Sky.BlendValue, 1);
        _sun.Intensity = 0;
        Assert.True(ColorAt(beside).Red < day.Red * 0.8f);
    }

    [WindowFact]
    public void AtLowQualityTheInterfaceWorkedOutWhileAStillWorldIsDrawnLiesOverItAsIfWorkedOutFirst()
    {
        Display.QualityLevel = 0;
        AddBox(new(2, 1, 0), new(2, 2, 2), Red, isScenery: true);
        // Half transparent, so that the world shows through it and a wrong order of the two layers
        // changes the bytes.
        var veil = Pieces.Group("Veil").Sized(300, 200).With(new Picture { Color = Color.White.WithAlpha(0.5f) });
        World.Add(Pieces.Screen("Veiled", Depth.Popups, veil));
        // A picture kept is worked out before the world; a frame of a view that stands still, while it is drawn.
        using var first = Shot(waitsForSprites: true);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            using var meanwhile = Shot(waitsForSprites: false);
            Assert.Equal(first.Bytes, meanwhile.Bytes);
        }
    }

    [WindowFact]
    public void NightIsBlueButReadableAndLampsLightOnlyThen()
    {
        // The lamp hangs 4 m above the first point, within its range of 5, and is over 12 m from
        // the second.
        var (underLamp, away) = (new Vector3(6, 0, 0), new Vector3(-6, 0, 0));
        World.Add(new SceneObject("Lamp") { LocalPosition = underLamp with { Y = 4 } }).Add(new Lamp { Range = 5 });
        Assert.Equal(ColorAt(away).Red, ColorAt(underLamp).Red, tolerance: 4d);

        _sky.SetValue(Sky.BlendValue, 1);
        _sun.Intensity = 0;

        var (lit, dark) = (ColorAt(underLamp), ColorAt(away));
        // Blue must lead red clearly, and the floor of 45 for green keeps the unlit ground from
        // going black.
        Assert.True(dark.Blue > dark.Red * 1.4f && dark.Green > 45, $"The night is {dark}.");
        Assert.True(lit.Red > dark.Red * 2 && lit.Red > lit.Blue, $"The pool is {lit}.");
    }

    [WindowFact]
    public void ALampInTheOpenHasARoundHaloAtNightThatFadesFromItsBulb()
    {
        // Two lamps of the same height and range, one without a halo. Reading the same offset from
        // both leaves the halo as the difference, since the light on the ground behind is much the
        // same.
        var (haloed, bare) = (new Vector3(4, 2, 0), new Vector3(-4, 2, 0));
        World.Add(new SceneObject("Lamp") { LocalPosition = haloed }).Add(new Lamp { Range = 3 });
        World.Add(new SceneObject("Lamp") { LocalPosition = bare }).Add(new Lamp { Range = 3, HasHalo = false });
        _sky.SetValue(Sky.BlendValue, 1);
        _sun.Intensity = 0;
        // The offsets follow the eye's own axes, so they are distances as seen on the picture and
        // not along the ground.
        var (right, up) = (Vector3.Cross(_eye.Up, _eye.Forward), _eye.Up);

        // At the bulb, halfway out, and in the corner of the square that holds the halo's metre of radius.
        var (bulb, halfway, corner) = (Vector3.Zero, right * 0.5f, (right + up) * 0.95f);
        var (atBulb, plainAtBulb) = (ColorAt(haloed + bulb), ColorAt(bare + bulb));
        var (atHalfway, plainAtHalfway) = (ColorAt(haloed + halfway), ColorAt(bare + halfway));
        var (atCorner, plainAtCorner) = (ColorAt(haloed + corner), ColorAt(bare + corner));

        Assert.True(atBulb.Red > plainAtBulb.Red + 40, $"The halo is {atBulb} beside {plainAtBulb}.");
        // At least 8 above the bare lamp and at least 20 below the bulb, so neither a sharp disc
        // nor an even one passes.
        Assert.InRange(atHalfway.Red, plainAtHalfway.Red + 8, atBulb.Red - 20);
        // The corner is 0.95 times the root of two, about 1.34 m, from the bulb. It is inside the
        // square but outside the circle, so a square halo fails here.
        Assert.InRange(atCorner.Red, plainAtCorner.Red - 3, plainAtCorner.Red + 3);
    }

    [WindowFact]
    public void AnOutlineRunsAroundAChildsModelWhileItIsEnabled()
    {
        var parent = World.Add(new SceneObject("Parent"));
        // The parent has no model of its own, so the outline has to find the child's. The plate
        // ends at x = 2, and the point read lies 5 cm beyond, about one pixel.
        parent.AddChild(AddBox(new(0, 0.01f, 0), new(4, 0.02f, 4), Grey));
        var outline = parent.Add(new Outline { Color = Red });
        var justOutside = new Vector3(2.05f, 0, 0);

        Assert.Equal(SKColors.Red, ColorAt(justOutside));
        Assert.NotEqual(SKColors.Red, ColorAt(Vector3.Zero));

        outline.IsEnabled = false;
        Assert.NotEqual(SKColors.Red, ColorAt(justOutside));
    }

    [WindowFact]
    public void AnOutlineIsBoldWhereItIsInViewAndFaintBehindWhatStandsInFront()
    {
        var plate = AddBox(new(0, 0.01f, 0), new(4, 0.02f, 4), Grey);
        plate.Add(new Outline { Color = Red });
        // The wall covers x from 1 to 3 in front of the plate. The line from the eye to (2.05, 0,
        // 1) meets it at about x = 1.4 and y = 3.7, while the line to the left edge passes it by.
        AddBox(new(2, 4, -3), new(2, 8, 0.2f), Grey);

        // About 17 m away, where 3 pixels of this small window span some 16 cm.
        Assert.Equal(SKColors.Red, ColorAt(new(-2.15f, 0, 0)));
        var hidden = ColorAt(new(2.05f, 0, 1));
        // Pure red has no green, and the wall's grey has as much green as red. A green in between
        // means that the outline is blended with the wall.
        Assert.True(hidden is { Red: > 150, Green: > 40 and < 120 }, $"Behind the wall the outline is {hidden}.");
    }

    [WindowFact]
    public void AnOutlineNewToTheGraphicsCardIsShapedAsideAndShowsSoonAfter()
    {
        var plate = AddBox(new(0, 0.01f, 0), new(4, 0.02f, 4), Grey);
        plate.Add(new Outline { Color = Red });
        var justOutside = new Vector3(2.05f, 0, 0);

        // The first shot does not wait, so the outline must still be missing; the loop then allows
        // it up to 60 tries to appear.
        Assert.NotEqual(SKColors.Red, ColorAt(justOutside, waitsForSprites: false));
        var frames = 0;
        while (ColorAt(justOutside, waitsForSprites: false) != SKColors.Red && ++frames < 60)
            _host.Step();
        Assert.True(frames < 60, "The outline was never shown.");
    }

    [WindowFact]
    public void AMarkerShowsThroughWhatCoversItAlsoAfterAResize()
    {
        // The top of the box is 2.5 m under the field, so it would be hidden if depth counted for
        // it.
        var buried = new Vector3(5, -3, 0);
        AddBox(buried, Vector3.One, Red, Surface.Marker);

        _host.ResizeWindow(900, 400);

        Assert.Equal(new Vector2(900, 400), Display.Size);
        // The projection reads the display's size at the time of the call, so it follows the new
        // window. Green at exactly 0 means that no grey is mixed in.
        Assert.True(ColorAt(buried) is { Red: > 180, Green: 0 });
    }

    [WindowFact]
    public void ASpriteNewToTheGraphicsCardIsDrawnAsideYetAPictureKeptWaitsForIt()
    {
        _host.Step();
        var ground = CentreColor(waitsForSprites: false);
        var screen = World.Add(Pieces.Screen("Screen", Depth.Popups, Pieces.Icon("star", 600)));

        var frames = 0;
        while (CentreColor(waitsForSprites: false) == ground && ++frames < 60)
            _host.Step();
        Assert.True(frames < 60, "The sprite was never shown.");

        screen.IsOn = false;
        World.Add(Pieces.Screen("Kept", Depth.Popups, Pieces.Icon("money", 300)));
        // With the star switched off the middle would show the ground again, so another colour in
        // this first shot can come from the new icon alone.
        Assert.NotEqual(ground, CentreColor(waitsForSprites: true));
    }

    [WindowFact]
    public void AWidgetThatFadesAsOneShowsTheWorldEquallyThroughAllOfIt()
    {
        var (centre, aside) = (
            new SKPointI(Display.Width / 2, Display.Height / 2),
            new SKPointI(Display.Width / 5, 180)
        );
        using var world = Shot();
        var blot = Pieces.Group("Blot").Sized(200, 200).With(new Picture { Color = Color.White });
        var cover = Pieces.Group("Cover", blot).Stretched().With(new Picture { Color = Color.Black.WithAlpha(0.5f) });
        (cover.Opacity, cover.FadesAsOne) = (0.5f, true);
        World.Add(Pieces.Screen("Fading", Depth.Loading, cover));

        // The second frame is painted apart as well, and not over what the first left there.
        for (var frame = 0; frame < 2; frame++)
        {
            using var faded = Shot();
            // Faded one by one, the white would let the black through as well as the world.
            Assert.Equal(127 + Red(world, centre) / 2, Red(faded, centre), 3d);
            // Here lies the black without the blot: its alpha of 0.5, halved by the fading, takes
            // a quarter of the world away.
            Assert.Equal(Red(world, aside) * 3 / 4, Red(faded, aside), 3d);
        }

        static int Red(SKBitmap picture, SKPointI at) => picture.GetPixel(at.X, at.Y).Red;
    }

    /// <summary>
    /// Each call overwrites the same file, but the picture is decoded into memory first, so earlier
    /// shots stay valid. The caller disposes of it.
    /// </summary>
    private SKBitmap Shot(bool waitsForSprites = true)
    {
        var file = Path.Combine(_folder, "shot.png");
        _host.SaveScreenshot(file, waitsForSprites);
        return SKBitmap.Decode(file);
    }

    private SKColor CentreColor(bool waitsForSprites)
    {
        var file = Path.Combine(_folder, "shot.png");
        _host.SaveScreenshot(file, waitsForSprites);
        using var picture = SKBitmap.Decode(file);
        return picture.GetPixel(Display.Width / 2, Display.Height / 2);
    }

    private static SceneObject AddBox(
        Vector3 center,
        Vector3 size,
        Color color,
        Surface surface = Surface.Lit,
        bool isScenery = false
    )
    {
        // Without variation in tone the faces keep the colour given, which the comparisons of
        // colours rely on.
        var mesh = new MeshBuilder(1) { ToneVariation = 0 };
        mesh.Box(center, size, color);
        var box = World.Add(new SceneObject("Box"));
        box.Add(new Model(mesh.Build()) { Surface = surface, IsScenery = isScenery });
        return box;
    }

    /// <summary>How many of the squares of two by two pixels, from the window's corner, hold more than one colour.</summary>
    private int MixedBlocks()
    {
        var file = Path.Combine(_folder, "shot.png");
        _host.SaveScreenshot(file);
        using var picture = SKBitmap.Decode(file);
        var mixed = 0;
        // Stops before a last odd row or column, which has no full square.
        for (var y = 0; y + 1 < picture.Height; y += 2)
        for (var x = 0; x + 1 < picture.Width; x += 2)
        {
            var corner = picture.GetPixel(x, y);
            if (
                picture.GetPixel(x + 1, y) != corner
                || picture.GetPixel(x, y + 1) != corner
                || picture.GetPixel(x + 1, y + 1) != corner
            )
                mixed++;
        }
        return mixed;
    }

    private SKColor ColorAt(Vector3 point, bool waitsForSprites = true)
    {
        using var picture = Shot(waitsForSprites);
        return ColorAt(picture, point);
    }

    private SKColor ColorAt(SKBitmap picture, Vector3 point)
    {
        var seen = _eye.ToLocal(point);
        // Divides by depth and scales by 30 degrees, half the upright field of view. In a window
        // of 640 by 360 the point (3, 0, 0), about 17 m deep, lies 55 pixels right of the middle.
        // The point must be before the eye and inside the window, as nothing here checks it.
        var offset = seen.AsVector2() / seen.Z * Display.Height / 2 / MathF.Tan(float.DegreesToRadians(30));
        return picture.GetPixel((int)(Display.Width / 2f + offset.X), (int)(Display.Height / 2f - offset.Y));
    }
}
