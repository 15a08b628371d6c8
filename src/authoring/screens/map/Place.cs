using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Authoring.Screens.Map;

/// <summary>Somewhere the bus goes, as the map and the menu show it.</summary>
/// <param name="Spot">Where its pin stands on the map.</param>
public sealed record Place(string Name, Pose Spot)
{
    /// <summary>By bus stop id.</summary>
    public static readonly IReadOnlyList<Place> All =
    [
        new("market", TownPlan.Fountain),
        // The tutorial's hand comes from below, and would hide the name.
        new("lake", TownPlan.Jetty.Ahead(24)) { HasNameAbove = true },
        new("home", TownPlan.House),
        new("restaurant", TownPlan.Restaurant),
        new("river", TownPlan.Boardwalk),
        new("pawn", TownPlan.PawnShop),
    ];

    public bool HasNameAbove { get; init; }
    public string NameKey => "ui_place_" + Name;
    public string Icon => "place_" + Name;
}
