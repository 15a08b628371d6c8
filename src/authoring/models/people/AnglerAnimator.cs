using Tackleworks.Example;

namespace AnglerBay.Authoring.Models.People;

/// <summary>Walks by the float "Walk", and bends its arms to wherever the hands are wanted.</summary>
public sealed class AnglerAnimator(Skeleton skeleton) : PersonAnimator(skeleton), IReachingArms
{
    protected override float Pace => Maths.Clamp01(Value("Walk"));

    public void ReachLeft(SceneObject target, Vector3 pole) => Reach(Skeleton.LeftArm, target, pole);

    public void ReachRight(SceneObject target, Vector3 pole) => Reach(Skeleton.RightArm, target, pole);

    /// <summary>Out of reach, the arm points straight at the target. The thumb turns to the target's forward.</summary>
    private static void Reach(Limb arm, SceneObject target, Vector3 pole)
    {
        var shoulder = arm.Upper.Position;
        var upper = Vector3.Distance(shoulder, arm.Lower.Position);
        var lower = upper * Anatomy.Forearm / Anatomy.UpperArm;
        var aim = (target.Position - shoulder).Unit();
        var span = Math.Clamp(Vector3.Distance(shoulder, target.Position), lower - upper, upper + lower);

        var along = (upper * upper - lower * lower + span * span) / (2 * span);
        var aside = Across(aim, pole - shoulder);
        var elbow = shoulder + aim * along + aside * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        arm.Upper.Rotation = Hanging(elbow - shoulder, -aside);
        arm.Lower.Rotation = Hanging(target.Position - elbow, target.Forward);
    }

    /// <summary>Turns a bone, which runs down -Y, along a direction.</summary>
    private static Quaternion Hanging(Vector3 direction, Vector3 front)
    {
        var up = -direction.Unit();
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -Across(up, front), up));
    }

    /// <summary>The unit vector square to the axis that lies nearest to the hint.</summary>
    private static Vector3 Across(Vector3 axis, Vector3 hint)
    {
        var across = hint - axis * Vector3.Dot(hint, axis);
        return across.IsNegligible() ? Rotations.Facing(axis).Turn(Vector3.UnitX) : across.Unit();
    }
}
