/*
 * Builds one mesh of a closed hand and its sleeve, in the same space as the rod it grips. Draw
 * places a palm, four fingers, a thumb and a lathed forearm; fingers and thumb go through Digit,
 * which lofts a skin over the rings that Ring lays round each knuckle. The mesh is made on the
 * first read of Mesh and kept for later reads.
 */
using AnglerBay.Authoring.Models.People;

namespace AnglerBay.Authoring.Models.Tackle;

/// <summary>The player's right hand closed round a grip that runs along Z, and the sleeve back to the shoulder.</summary>
public static class HandModel
{
    private const int FingerCount = 4;
    private const float FingerGap = 0.023f;
    private const float FingerRadius = 0.0135f;

    public static Mesh Mesh => field ??= Draw(Townsfolk.Angler);

    private static Mesh Draw(Appearance look)
    {
        var mesh = new MeshBuilder { ToneVariation = 0.012f };
        mesh.Blob(new(0.03f, 0.002f, -0.012f), new(0.028f, 0.042f, 0.06f), look.Skin, 8, 6);
        for (var finger = 0; finger < FingerCount; finger++)
        {
            // Gives z = 0.036, 0.013, -0.01 and -0.033. The gap is smaller than a finger's 0.027
            // thickness, so neighbours press together without a slit.
            var z = 0.036f - finger * FingerGap;
            Digit(
                FingerRadius,
                Vector3.UnitZ,
                new(0.036f, -0.018f, z - 0.008f),
                new(0.002f, -0.033f, z),
                new(-0.026f, -0.019f, z),
                new(-0.029f, 0.004f, z - 0.002f)
            );
        }
        // The thumb runs along the grip and not round it, so it bends about X where the fingers
        // bend about Z.
        Digit(
            0.016f,
            Vector3.UnitX,
            new(0.026f, 0.022f, -0.035f),
            new(0.006f, 0.032f, 0.01f),
            new(-0.001f, 0.028f, 0.052f)
        );

        Vector3 wrist = new(0.036f, 0, -0.045f),
            elbow = new(0.2f, -0.04f, -0.42f);
        using (mesh.Along(wrist, elbow))
            mesh.Lathe(
                default,
                [
                    new(0.026f, -0.01f),
                    new(0.031f, 0.045f),
                    new(0.046f, 0.04f),
                    new(0.05f, 0.085f),
                    new(0.046f, 0.088f),
                    new(0.058f, 0.2f),
                    new(0.07f, 0.6f),
                ],
                8,
                look.Skin,
                Palette.Orange.Shaded(0.6f),
                Palette.Orange,
                look.Top
            );
        return mesh.Build();

        // Knuckles run from the palm to the fingertip, and neighbours must differ or there is no
        // heading to take.
        void Digit(float radius, Vector3 bendAxis, params ReadOnlySpan<Vector3> knuckles)
        {
            List<Vector3[]> rings = [];
            for (var i = 0; i < knuckles.Length; i++)
            {
                // Aims from the knuckle before to the one after, so a ring at a bend splits the
                // angle. At either end the clamped index leaves just the one adjoining segment.
                var heading = (knuckles[Math.Min(i + 1, knuckles.Length - 1)] - knuckles[Math.Max(i - 1, 0)]).Unit();
                rings.Add(Ring(knuckles[i], heading, bendAxis, radius));
                // One more, narrower ring past the last knuckle rounds off the tip.
                if (i == knuckles.Length - 1)
                    rings.Add(Ring(knuckles[i] + heading * radius * 0.7f, heading, bendAxis, radius * 0.55f));
            }
            mesh.Loft(rings, look.Skin);
        }
    }

    private static Vector3[] Ring(Vector3 center, Vector3 heading, Vector3 across, float radius)
    {
        const int sides = 8;
        // Needs a heading that is not parallel to the bend axis, since their cross product would
        // then be zero and the ring would collapse.
        var outward = Vector3.Cross(heading, across).Unit();
        return
        [
            .. Enumerable
                .Range(0, sides)
                .Select(side => MeshBuilder.Spoke(side, sides) * radius)
                .Select(spoke => center + across * spoke.X + outward * spoke.Z),
        ];
    }
}
