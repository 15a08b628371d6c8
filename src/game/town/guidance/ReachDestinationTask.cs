/*
 * Checks, whenever TasksManager calls TaskUpdate, whether the player is nearer than 9 to the first
 * target; further targets are not used. The array must hold at least one, and Dismiss destroys
 * that first one.
 */
namespace AnglerBay.Game.Town.Guidance;

/// <summary>Walk near a marker, which is then destroyed.</summary>
public sealed class ReachDestinationTask(SceneObject[] taskTargets) : GameTaskBase(taskTargets)
{
    public const float ArrivalDistance = 9;

    private SceneObject _destinationPositionTransform => _taskTargets[0];

    public override SceneObject GetTaskTargetTransform() => _destinationPositionTransform;

    public override void TaskUpdate()
    {
        if (PlayerObject.Instance.DistanceTo(_destinationPositionTransform.Position) < ArrivalDistance)
            FinishTask();
    }

    public override void Dismiss() => _destinationPositionTransform.Destroy();
}
