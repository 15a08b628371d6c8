namespace AnglerBay.Authoring.Models.Tackle;

/// <summary>Bends a rod toward "HorizontalBend" (right) and "VerticalBend" (up), more and more toward the tip.</summary>
public sealed class RodAnimator(IReadOnlyList<SceneObject> joints) : AnimationController
{
    /// <summary>Degrees that the tip turns by at a bend of 1.</summary>
    private const float FullBend = 130;
    private const float MostBend = 95;

    protected override void OnAnimate() => Bend(new Vector2(Value("HorizontalBend"), Value("VerticalBend")) * FullBend);

    protected override void OnDisabled() => Bend(Vector2.Zero);

    private void Bend(Vector2 degrees)
    {
        if (degrees.Length() > MostBend)
            degrees *= MostBend / degrees.Length();
        var shares = joints.Count * (joints.Count + 1) / 2f;
        for (var i = 0; i < joints.Count; i++)
        {
            var turn = degrees * (i + 1) / shares;
            joints[i].LocalRotation = Rotations.FromAngles(-turn.Y, turn.X, 0);
        }
    }
}
