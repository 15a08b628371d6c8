namespace AnglerBay.Authoring.Models.Town;

/// <summary>A mesh builder that also notes what blocks the way, what gives light and what ground is taken.</summary>
public sealed class Site : MeshBuilder
{
    private readonly Func<float, float, float>? _groundHeight;
    private readonly List<Solid> _solids = [];
    private readonly List<Bulb> _bulbs = [];
    private readonly List<Zone> _claims = [];
    private readonly List<Vector3> _ramps = [];

    /// <param name="groundHeight">By x and z; without it the ground is level.</param>
    public Site(int seed = 1, Func<float, float, float>? groundHeight = null)
        : base(seed) => _groundHeight = groundHeight;

    public float LitWindowShare { get; init; } = 0.75f;

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public Scope At(Pose pose) => At(pose.Position.Level(), pose.Yaw);

    /// <summary>A frame on the floor of the current one.</summary>
    public Scope At(float x, float z, float yaw = 0) => At(new Vector3(x, 0, z), yaw);

    /// <summary>A frame on the terrain, however high that is.</summary>
    public Scope OnGround(float x, float z, float yaw = 0, float scale = 1) => At(Ground(x, z), yaw, scale: scale);

    /// <summary>A frame whose floor climbs along Z while its uprights stay upright.</summary>
    public Scope Sloping(float risePerMetre) => Within(Matrix4x4.Identity with { M32 = risePerMetre });

    public Vector3 Ground(float x, float z)
    {
        var place = Vector3.Transform(new(x, 0, z), Frame);
        return new(x, _groundHeight is null ? 0 : _groundHeight(place.X, place.Z) - place.Y, z);
    }

    /// <summary>Until disposed, faces darken toward the floor of the current frame.</summary>
    public Shading Shade(float amount = 0.22f, float height = 1)
    {
        var outer = new Shading(this, GroundShade, GroundLevel, GroundShadeHeight);
        (GroundShade, GroundLevel, GroundShadeHeight) = (amount, Frame.M42, height);
        return outer;
    }

    /// <summary>An unseen box, standing on <paramref name="foot"/>, that blocks the way.</summary>
    public void Solid(Vector3 foot, Vector3 size, int layer = Layers.Default)
    {
        var zone = Placed(foot + new Vector3(0, size.Y / 2, 0), size, 0);
        _solids.Add(new(zone, layer));
        if (layer != Layers.Fence)
            _claims.Add(zone);
    }

    /// <summary>A sloping strip to walk on, between the middles of its two ends. It runs along Z.</summary>
    public void Ramp(Vector3 from, Vector3 to, float width)
    {
        var side = new Vector3(width / 2, 0, 0);
        foreach (
            var corner in (ReadOnlySpan<Vector3>)
                [from - side, to - side, to + side, from - side, to + side, from + side]
        )
            _ramps.Add(Vector3.Transform(corner, Frame));
    }

    public void SolidBlock(Vector3 foot, Vector3 size, Color color, int layer = Layers.Default)
    {
        Block(foot, size, color);
        Solid(foot, size, layer);
    }

    /// <summary>Keeps wild growth off a rectangle.</summary>
    public void Claim(Vector3 center, Vector2 size, float yaw = 0) =>
        _claims.Add(Placed(center, new(size.X, 0, size.Y), yaw));

    public void Light(Vector3 bulb, float range) =>
        _bulbs.Add(new(Vector3.Transform(bulb, Frame), range, HasHalo: true));

    /// <summary>Light from no one bulb, for a place whose lanterns would leave it too dark.</summary>
    public void FillLight(Vector3 center, float range) =>
        _bulbs.Add(new(Vector3.Transform(center, Frame), range, HasHalo: false));

    /// <summary>A rectangle that faces +Z.</summary>
    public void Panel(Vector3 center, float width, float height, Color color)
    {
        Vector3 x = new(width / 2, 0, 0),
            y = new(0, height / 2, 0);
        Quad(center - x - y, center + x - y, center + x + y, center - x + y, color);
    }

    /// <summary>A rectangle that faces up.</summary>
    public void Patch(Vector3 center, float width, float depth, Color color)
    {
        Vector3 x = new(width / 2, 0, 0),
            z = new(0, 0, depth / 2);
        Quad(center - x - z, center - x + z, center + x + z, center + x - z, color);
    }

    /// <summary>A box that stands out along +Z from a wall, and so has no back.</summary>
    public void Relief(Vector3 onWall, float width, float height, float depth, Color color)
    {
        using (Upright(onWall))
            Block(default, new(width, depth, height), color);
    }

    /// <summary>A <see cref="Relief"/> too slight for its ends to be missed.</summary>
    public void Ledge(Vector3 onWall, float width, float height, float depth, Color color)
    {
        Panel(onWall + new Vector3(0, 0, depth), width, height, color);
        Patch(onWall + new Vector3(0, height / 2, depth / 2), width, depth, color);
    }

    /// <summary>A frame whose up is this one's +Z, for discs, wheels and dials on a wall.</summary>
    public Scope Upright(Vector3 onWall) => At(onWall, pitch: 90);

    public Piece Finish(string name) => new(name, Build(), _solids, _bulbs, _claims, _ramps);

    private Zone Placed(Vector3 center, Vector3 size, float yaw)
    {
        var ahead = Vector3.TransformNormal(Vector3.UnitZ, Frame);
        return new(new(Vector3.Transform(center, Frame), YawOf(ahead) + yaw), size * ahead.Length());
    }

    public readonly struct Shading(Site site, float amount, float level, float height) : IDisposable
    {
        public void Dispose() => (site.GroundShade, site.GroundLevel, site.GroundShadeHeight) = (amount, level, height);
    }
}
