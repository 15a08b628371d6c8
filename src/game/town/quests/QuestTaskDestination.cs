/*
 * Turns the kind of place named in a quest's data into a position in the scene. Each subclass asks
 * a manager for its candidates at the moment of the call, so the answer follows the player and the
 * day's orders. QuestHelpArrow calls both methods each frame. The "kind" value in the JSON selects
 * the subclass, so a new one must be listed in the attributes too.
 */
using System.Text.Json.Serialization;

namespace AnglerBay.Game.Town.Quests;

/// <summary>Where a task's arrow points.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(QuestTaskDestination_NearestWater), "NearestWater")]
[JsonDerivedType(typeof(QuestTaskDestination_Stall), "Stall")]
[JsonDerivedType(typeof(QuestTaskDestination_Pawnshop), "Pawnshop")]
[JsonDerivedType(typeof(QuestTaskDestination_TakeOrder), "TakeOrder")]
[JsonDerivedType(typeof(QuestTaskDestination_FinishOrder), "FinishOrder")]
public abstract class QuestTaskDestination
{
    /// <summary>Absent when there is nowhere to go just now.</summary>
    public abstract Vector3? GetDestination();

    /// <summary>
    /// Lets a destination count as reached by something other than distance, which hides the arrow.
    /// </summary>
    public virtual bool IsAlternativeDestinationReached() => false;

    /// <summary>Of equally near ones, the first.</summary>
    protected static Vector3? Nearest(List<Vector3> positions)
    {
        // An empty list leaves this null. The strict comparison keeps the earlier of two positions
        // at the same distance.
        Vector3? nearest = null;
        foreach (var position in positions)
            if (
                nearest is null
                || PlayerObject.Instance.DistanceTo(position) < PlayerObject.Instance.DistanceTo(nearest.Value)
            )
                nearest = position;
        return nearest;
    }
}

public sealed class QuestTaskDestination_NearestWater : QuestTaskDestination
{
    public override Vector3? GetDestination() => Nearest(QuestSpotsManager.Instance.FishingSpots);

    /// <summary>
    /// Any water where fishing is possible will do, even far from the listed spots.
    /// </summary>
    public override bool IsAlternativeDestinationReached() => FishingAreasManager.Instance.IsFishingPossible;
}

public sealed class QuestTaskDestination_Stall : QuestTaskDestination
{
    public override Vector3? GetDestination() => QuestSpotsManager.Instance.Stall;
}

public sealed class QuestTaskDestination_Pawnshop : QuestTaskDestination
{
    public override Vector3? GetDestination() => QuestSpotsManager.Instance.Pawnshop;
}

public sealed class QuestTaskDestination_TakeOrder : QuestTaskDestination
{
    /// <summary>
    /// Null when each cook at work is done or has an order taken already, and the arrow's model is
    /// then hidden.
    /// </summary>
    public override Vector3? GetDestination() => Nearest(FishOrdersManager.Instance.GetFreeNpcPositions());
}

public sealed class QuestTaskDestination_FinishOrder : QuestTaskDestination
{
    public override Vector3? GetDestination() => Nearest(FishOrdersManager.Instance.GetFinishedOrderNpcPositions());
}
