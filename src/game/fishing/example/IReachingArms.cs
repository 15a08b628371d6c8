namespace Tackleworks.Example;

/// <summary>A character's animation controller that can put each hand on a target, with the elbow toward a pole.</summary>
public interface IReachingArms
{
    void ReachLeft(SceneObject target, Vector3 pole);

    void ReachRight(SceneObject target, Vector3 pole);
}
