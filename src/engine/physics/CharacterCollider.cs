namespace AnglerBay.Engine.Physics;

/// <summary>An upright capsule that walks: along walls, up steps and gentle slopes. It trips triggers.</summary>
public sealed class CharacterCollider : CollisionCapsule
{
    private const float StepHeight = 0.36f;
    private const float Clearance = 0.01f;
    private const int MaxSlides = 4;

    // The cosine of 48 degrees, the steepest ground it climbs.
    private const float LeastGroundNormalY = 0.67f;

    /// <summary>Walks the level part of the motion, then rises or drops by the rest. It never slides downhill.</summary>
    public void Move(Vector3 motion)
    {
        var walked = new Mover(this, Clearance);
        walked.GetClear();
        var stepped = walked;
        var stride = motion.Level();

        Slide(ref walked, stride);
        walked.Advance(Vector3.UnitY * motion.Y, out _);
        var isHeldBack = !(walked.Offset.Level() - stride).IsNegligible();
        var stepHelps =
            isHeldBack
            && TryStep(ref stepped, stride, motion.Y)
            && Vector3.Dot(stepped.Offset - walked.Offset, stride) > 0;
        Owner.Position += stepHelps ? stepped.Offset : walked.Offset;
    }

    /// <summary>Takes the stride with lifted feet; fails if they would come down on something not to be climbed.</summary>
    private bool TryStep(ref Mover mover, Vector3 stride, float rise)
    {
        var feet = mover.Shape.Bounds.Min.Y;
        mover.Advance(Vector3.UnitY * StepHeight, out _);
        var lift = mover.Shape.Bounds.Min.Y - feet;
        Slide(ref mover, stride);
        if (!mover.Advance(Vector3.UnitY * (rise - lift), out var ground) || mover.Shape.Bounds.Min.Y <= feet)
            return true;
        return ground.Point.Y - feet <= StepHeight && (ground.Normal.Y >= LeastGroundNormalY || HasLevelTop(ground));
    }

    /// <summary>Tells the edge of a step from a steep slope, by looking just beyond the point touched.</summary>
    private bool HasLevelTop(Hit edge)
    {
        const float reach = 0.03f;
        var above = edge.Point - edge.Normal.Level().Unit() * reach + Vector3.UnitY * StepHeight;
        return PhysicsWorld.CastRay(
                above,
                -Vector3.UnitY,
                StepHeight + reach,
                LayerTable.MetBy(Owner.Layer) & ~LayerSet.Of(Owner.Layer),
                out var top
            )
            && top.Normal.Y >= LeastGroundNormalY;
    }

    private static void Slide(ref Mover mover, Vector3 stride)
    {
        var rest = stride;
        for (var slide = 0; slide < MaxSlides && mover.Advance(rest, out var hit); slide++)
        {
            // Steep ground counts as an upright wall, or sliding along it would climb it.
            var normal = hit.Normal.Y >= LeastGroundNormalY ? hit.Normal : hit.Normal.Level().Unit();
            rest -= Vector3.Normalize(rest) * hit.Distance;
            rest -= normal * Vector3.Dot(rest, normal);
            if (Vector3.Dot(rest, stride) <= 0)
                break;
        }
    }
}
