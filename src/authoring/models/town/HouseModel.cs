/*
 * Builds the player's house for a level from 0 to 2, as a root object with the bed as its child.
 * One of three builders draws the outside, and each calls the same room routine for the ground
 * floor that can be entered; furnishing then follows for every level. Drawing goes through a
 * single Site whose current frame is moved by nested using scopes, so the place of a call within
 * its scope decides where its shape lands. The room runs from the doorway at z = 0 back to minus
 * its depth.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>The player's house at one level. Its origin is its open doorway, which faces +Z.</summary>
/// <param name="Bed">A child of the root with its own model and collider.</param>
public sealed record HouseModel(SceneObject Root, SceneObject Bed)
{
    /// <summary>
    /// Rooms, the builders in Create and the quilts in MakeBed are each indexed by level and hold
    /// one entry per level. A further level needs an entry in all three, or indexing throws.
    /// </summary>
    public const int Levels = 3;

    private const float DoorWidth = 1.6f;
    private const float DoorHeight = 2.3f;
    private const float RoomHeight = 2.8f;
    private const float WallThickness = 0.2f;
    /// <summary>
    /// Height of the boards above the origin. The door, the furniture and the bed stand on it, so
    /// they move together if it changes.
    /// </summary>
    private const float Floor = 0.05f;

    private static readonly Color Wallpaper = Color.Hex("#FFDFA8");
    /// <summary>
    /// Outer width along X and outer depth along Z, walls included.
    /// </summary>
    private static readonly Vector2[] Rooms = [new(5.4f, 4.4f), new(7.6f, 5.2f), new(8.4f, 5.8f)];

    public static HouseModel Create(int level)
    {
        var s = new Site(level) { LitWindowShare = 1 };
        var room = Rooms[level];
        Action<Site, Vector2>[] builders = [Cabin, Cottage, Villa];
        builders[level](s, room);
        Furnish(s, room, level);

        var root = s.Finish("House").ToObject();
        var bed = root.AddChild(MakeBed(level));
        // The bed's back posts reach 0.65 behind its centre, which leaves 0.05 to the inner face
        // of the back wall. In the cabin the centre is at z = -3.5, the posts end at -4.15 and the
        // wall starts at -4.2.
        bed.LocalPosition = new(0, Floor, 0.9f - room.Y);
        return new(root, bed);
    }

    private static void Cabin(Site s, Vector2 room)
    {
        Room(s, room, Palette.Timber.Shaded(1.08f), Palette.DarkTimber, Palette.Pine, isBoarded: true);
        s.TiledRoof(
            new(0, RoomHeight, -room.Y / 2),
            room.X,
            room.Y,
            1.9f,
            Palette.Thatch,
            Palette.Timber,
            Palette.DarkTimber
        );
        s.Prism(new(1.6f, RoomHeight + 1, -1.6f), 0.12f, 0.12f, 1.5f, 6, Palette.Iron);
        // The pipe ends at 3.8 + 1.5 = 5.3 and the cap starts at 5.35, which leaves a small gap
        // for smoke.
        s.Prism(new(1.6f, RoomHeight + 2.55f, -1.6f), 0.26f, 0, 0.2f, 6, Palette.Iron);
        s.Barrel(room.X / 2 + 0.55f, -0.3f);
        s.Woodpile(-room.X / 2 - 0.6f, -1.5f, -90);
    }

    private static void Cottage(Site s, Vector2 room)
    {
        Room(s, room, Palette.Cream, Palette.DarkTimber, Palette.Teal.Shaded(1.25f), isBoarded: false);
        s.TiledRoof(
            new(0, RoomHeight, -room.Y / 2),
            room.X,
            room.Y,
            2.9f,
            Palette.RedRoof,
            Palette.Cream,
            Palette.DarkTimber
        );
        s.Chimney(new(2.9f, RoomHeight + 1.6f, -3.1f), 2.1f);
        s.BothSides(() =>
        {
            s.Dormer(new(2.1f, RoomHeight + 0.55f, -0.5f), Palette.Cream, Palette.RedRoof);
            s.SolidBlock(new(1.25f, 0, 1.3f), new(0.15f, 2.55f, 0.15f), Palette.DarkTimber);
            s.PottedPlant(1.75f, 1.3f);
        });
        // The quarter turn lays the porch roof's 1.9 along the house's Z, from -0.55 to 1.35. Its
        // back end thus runs into the house, and its front covers the posts at z = 1.3.
        using (s.At(0, 0.4f, 90))
            s.TiledRoof(new(0, 2.6f, 0), 1.9f, 2.3f, 0.9f, Palette.RedRoof, Palette.Cream, Palette.DarkTimber);
        s.Woodpile(-room.X / 2 - 0.6f, -1.5f, -90);
    }

    private static void Villa(Site s, Vector2 room)
    {
        // Two storeys and a 0.2 margin: 5.8.
        const float Eaves = 2 * RoomHeight + 0.2f;
        var wall = Palette.Ochre.Shaded(1.05f);
        Room(s, room, wall, Palette.White, Palette.Teal, isBoarded: false);
        // The upper storey is a plain block from the room's ceiling height to the eaves, with no
        // inside. Its windows and balcony are set on its face.
        s.Block(new(0, RoomHeight, -room.Y / 2), new(room.X, Eaves - RoomHeight, room.Y), wall);
        s.TiledRoof(new(0, Eaves, -room.Y / 2), room.X, room.Y, 2.7f, Palette.BlueRoof, wall, Palette.White);
        s.Chimney(new(-2.9f, Eaves + 1.5f, -3.4f), 2.1f);
        s.Dormer(new(0, Eaves + 0.5f, -0.5f), Palette.White, Palette.BlueRoof);
        s.PlainWindow(0, RoomHeight + 1.3f, 1.5f, 2);
        s.Box(new(0, RoomHeight, 0.9f), new(room.X - 0.4f, 0.22f, 1.8f), Palette.White);
        s.Box(new(0, RoomHeight + 0.95f, 1.7f), new(room.X - 0.5f, 0.09f, 0.12f), Palette.White);
        // These limits suit the width of 8.4: the rail is 7.9 long and so ends at 3.95 on both
        // sides, and the balusters run from -3.9 to 3.9.
        for (var x = -3.9f; x < 4; x += 0.3f)
            s.Block(new(x, RoomHeight, 1.7f), new(0.07f, 0.95f, 0.07f), Palette.White);
        s.BothSides(() =>
        {
            s.Window(2.6f, RoomHeight + 1.6f, Palette.Teal, hasFlowers: false);
            s.Box(new(3.9f, RoomHeight + 0.95f, 0.85f), new(0.1f, 0.08f, 1.7f), Palette.White);
            s.Box(new(2.5f, RoomHeight + 0.8f, 1.9f), new(1.5f, 0.24f, 0.3f), Palette.Timber);
            s.Shrub(new(2.5f, RoomHeight + 0.97f, 1.9f), new(0.8f, 0.25f, 0.22f), Palette.Leaf, Palette.Pink);
            s.PottedPlant(1.9f, 1.9f, 1.3f);
            // Two columns on each side carry the balcony. They end at 2.7, just inside the slab,
            // whose underside is at 2.8 - 0.11 = 2.69.
            foreach (var x in (ReadOnlySpan<float>)[1.35f, 3.8f])
            {
                s.Lathe(
                    new(x, 0, 1.55f),
                    [new(0.22f, 0), new(0.22f, 0.25f), new(0.15f, 0.3f), new(0.12f, 2.5f), new(0.22f, 2.7f)],
                    8,
                    Palette.White
                );
                s.Solid(new(x, 0, 1.55f), new(0.3f, RoomHeight, 0.3f));
            }
        });
        // The centre is 1.55 from the side wall and the radius 1.7, so the turret sinks a little
        // into the house and leaves no gap.
        using (s.At(room.X / 2 + 1.55f, -1.2f))
            Turret(s, wall);
        new Townhouse(3.8f, 1, wall, Palette.BlueRoof, Palette.Teal)
        {
            Depth = 4.4f,
            GableToStreet = true,
            HasOwnFront = true,
        }.Build(s, -room.X / 2 - 1.95f, -0.7f, 0);
        // This repeats the position given to Build above, so that the window sits on the wing's
        // front. Change both together.
        using (s.At(-room.X / 2 - 1.95f, -0.7f))
            s.Window(0, 1.65f, Palette.Teal, hasFlowers: true, width: 1.5f);
    }

    /// <summary>
    /// Draws an eight-sided tower around the current origin, with one profile from the stone foot
    /// to the tip of the roof. Its wall colour comes from the caller, to match the house.
    /// </summary>
    private static void Turret(Site s, Color wall)
    {
        const float Radius = 1.7f;
        s.Lathe(
            default,
            [
                new(Radius + 0.1f, 0),
                new(Radius + 0.1f, 0.5f),
                new(Radius, 0.5f),
                new(Radius, 7.4f),
                new(Radius + 0.45f, 7.6f),
                new(0.9f, 9.2f),
                new(0, 11.2f),
            ],
            8,
            Palette.Stone,
            Palette.Stone,
            wall,
            Palette.White,
            Palette.BlueRoof
        );
        s.Solid(default, new(3, 7, 3));
        using (s.At(new(0, 11.1f, 0), scale: 0.6f))
            s.LeapingFish(Palette.Gold);
        // Turns of 0 and 90 degrees put windows on the front and on the side away from the house.
        // Storeys are 2.3 apart, with windows at 1.7, 4 and 6.3, below the flare that starts at
        // 7.4.
        for (var turn = 0; turn <= 90; turn += 90)
        for (var storey = 0; storey < 3; storey++)
            using (s.At(0, 0, turn))
                s.PlainWindow(0, 1.7f + storey * 2.3f, 0.6f, 1.1f, proud: Radius * 0.94f);
    }

    /// <summary>Four walls with windows that show inside and out, a floor, a ceiling and a door that stands open.</summary>
    private static void Room(Site s, Vector2 room, Color wall, Color trim, Color paint, bool isBoarded)
    {
        // Width of the wall on either side of the door. The cabin has (5.4 - 1.6) / 2 = 1.9,
        // centred at x = 1.75, so it spans 0.8 to 2.7, from the door's edge to the corner.
        var pier = (room.X - DoorWidth) / 2;
        s.BothSides(() =>
        {
            using (s.At((DoorWidth + pier) / 2, 0))
                Wall(pier, hasWindow: true);
            // Turned so that its outside faces away from the room. It is shorter by two wall
            // thicknesses because the front and back walls take up the corners.
            using (s.At(room.X / 2, -room.Y / 2, 90))
                Wall(room.Y - 2 * WallThickness, hasWindow: true);
            s.Block(new(DoorWidth / 2, 0, -0.1f), new(0.14f, DoorHeight, 0.34f), trim);
            // The corner posts cover the joints between walls, standing out 0.06 on the outside
            // and 0.1 on the inside.
            s.Block(new(room.X / 2 - 0.12f, 0, -0.12f), new(0.36f, RoomHeight, 0.36f), trim);
            s.Block(new(room.X / 2 - 0.12f, 0, 0.12f - room.Y), new(0.36f, RoomHeight, 0.36f), trim);
        });
        // No window is asked for here; Furnish hangs one on the inner face of this wall.
        using (s.At(0, -room.Y, 180))
            Wall(room.X, hasWindow: false);
        s.Box(
            new(0, (DoorHeight + RoomHeight) / 2, -WallThickness / 2),
            new(DoorWidth, RoomHeight - DoorHeight, WallThickness),
            wall
        );
        s.Box(new(0, DoorHeight, -0.1f), new(DoorWidth + 0.36f, 0.16f, 0.38f), trim);
        // The frame is at the hinge, and the leaf runs 1.1 back from it into the room. It is
        // solid, so it takes up space beside the doorway. Its top at 2.2 stays under the trim,
        // which starts at 2.22.
        using (s.At(-DoorWidth / 2, -0.3f, 10))
            s.SolidBlock(new(0, Floor, -0.55f), new(0.06f, DoorHeight - 0.15f, 1.1f), paint);
        s.WallLantern(DoorWidth / 2 + 0.22f, 1.8f, range: 10);

        using (s.At(new Vector3(0, Floor, 0)))
            s.Planks(0.1f - room.X / 2, 0.1f - room.Y, room.X / 2 - 0.1f, -0.02f, Palette.PaleTimber);
        s.Box(new(0, RoomHeight - 0.04f, -room.Y / 2), new(room.X - 0.2f, 0.04f, room.Y - 0.2f), Palette.Cream);
        for (var z = -1f; z > -room.Y; z -= 1.2f)
            s.Box(new(0, RoomHeight - 0.13f, z), new(room.X - 0.2f, 0.14f, 0.14f), Palette.Timber);

        // Draws both faces of one wall in the caller's frame, where +Z must point out of the house
        // and z = 0 is the outer face. Width is centred on the frame; the colours come from Room's
        // parameters.
        void Wall(float width, bool hasWindow)
        {
            using (s.Shade(0.15f, RoomHeight))
                s.SolidBlock(new(0, 0, -WallThickness / 2), new(width, RoomHeight, WallThickness), wall);
            s.Relief(new(0, 0.2f, 0), width, 0.4f, 0.04f, Palette.Stone);
            if (isBoarded)
                s.Boarding(width, 0.4f, RoomHeight, wall);
            if (hasWindow)
                s.Window(0.1f, 1.6f, isBoarded ? null : paint, hasFlowers: true, width: 0.8f, height: 1);
            // From here to the end of the function the frame lies on the inner face and looks into
            // the room. The half turn also flips X, so the window at 0.1 outside is at -0.1 here;
            // the two must keep matching positions and sizes.
            using var inside = s.At(0, -WallThickness, 180);
            var lining = isBoarded ? Palette.Ochre.Shaded(1.1f) : Wallpaper;
            // The lining lies 0.005 off the wall so the two surfaces do not fight. The panelling
            // then covers it up to 0.9, and the boarding carries on from there.
            s.Panel(new(0, RoomHeight / 2, 0.005f), width, RoomHeight, lining);
            s.Boarding(width, 0.9f, RoomHeight, lining.Shaded(1.08f));
            s.Relief(new(0, 0.45f, 0), width, 0.9f, 0.03f, isBoarded ? Palette.Timber : Palette.DuckEgg);
            if (hasWindow)
                WindowFromInside(s, -0.1f, 1.6f, 0.8f, 1);
        }
    }

    private static void Furnish(Site s, Vector2 room, int level)
    {
        // Inner faces of the side and back walls, from which furniture is placed so that it fits
        // each room size. The cabin gives 2.5 and -4.2.
        var (side, back) = (room.X / 2 - WallThickness, WallThickness - room.Y);
        // Held until the method returns, so a height of 0 below means the top of the floor.
        using var floor = s.At(new Vector3(0, Floor, 0));
        using (s.At(0, back + 2.3f))
        using (s.Scaled(new(1.4f, 1, 1)))
            s.Lathe(
                default,
                [new(0.85f, 0.01f), new(0.7f, 0.012f), new(0.55f, 0.014f), new(0, 0.016f)],
                12,
                Palette.RedRoof,
                Palette.Sand,
                Palette.Teal
            );
        s.SolidBlock(new(-1.6f, 0, back + 0.35f), new(0.55f, 0.6f, 0.5f), Palette.Timber);
        s.Lantern(new(-1.6f, 0.6f, back + 0.35f), 0.7f);
        s.FillLight(new(0, 2.4f, back + 1.6f), 7);
        using (s.At(0, back))
        {
            // Frame, backing and fish lie at 0.04, 0.045 and 0.05 from the wall, each in front of
            // the one before.
            s.Relief(new(0, 1.75f, 0), 1, 0.7f, 0.04f, level == 2 ? Palette.Gold : Palette.DarkTimber);
            s.Panel(new(0, 1.75f, 0.045f), 0.88f, 0.58f, Palette.Foam);
            using (s.At(new Vector3(0, 1.72f, 0.05f)))
                s.Picture(Emblem.Fish);
            s.RodRack(1.8f, 0.3f, level + 2);
        }
        s.Prism(new(side - 0.7f, 0, -1.2f), 0.2f, 0.06f, 0.7f, 6, Palette.DarkTimber);
        s.Prism(new(side - 0.7f, 0.7f, -1.2f), 0.5f, 0.5f, 0.06f, 10, Palette.Timber);
        s.Solid(new(side - 0.7f, 0, -1.2f), new(0.9f, 0.8f, 0.9f));
        s.Prism(new(side - 0.7f, 0.76f, -1.2f), 0.06f, 0.07f, 0.13f, 6, Palette.Red);
        s.Chair(side - 0.6f, -2, 0);
        s.PottedPlant(0.45f - side, -0.7f);
        using (s.At(0, back))
        {
            WindowFromInside(s, -1.45f, 1.7f, 0.7f, 0.8f);
            s.Lifebuoy(new(1.05f, 1.9f, 0));
        }
        // The cabin stops before the bookcase. There it would stand at x = 0.85 - 2.5 = -1.65, on
        // top of the bedside block at -1.6; in the next size up it stands at -2.75, clear of it.
        if (level == 0)
            return;

        using var corner = s.At(0.85f - side, back + 0.05f);
        s.SolidBlock(new(0, 0, 0.15f), new(1.2f, 1.9f, 0.3f), Palette.DarkTimber);
        for (var shelf = 0; shelf < 4; shelf++)
        for (var book = 0; book < 9; book++)
            s.Relief(
                new(book * 0.115f - 0.46f, 0.35f + shelf * 0.42f, 0.3f),
                0.1f,
                s.Scatter.Between(0.26f, 0.32f),
                0.03f,
                s.Scatter.Pick(Palette.RedRoof, Palette.Teal, Palette.Ochre, Palette.Sage)
            );
    }

    /// <summary>
    /// Draws a window as seen in the room, so the current frame must lie on the wall's inner face
    /// with +Z into the room. It adds a casement and curtains but cuts no opening.
    /// </summary>
    private static void WindowFromInside(Site s, float x, float y, float width, float height)
    {
        s.Casement(x, y, width, height, proud: 0.02f, isLit: false);
        using var window = s.At(new Vector3(x, y, 0.07f));
        s.Panel(new(0, height / 2 + 0.1f, 0.01f), width + 0.5f, 0.16f, Palette.RedRoof);
        // Each curtain is one triangle, mirrored for the other side. It nearly meets its twin at
        // the top and narrows to the outer corner at the sill, as if tied back.
        s.BothSides(() =>
            s.Triangle(
                new(0.08f, height / 2 + 0.1f, 0),
                new(width / 2 + 0.22f, -height / 2, 0),
                new(width / 2 + 0.22f, height / 2 + 0.1f, 0),
                Palette.Red
            )
        );
    }

    /// <summary>
    /// The bed has its own Site, with its origin on the floor at its centre, so it becomes a
    /// separate object with its own collider. Its head is at -X, and level picks the quilt, frame
    /// and knobs.
    /// </summary>
    private static SceneObject MakeBed(int level)
    {
        Color[] quilts = [Palette.Pine.Shaded(1.3f), Palette.Red, Palette.Purple.Shaded(0.85f)];
        var s = new Site(level);
        var frame = level == 2 ? Palette.White : Palette.DarkTimber;
        s.Box(new(0, 0.28f, 0), new(2.1f, 0.2f, 1.2f), frame);
        s.Block(new(0, 0.38f, 0), new(2.04f, 0.2f, 1.14f), Palette.White, 0.97f);
        s.Block(new(-0.72f, 0.58f, 0), new(0.46f, 0.06f, 0.82f), Palette.DuckEgg.Shaded(1.2f));
        s.Block(new(-0.72f, 0.64f, 0), new(0.46f, 0.08f, 0.82f), Palette.DuckEgg.Shaded(1.2f), 0.75f);
        // Twelve patches in a checker pattern make the quilt. Together they are 1.26 wide against
        // the frame's 1.2, so they hang over its sides, and their top at 0.63 lies above the
        // mattress at 0.58.
        for (var along = 0; along < 4; along++)
        for (var across = 0; across < 3; across++)
            s.Block(
                new(along * 0.35f - 0.2f, 0.3f, (across - 1) * 0.42f),
                new(0.35f, 0.33f, 0.42f),
                (along + across) % 2 == 0 ? quilts[level] : Palette.Sand
            );
        // The first pair is the head end, which is higher. Each board runs from 0.2 above the
        // floor to 0.1 below the top of its posts, whatever the height.
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-1.08f, 1.15f), (1.08f, 0.8f)])
        {
            s.Box(new(x, height / 2 + 0.05f, 0), new(0.06f, height - 0.3f, 1.2f), frame);
            foreach (var z in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            {
                s.Block(new(x, 0, z), new(0.1f, height, 0.1f), frame);
                s.Blob(new(x, height + 0.05f, z), new(0.075f), level == 2 ? Palette.Gold : Palette.Timber, 6, 4);
            }
        }
        return s.Finish("Bed").ToTarget(new(2.25f, 1.25f, 1.3f), Layers.Default);
    }
}
