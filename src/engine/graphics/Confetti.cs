namespace AnglerBay.Engine.Graphics;

/// <summary>
/// Paper shot from the bottom corners of the screen, over the interface. Positions run from -1 to 1 across the screen
/// and up it; Z is the paper's turn in radians.
/// </summary>
public sealed class Confetti : ParticleEffect
{
    private const int PiecesPerCorner = 70;

    private static readonly Color[] Papers =
    [
        Color.Hex("#F5B82E"),
        Color.Hex("#E2574C"),
        Color.Hex("#5BB450"),
        Color.Hex("#3D8FE0"),
        Color.Hex("#B06BE8"),
        Color.Hex("#FFF6E3"),
    ];

    protected override float Gravity => 1.5f;
    protected override float Drag => 2.4f;

    public override void Play()
    {
        for (var i = 0; i < PiecesPerCorner * 2; i++)
        {
            var side = i < PiecesPerCorner ? -1 : 1;
            Emit(
                new Particle(
                    Position: new Vector3(side, -1, Between(0, MathF.Tau)),
                    Velocity: new Vector3(-side * Between(0.1f, 2.2f), Between(2.6f, 6.4f), Between(-25, 25)),
                    Papers[i % Papers.Length],
                    Size: Between(0.014f, 0.026f),
                    Lifetime: Between(2.6f, 4)
                )
            );
        }
    }
}
