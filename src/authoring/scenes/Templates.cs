/*
 * Registers a factory under an asset key for each person and item, so nothing is built until a key
 * is asked for. Clients get numbered keys, while the three named people have constants. Character
 * gives people their shared collider, outline and layer, then adds the role component that sets
 * them apart.
 */
using AnglerBay.Authoring.Models.Items;
using AnglerBay.Authoring.Models.People;

namespace AnglerBay.Authoring.Scenes;

/// <summary>The people and the catches, which the game spawns as it needs them.</summary>
public static class Templates
{
    public const string Cook = "people/cook";
    public const string RodShopOwner = "people/rod_shop_owner";
    public const string PawnShopOwner = "people/pawn_shop_owner";

    // A client's walker keeps its origin this far below the ground.
    private const float ClientSink = 0.15f;
    private const float PersonHeight = 1.8f;

    /// <summary>
    /// The key holds the position in Townsfolk.Clients, so the first is people/client_0. Reordering
    /// the looks changes what a key stands for.
    /// </summary>
    public static readonly AssetKey[] Clients =
    [
        .. Townsfolk.Clients.Select((_, look) => new AssetKey($"people/client_{look}")),
    ];

    public static void RegisterItems()
    {
        foreach (var slug in ItemModels.Slugs)
            AssetLibrary.Register($"items/{slug}", () => Item(slug));
    }

    public static void RegisterPeople()
    {
        // Both lists have the same length and order, so Zip pairs each key with its look and drops
        // none.
        foreach (var (key, look) in Clients.Zip(Townsfolk.Clients))
            AssetLibrary.Register(key, () => Character("Client", look, new Walker(), ClientSink));
        AssetLibrary.Register(Cook, () => Character("Cook", Townsfolk.Cook, new RestaurantCookNpc { npcId = 0 }));
        AssetLibrary.Register(
            RodShopOwner,
            () => Character("RodShopOwner", Townsfolk.RodShopOwner, new FishingRodShopOwnerNpc())
        );
        AssetLibrary.Register(
            PawnShopOwner,
            () => Character("PawnShopOwner", Townsfolk.PawnShopOwner, new PawnShopOwnerNpc())
        );
    }

    private static SceneObject Item(string slug)
    {
        var (root, hookPoint) = ItemModels.Create(slug);
        root.Add(new LootHookHandler { hookPoint = hookPoint });
        return root;
    }

    private static SceneObject Character(string name, Appearance look, Component role, float lift = 0)
    {
        var person = Person.Create(name, look, lift);
        person.Layer = Layers.People;
        // Lift raises the capsule with the body: for a client the centre is 0.15 + 0.9 = 1.05, so
        // it spans 0.15 to 1.95 above the origin.
        person.Add(
            new CollisionCapsule
            {
                Radius = 0.35f,
                Height = PersonHeight,
                Center = new(0, lift + PersonHeight / 2, 0),
            }
        );
        person.Add(new Outline { ShowsThroughWalls = false });
        person.Add(role);
        return person;
    }
}
