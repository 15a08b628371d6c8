/*
 * Builds the rod as a rigid handle and a chain of eight sections, each the child of the one
 * before, so that turning one joint carries everything beyond it. Create assembles the chain and
 * hands the joints to a RodAnimator; InHand and Leaning both start from Create and add a hand or a
 * stand. The meshes are drawn once and shared between rods. Each section is drawn in its own frame
 * with its joint at the origin, and the Radius and Guide helpers make neighbours meet.
 */
namespace AnglerBay.Authoring.Models.Tackle;

/// <summary>The rod. It points along +Z from the middle of the hand that holds it, with the reel below.</summary>
public static class RodModel
{
    /// <summary>
    /// Distance from the hand to the butt end. DrawHandle draws to it and Leaning shifts by it, so
    /// both must use the same value.
    /// </summary>
    public const float ButtLength = 0.3f;

    private const int Sides = 8;
    private const int SectionCount = 8;
    private const float BlankStart = 0.32f;
    private const float SectionLength = 0.19f;
    private const float ThickestRadius = 0.0125f;
    private const float ThinnestRadius = 0.004f;

    private static readonly Color Cork = Color.Hex("#DDB27A");
    private static readonly Color Blank = Color.Hex("#1F6A86");
    /// <summary>
    /// Lazy puts the drawing off until a rod is wanted, by which time CrankKnob, set further down
    /// and read by DrawReel, has its value.
    /// </summary>
    private static readonly Lazy<Mesh> Handle = new(DrawHandle);
    private static readonly Lazy<Mesh[]> Sections = new(() =>
        [.. Enumerable.Range(0, SectionCount).Select(DrawSection)]
    );

    /// <summary>Where a second hand turns the reel.</summary>
    public static Vector3 CrankKnob { get; } = new(-0.085f, -0.06f, 0.125f);

    /// <summary>The root carries a <see cref="RodAnimator"/>; the tip follows the bend.</summary>
    public static (SceneObject Root, SceneObject Tip) Create()
    {
        var root = new SceneObject("Rod");
        root.Add(new Model(Handle.Value));
        List<SceneObject> joints = [];
        foreach (var section in Sections.Value)
        {
            // The first joint sits where the handle ends, and each later one a section's length
            // beyond its parent. The eighth is thus 0.32 + 7 * 0.19 = 1.65 from the hand.
            var (parent, length) = joints.Count == 0 ? (root, BlankStart) : (joints[^1], SectionLength);
            joints.Add(parent.AddModel("Section", section, new(0, 0, length)));
        }
        root.Add(new RodAnimator(joints));
        // Parented to the last joint and placed at its guide ring, which is how the tip keeps up
        // with the bend.
        return (root, joints[^1].AddChild(new SceneObject("Tip") { LocalPosition = GuideCenter(SectionCount - 1) }));
    }

    /// <summary>The rod as the player sees it, in a hand.</summary>
    public static (SceneObject Root, SceneObject Tip) InHand()
    {
        var rod = Create();
        rod.Root.AddModel("Hand", HandModel.Mesh);
        return rod;
    }

    /// <summary>Stands on the origin and leans toward +Z on a forked stick, until it is picked up.</summary>
    public static SceneObject Leaning()
    {
        const float stoutness = 1.7f;
        var (stand, rod) = (new SceneObject("LeaningRod"), Create().Root);
        rod.LocalRotation = Rotations.FromAngles(-76, 0, 0);
        // Thickens the rod but leaves its length alone, so the shift by ButtLength still brings
        // the butt exactly to the origin.
        rod.LocalScale = new(stoutness, stoutness, 1);
        rod.LocalPosition = rod.Forward * ButtLength;
        stand.AddChild(rod);

        var rest = new MeshBuilder();
        // World coordinates match the stand's own here because the stand is still unmoved at the
        // origin. The point is 1 m from the butt, so at 76 degrees the fork ends up about 0.97
        // high.
        var fork = rod.ToWorld(new(0, 0, 0.7f)) + new Vector3(0, 0, 0.06f);
        rest.Tube(new(0, 0, 0.75f), fork, 0.026f, 0.018f, 5, Palette.Timber);
        rest.BothSides(() =>
            rest.Tube(fork, fork + new Vector3(0.07f, 0.1f, -0.09f), 0.017f, 0.012f, 5, Palette.Timber)
        );
        stand.Add(new Model(rest.Build()));
        return stand;
    }

