namespace AnglerBay.Game.Foundation;

/// <summary>The physics layers of the town.</summary>
public static class Layers
{
    /// <summary>Buildings and props.</summary>
    public const int Default = 0;

    /// <summary>Terrain and whatever else is walked on.</summary>
    public const int Ground = 1;
    public const int Water = 2;
    public const int Player = 3;
    public const int Float = 4;
    public const int People = 5;

    /// <summary>Things to aim at that stand in nobody's way.</summary>
    public const int Interactable = 6;
    public const int Trigger = 7;

    /// <summary>Unseen walls that keep the player in and let a cast through.</summary>
    public const int Fence = 8;

    /// <summary>What the player can stand on.</summary>
    public static readonly LayerSet Floors = LayerSet.Of(Ground, Default);

    /// <summary>Tells the physics what meets what.</summary>
    public static void Apply() =>
        LayerTable.Use(
            (Player, Default),
            (Player, Ground),
            (Player, People),
            (Player, Trigger),
            (Player, Fence),
            (Float, Default),
            (Float, Ground),
            (Float, Water)
        );
}
