/*
 * Keeps one recipe for each item slug and turns a slug into a scene object with a hook point. Fish
 * go through FishSketch; treasures are drawn by a method of Treasures into a MeshBuilder that is
 * already turned. Each recipe is a Lazy, so a shape is built when Create first asks for it, and
 * later calls reuse the same mesh under a new root.
 */
namespace AnglerBay.Authoring.Models.Items;

/// <summary>Every fish and treasure, about its own middle. A fish hangs nose up with its flanks toward Z.</summary>
public static class ItemModels
{
    /// <summary>A landed treasure is rolled by 100 degrees while it is shown, and should end nearly upright.</summary>
    private const float TreasureRoll = -92;

    private static readonly Dictionary<string, Lazy<ItemShape>> Shapes = new()
    {
        ["old_coin"] = Treasure(Treasures.OldCoin),
        ["brass_key"] = Treasure(Treasures.BrassKey),
        ["message_bottle"] = Treasure(Treasures.MessageBottle),
        ["pocket_watch"] = Treasure(Treasures.PocketWatch),
        ["jewel_chest"] = Treasure(Treasures.JewelChest),
        ["golden_crown"] = Treasure(Treasures.GoldenCrown),
        ["roach"] = Fish(() => CommonFish.Roach),
        ["perch"] = Fish(() => CommonFish.Perch),
        ["bream"] = Fish(() => CommonFish.Bream),
        ["bluegill"] = Fish(() => CommonFish.Bluegill),
        ["gudgeon"] = Fish(() => CommonFish.Gudgeon),
        ["chub"] = Fish(() => CommonFish.Chub),
        ["mirror_carp"] = Fish(() => RareFish.MirrorCarp),
        ["pike"] = Fish(() => RareFish.Pike),
        ["rainbow_trout"] = Fish(() => RareFish.RainbowTrout),
        ["eel"] = Fish(() => RareFish.Eel),
        ["golden_koi"] = Fish(() => LegendaryFish.GoldenKoi),
        ["catfish"] = Fish(() => LegendaryFish.Catfish),
        ["sturgeon"] = Fish(() => LegendaryFish.Sturgeon),
        ["king_salmon"] = Fish(() => LegendaryFish.KingSalmon),
    };

    public static IEnumerable<string> Slugs => Shapes.Keys;

    public static (SceneObject Root, SceneObject HookPoint) Create(string slug)
    {
        // An unknown slug throws KeyNotFoundException; the valid ones are in Slugs.
        var shape = Shapes[slug].Value;
        var root = new SceneObject(slug);
        root.Add(new Model(shape.Mesh));
        return (root, root.AddChild(new SceneObject("HookPoint") { LocalPosition = shape.HookPoint }));
    }

    /// <summary>
    /// The species is read inside the Lazy, so its record isn't made until the fish is needed.
    /// </summary>
    private static Lazy<ItemShape> Fish(Func<FishSpecies> species) => new(() => FishSketch.Draw(species()));

    private static Lazy<ItemShape> Treasure(Func<MeshBuilder, Vector3> draw) =>
        new(() =>
        {
            var mesh = new MeshBuilder();
            // Its front is turned to -Z, where the angler stands.
            using (mesh.At(default, roll: TreasureRoll))
            using (mesh.At(default, yaw: 180))
            {
                // The drawing runs before Frame is read, and both turns must still be open here:
                // the returned point is upright, and the frame turns it the same way as the mesh.
                var hookPoint = Vector3.Transform(draw(mesh), mesh.Frame);
                return new(mesh.Build(), hookPoint);
            }
        });
}