    private static Mesh DrawHandle()
    {
        var mesh = new MeshBuilder();
        // A lathe turns about Y, so the pitch of 90 lays its profile along +Z; heights in the list
        // are distances along the rod.
        using (mesh.At(default, pitch: 90))
            mesh.Lathe(
                default,
                [
                    new(0, -ButtLength),
                    new(0.024f, -0.295f),
                    new(0.024f, -0.265f),
                    new(0.02f, -0.26f),
                    new(0.022f, -0.07f),
                    new(0.018f, -0.06f),
                    new(0.018f, 0.11f),
                    new(0.023f, 0.112f),
                    new(0.023f, 0.13f),
                    new(0.024f, 0.2f),
                    new(0.017f, 0.28f),
                    new(0.018f, 0.295f),
                    new(ThickestRadius, BlankStart + 0.005f),
                ],
                Sides,
                Palette.Iron,
                Palette.Iron,
                Palette.Gold,
                Cork,
                Palette.Gold,
                Palette.Iron,
                Palette.Gold,
                Palette.Gold,
                Cork,
                Cork,
                Palette.Gold,
                Palette.Iron
            );
        DrawReel(mesh, new(0, -0.085f, 0.095f));
        return mesh.Build();
    }

    /// <summary>
    /// Hangs the reel under the handle on a short stem, with its spool facing the tip and its crank
    /// on the -X side.
    /// </summary>
    private static void DrawReel(MeshBuilder mesh, Vector3 center)
    {
        mesh.Beam(new(0, -0.012f, 0.08f), center, 0.012f, 0.02f, Palette.Iron);
        mesh.Blob(center, new(0.028f, 0.04f, 0.045f), Palette.Red, Sides, 5);
        using (mesh.At(center, pitch: 90))
            mesh.Lathe(
                default,
                [
                    new(0.02f, 0.02f),
                    new(0.042f, 0.045f),
                    new(0.042f, 0.06f),
                    new(0.031f, 0.062f),
                    new(0.031f, 0.095f),
                    new(0.038f, 0.097f),
                    new(0.036f, 0.104f),
                    new(0, 0.116f),
                ],
                10,
                Palette.Iron,
                Palette.Steel,
                Palette.Steel,
                Palette.White,
                Palette.Gold
            );
        var axle = center with { X = -0.05f };
        mesh.Tube(center, axle, 0.009f, 0.007f, 6, Palette.Steel);
        // The crank and grip take Y and Z from CrankKnob, so they follow if it moves, but their X
        // values are fixed here. The grip spans -0.058 to -0.098, which must keep enclosing the
        // knob's own -0.085.
        var crank = CrankKnob with { X = -0.058f };
        mesh.Tube(axle, crank, 0.006f, 0.005f, 5, Palette.Steel);
        mesh.Tube(crank, CrankKnob with { X = -0.098f }, 0.008f, 0.015f, 6, Cork);
    }

    /// <summary>
    /// Draws one tapering length with its binding, guide ring and stretch of line. The ends run
    /// 0.004 past the joints so that no gap opens when the rod bends.
    /// </summary>
    private static Mesh DrawSection(int index)
    {
        const float binding = 0.028f;
        const float overlap = 0.004f;
        var mesh = new MeshBuilder();
        var (from, to) = (Radius(index), Radius(index + 1));
        var isLast = index == SectionCount - 1;
        using (mesh.At(default, pitch: 90))
            mesh.Lathe(
                default,
                [
                    new(from, -overlap),
                    new(to, SectionLength - binding),
                    new(to * 1.25f, SectionLength - binding),
                    new(to * 1.25f, SectionLength),
                    new(0, SectionLength + overlap),
                ],
                6,
                isLast ? Palette.White : Blank,
                isLast ? Palette.Red : Palette.Gold
            );
        var guide = GuideCenter(index);
        mesh.Hoop(guide, GuideRadius(index), 0.0028f, Sides, Palette.Steel);
        if (!isLast)
        {
            // Shifts the previous guide back by one section to express it in this section's frame,
            // so the pieces of line join up while the rod is straight. The first piece starts at
            // the reel's spool instead, 0.32 - 0.13 = 0.19 ahead of the hand.
            var previous =
                index == 0 ? new Vector3(0, -0.06f, -0.13f) : GuideCenter(index - 1) - new Vector3(0, 0, SectionLength);
            mesh.Tube(previous, guide, 0.0012f, 0.0012f, 3, Palette.White);
        }
        return mesh.Build();
    }

    /// <summary>
    /// Counts joints and not sections: section i runs from Radius(i) to Radius(i + 1), so each
    /// starts as thick as the last one ended.
    /// </summary>
    private static float Radius(int joint) => float.Lerp(ThickestRadius, ThinnestRadius, (float)joint / SectionCount);

    /// <summary>
    /// The square root makes the rings shrink quickly near the reel: 0.021, then about 0.016, down
    /// to 0.008 at the tip. SectionCount must stay above 1, or this divides zero by zero.
    /// </summary>
    private static float GuideRadius(int index) => float.Lerp(0.021f, 0.008f, MathF.Sqrt(index / (SectionCount - 1f)));

    /// <summary>
    /// Hangs the ring so that its top touches the underside of the blank, 0.01 short of the
    /// section's end.
    /// </summary>
    private static Vector3 GuideCenter(int index) =>
        new(0, -Radius(index + 1) - GuideRadius(index), SectionLength - 0.01f);
}
