/*
 * Holds the looks of the town's people as data: colours, proportions, and two delegates that
 * choose what to draw on head and torso. Nothing is drawn here; BodyParts runs the delegates when
 * it builds the meshes. Clients adds recoloured copies that share the delegates of the look they
 * come from. A colour named inside a delegate therefore stays the same in every copy, while hair,
 * top and trousers that the drawing code reads from the look follow the change.
 */
namespace AnglerBay.Authoring.Models.People;

/// <summary>Everyone in town.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Static initializers run from top to bottom, so these colours must stay above the looks that
    /// use them, and the looks above Clients.
    /// </summary>
    private static readonly Color Fair = Color.Hex("#F7CDAE");
    private static readonly Color Tanned = Color.Hex("#E3A97E");
    private static readonly Color Olive = Color.Hex("#C98E62");
    private static readonly Color Brown = Color.Hex("#9A6444");
    private static readonly Color Silver = Color.Hex("#DEDDE0");
    private static readonly Color Ginger = Color.Hex("#C9622E");
    private static readonly Color Chestnut = Color.Hex("#65402A");
    private static readonly Color Blond = Color.Hex("#E8C268");
    private static readonly Color Raven = Color.Hex("#352C33");
    private static readonly Color Navy = Color.Hex("#2F4D78");
    private static readonly Color Denim = Color.Hex("#4C7DB5");
    private static readonly Color Plum = Color.Hex("#7E4C8F");
    private static readonly Color Lilac = Color.Hex("#BC9AD6");
    private static readonly Color Moss = Color.Hex("#6C8449");
    private static readonly Color Tweed = Color.Hex("#A8784B");

    /// <summary>
    /// Sleeves and trousers are set apart from the top, so the stripes appear on the torso only.
    /// Cap band and stripes stay navy in the copies, whatever their trousers.
    /// </summary>
    public static Appearance Sailor { get; } =
        new()
        {
            Skin = Tanned,
            Hair = Silver,
            Top = Palette.White,
            Sleeves = Navy,
            Trousers = Navy,
            Shoes = Palette.Iron,
            Girth = 1.12f,
            Head = head =>
            {
                // The cap hides the skull, so only the hair below it is drawn.
                head.BackAndSides();
                head.Beard();
                head.PeakedCap(Palette.White, Navy);
            },
            Outfit = outfit => outfit.Stripes(Navy, 0.13f, 0.23f, 0.33f, 0.43f),
        };

    /// <summary>
    /// Stockings in the skin colour make bare legs, so a copy with another skin must change them
    /// too, as those in Clients do. Top and trousers share a colour to make a dress of one piece.
    /// </summary>
    public static Appearance Gardener { get; } =
        new()
        {
            Skin = Fair,
            Hair = Ginger,
            Top = Palette.Green,
            Sleeves = Palette.White,
            Trousers = Palette.Green,
            Stockings = Fair,
            Shoes = Palette.Red,
            HasBareForearms = true,
            HasLashes = true,
            Girth = 0.9f,
            Stature = 0.97f,
            Head = head =>
            {
                head.BackAndSides();
                head.Braids(Palette.Green);
                head.SunHat(Palette.Ochre, Palette.Red);
            },
            Outfit = outfit =>
            {
                // Only the hem's colour is given. The cloth is that of the trousers.
                outfit.Skirt(hem: Palette.White);
                // A higher lowest point gives a small V, which leaves room for the buttons from
                // 0.35 down.
                outfit.ShirtFront(Palette.White, lowest: 0.42f);
                // The first number is the column's x, and the ones after it are heights.
                outfit.Buttons(Palette.White, 0, 0.35f, 0.25f);
            },
        };

    /// <summary>
    /// With no Sleeves set, the arms take the colour of the top, also in the copies.
    /// </summary>
    public static Appearance Student { get; } =
        new()
        {
            Skin = Olive,
            Hair = Raven,
            Top = Palette.Gold,
            Trousers = Denim,
            Shoes = Palette.White,
            Girth = 0.96f,
            Head = head =>
            {
                head.BackAndSides();
                head.Beanie(Palette.Red, Palette.White);
            },
            Outfit = outfit =>
            {
                // The scarf ends at 0.56 - 0.26 = 0.3, above the pockets, which reach 0.22.
                outfit.Scarf(Palette.Teal, length: 0.26f);
                outfit.Pockets(0.12f);
            },
        };

    public static Appearance Granny { get; } =
        new()
        {
            Skin = Fair,
            Hair = Silver,
            Top = Lilac,
            Trousers = Plum,
            Stockings = Palette.Cream,
            HasLashes = true,
            Girth = 1.05f,
            Stature = 0.92f,
            Head = head =>
            {
                // Nothing covers this head, so it needs the full hair and not just back and sides.
                head.Hair();
                head.Fringe();
                // The ball spans 0.31 to 0.51 in height, so its lower part is buried in the hair,
                // which ends at 0.395.
                head.Bun(new(0, 0.41f, -0.07f), 0.1f);
                // The frames stay plum in the copies, though their trousers change.
                head.Glasses(Plum);
            },
            Outfit = outfit =>
            {
                outfit.Skirt(hem: Palette.Pink);
                outfit.ShirtFront(Palette.White, lowest: 0.4f);
                // The buttons start at 0.35, below the shirt's point at 0.4.
                outfit.Buttons(Palette.White, 0, 0.35f, 0.27f, 0.19f);
            },
        };

    public static Appearance Gentleman { get; } =
        new()
        {
            Skin = Fair,
            Hair = Chestnut,
            Top = Tweed,
            Trousers = Palette.Iron,
            Stature = 1.02f,
            Head = head =>
            {
                head.BackAndSides();
                head.Moustache(curl: 0);
                head.Bowler(Palette.Iron, Palette.Red);
            },
            Outfit = outfit =>
            {
                // The V goes down to its default of 0.28, which leaves room for the tie that ends
                // at 0.34 and puts both buttons below it.
                outfit.ShirtFront(Palette.White);
                outfit.Tie(Palette.Red);
                outfit.Buttons(Palette.DarkTimber, 0, 0.23f, 0.14f);
                // With no cloth given, the pockets are a shade of the wearer's top and change with
                // it in the copies.
                outfit.Pockets(0.1f);
            },
        };

    public static Appearance Painter { get; } =
        new()
        {
            Skin = Brown,
            Hair = Raven,
            Top = Palette.Pink,
            Trousers = Denim,
            Shoes = Palette.Gold,
            HasBareForearms = true,
            HasLashes = true,
            Girth = 0.9f,
            Stature = 0.97f,
            Head = head =>
            {
                head.Hair();
                // A bun is not mirrored by itself, so the pair is two calls with opposite x.
                head.Bun(new(0.17f, 0.37f, -0.02f), 0.115f);
                head.Bun(new(-0.17f, 0.37f, -0.02f), 0.115f);
            },
            Outfit = outfit =>
            {
                // Bib and trousers are both denim and read as one garment. The colour is fixed
                // here, so a copy with other trousers would no longer match.
                outfit.Bib(Denim);
                // At x = 0.08 the button lies on the strap, which runs from 0.065 to 0.1, just
                // under the bib's top edge at 0.42.
                outfit.Buttons(Palette.Gold, 0.08f, 0.4f);
                outfit.Buttons(Palette.Gold, -0.08f, 0.4f);
            },
        };

    /// <summary>
    /// Not among the Clients, so this look has no recoloured copies there.
    /// </summary>
    public static Appearance Cook { get; } =
        new()
        {
            Skin = Tanned,
            Hair = Raven,
            Top = Palette.White,
            Trousers = Palette.Iron,
            HasBareForearms = true,
            Girth = 1.25f,
            Head = head =>
            {
                head.BackAndSides();
                // The largest curl in use: the tips end above the root.
                head.Moustache(curl: 0.035f);
                head.Toque();
            },
            Outfit = outfit =>
            {
                // A short end, down to 0.46 only, which keeps it above the apron.
                outfit.Scarf(Palette.Red, length: 0.1f);
                outfit.Apron(Palette.Teal);
                // Two columns make the jacket double-breasted. The lowest buttons, at 0.24, stay
                // clear of the apron's band, which ends at 0.16.
                outfit.Buttons(Palette.Ink, 0.055f, 0.4f, 0.32f, 0.24f);
                outfit.Buttons(Palette.Ink, -0.055f, 0.4f, 0.32f, 0.24f);
            },
        };

    public static Appearance RodShopOwner { get; } =
        new()
        {
            Skin = Fair,
            Hair = Ginger,
            Top = Moss,
            Sleeves = Palette.Red,
            Trousers = Palette.Timber,
            Stockings = Palette.Pine,
            Shoes = Palette.Pine,
            Girth = 1.1f,
            Head = head =>
            {
                head.BackAndSides();
                head.Beard();
                head.BucketHat(Palette.Path, Moss);
            },
            Outfit = outfit =>
            {
                // The point at 0.1 is far below the default of 0.28, so the top looks like an open
                // waistcoat. The shirt's red matches the sleeves.
                outfit.ShirtFront(Palette.Red, lowest: 0.1f);
                outfit.Pockets(0.14f, Palette.Path);
                // The second pair covers 0.32 to 0.42, clear of the first, which ends at 0.24.
                outfit.Pockets(0.32f, Palette.Path);
            },
        };

    public static Appearance PawnShopOwner { get; } =
        new()
        {
            Skin = Olive,
            Hair = Silver,
            Top = Plum,
            Sleeves = Palette.Cream,
            Trousers = Raven,
            Girth = 1.08f,
            Stature = 0.98f,
            Head = head =>
            {
                // There is no hat here, so the crown stays bald. The hair stops at 0.27, a little
                // lower than the 0.29 that hats are meant to cover.
                head.BackAndSides(top: 0.27f);
                head.Moustache(curl: 0.02f);
                // A single lens, without Glasses, makes a monocle on the +X side.
                head.Lens(Palette.Gold);
            },
            Outfit = outfit =>
            {
                outfit.ShirtFront(Palette.Cream);
                outfit.BowTie(Palette.Gold);
                // The middle button is at 0.2, where the watch chain starts.
                outfit.Buttons(Palette.Gold, 0, 0.26f, 0.2f, 0.14f);
                outfit.WatchChain();
            },
        };

    /// <summary>The player: a hand and a sleeve in town, the whole figure in the demo.</summary>
    public static Appearance Angler { get; } =
        new()
        {
            Skin = Tanned,
            Hair = Chestnut,
            Top = Palette.Gold,
            Trousers = Navy,
            Stockings = Palette.Pine,
            Shoes = Palette.Pine,
            Head = head =>
            {
                // The figure wears a hat in every use of this look, so hair is drawn only where it
                // shows beneath.
                head.BackAndSides();
                head.BucketHat(Palette.Teal, Palette.White);
            },
            Outfit = outfit =>
            {
                outfit.Collar(Palette.Orange);
                // The belt covers 0.06 to 0.105, well below the lowest button at 0.22.
                outfit.Belt(Palette.DarkTimber);
                outfit.Buttons(Palette.DarkTimber, 0, 0.42f, 0.32f, 0.22f);
            },
        };

    /// <summary>Each of the six has two relatives in other colours, so that a queue seldom holds twins.</summary>
    public static IReadOnlyList<Appearance> Clients { get; } =
    [
        Sailor,
        Sailor with
        {
            Skin = Brown,
            Hair = Raven,
            Sleeves = Palette.Red,
            Trousers = Denim,
        },
        Sailor with
        {
            Skin = Fair,
            Hair = Ginger,
            Top = Palette.Gold,
            Sleeves = Palette.Gold,
        },
        Gardener,
        Gardener with
        {
            Skin = Olive,
            Hair = Raven,
            Top = Palette.Red,
            Trousers = Palette.Red,
            Stockings = Olive,
            Shoes = Palette.DarkTimber,
        },
        Gardener with
        {
            Skin = Tanned,
            Hair = Blond,
            Top = Palette.DuckEgg,
            Trousers = Palette.Teal,
            Stockings = Tanned,
        },
        Student,
        Student with
        {
            Skin = Fair,
            Hair = Blond,
            Top = Palette.Blue,
            Trousers = Palette.Iron,
        },
        Student with
        {
            Skin = Brown,
            Top = Palette.Green,
            Trousers = Palette.Path,
        },
        Granny,
        Granny with
        {
            Skin = Brown,
            Top = Palette.Ochre,
            Trousers = Palette.Teal,
        },
        Granny with
        {
            Skin = Tanned,
            Hair = Chestnut,
            Top = Palette.Rose,
            Trousers = Navy,
        },
        Gentleman,
        Gentleman with
        {
            Skin = Brown,
            Hair = Raven,
            Top = Palette.BlueRoof,
        },
        Gentleman with
        {
            Skin = Tanned,
            Hair = Silver,
            Top = Moss,
            Trousers = Tweed,
        },
        Painter,
        Painter with
        {
            Skin = Fair,
            Hair = Ginger,
            Top = Palette.White,
        },
        Painter with
        {
            Skin = Tanned,
            Hair = Blond,
            Top = Palette.Green,
            Shoes = Palette.Red,
        },
    ];
}
