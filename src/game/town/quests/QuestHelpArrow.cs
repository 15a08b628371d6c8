/*
 * Shows the way to the current task's destination. Show and Hide switch the whole object, while
 * OnFrame switches just the model, so the arrow can vanish near the goal and come back without a
 * new Show. The destination is asked for its place on each frame, since the nearest one changes as
 * the player moves.
 */
namespace AnglerBay.Game.Town.Quests;

/// <summary>Turns its back on the destination; the model is built to point that way.</summary>
public sealed class QuestHelpArrow : Component
{
    private QuestTaskDestination? questTaskDestination;

    public required float speed { private get; init; }
    public required float distanceForHiding { private get; init; }
    public required SceneObject model { private get; init; }

    public void Show(QuestTaskDestination destination)
    {
        questTaskDestination = destination;
        Owner.IsOn = true;
    }

    public void Hide()
    {
        questTaskDestination = null;
        Owner.IsOn = false;
    }

    protected override void OnFrame()
    {
        // Null covers both no destination and one with no place at present. The owner stays on, so
        // later frames keep asking.
        if (questTaskDestination?.GetDestination() is not { } destination)
        {
            model.IsOn = false;
            return;
        }

        model.IsOn =
            !questTaskDestination.IsAlternativeDestinationReached()
            && PlayerObject.Instance.DistanceTo(destination) > distanceForHiding;
        // Facing from the destination towards the arrow gives the reversed heading the model
        // needs. A hidden arrow is not turned and resumes from its old heading.
        if (model.IsOn)
            Owner.Rotation = Rotations.Blend(
                Owner.Rotation,
                Rotations.Facing((Owner.Position - destination).Level()),
                Clock.Delta * speed
            );
    }
}
