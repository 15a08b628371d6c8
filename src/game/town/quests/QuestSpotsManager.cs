/*
 * Holds the scene's fixed quest positions in one place, where the QuestTaskDestination classes
 * look them up each time they are asked.
 */
namespace AnglerBay.Game.Town.Quests;

/// <summary>The fixed places that quests lead to.</summary>
public sealed class QuestSpotsManager : Singleton<QuestSpotsManager>
{
    public required List<Vector3> fishingSpots { private get; init; }
    public required Vector3 stall { private get; init; }
    public required Vector3 pawnshop { private get; init; }

    public List<Vector3> FishingSpots => fishingSpots;
    public Vector3 Stall => stall;
    public Vector3 Pawnshop => pawnshop;
}
