namespace AnglerBay.Game.Town.Quests;

/// <summary>The fixed places that quests lead to.</summary>
public sealed class QuestSpotsManager : Singleton<QuestSpotsManager>
{
    public required List<Vector3> FishingSpots { get; init; }
    public required Vector3 Stall { get; init; }
    public required Vector3 Pawnshop { get; init; }
}
