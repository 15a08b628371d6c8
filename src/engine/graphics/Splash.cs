namespace AnglerBay.Engine.Graphics;

/// <summary>Drops and spreading rings on water, left where its object is when it is played.</summary>
public sealed class Splash : ParticleEffect
{
    private const int Drops = 18;
    private const float RingSeconds = 1.5f;

    private static readonly Color Foam = Color.Hex("#F0FBFF");

    private double _playedAt = double.NegativeInfinity;

    public Vector3 RingCentre { get; private set; }

    /// <summary>From 0 when it is played; at 1 the rings have gone.</summary>
    public float RingProgress => (float)Math.Min((Clock.RealNow - _playedAt) / RingSeconds, 1);

    protected override float Gravity => 9;
    protected override float Drag => 0.5f;

    public override void Play()
    {
        (RingCentre, _playedAt) = (Owner.Position, Clock.RealNow);
        for (var i = 0; i < Drops; i++)
        {
            var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
            var velocity = new Vector3(sin, 0, cos) * Between(0.3f, 1.3f) + Vector3.UnitY * Between(2, 3.8f);
            Emit(new Particle(RingCentre, velocity, Foam, Size: Between(0.03f, 0.07f), Lifetime: Between(0.5f, 0.8f)));
        }
    }
}
