namespace AnglerBay.Engine.Navigation;

/// <summary>Walks its object to a destination, round the walk area's obstacles and past other walkers.</summary>
public sealed class Walker : Component
{
    private const float TurnRate = 8;
    private const float BrakingDistance = 1;
    private const float SlowestShareOfSpeed = 0.25f;
    private const float ArrivalTolerance = 0.01f;
    private const float LookAhead = 1.6f;
    private const float PassingGap = 0.2f;
    private const float Swerve = 1.5f;
    private const float PatienceSeconds = 1;
    private const float LeastShareOfSpeed = 0.2f;

    private static readonly List<Walker> Crowd = [];

    // The bends still ahead, ending with the destination; empty at rest.
    private List<Vector2> _route = [];
    private WalkArea? _area;
    private (double Time, float WayLeft) _lastCheck;

    // Brushing past someone in a narrow spot is better than being stuck there.
    private bool _isPushingThrough;

    public float Speed { get; set; } = 1.5f;
    public float Radius { get; set; } = 0.3f;
    public float StopsWithin { get; set; }
    public bool BrakesAtEnd { get; set; } = true;

    /// <summary>Metres from the ground up to the object's origin.</summary>
    public float Elevation { get; set; }

    /// <summary>The walkable place nearest to the one last asked for.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Never zero from <see cref="WalkTo"/> until the walker has arrived, and exactly zero from then on.</summary>
    public Vector3 Velocity { get; private set; }

    private Vector2 Place => Owner.Position.OnGround();

    /// <summary>Where there is no way through, or no walk area, the walker goes straight rather than never arrive.</summary>
    public void WalkTo(Vector3 position)
    {
        var area = WalkArea.Current;
        var route = area?.FindRoute(Place, position.OnGround());
        (_area, _route) = route is null ? (null, [position.OnGround()]) : (area, route);
        Destination = _route[^1].AtHeight(area?.Height ?? position.Y);
        (_lastCheck, _isPushingThrough) = ((Clock.Now, WayLeft()), false);
        Plan();
    }

    protected override void OnEnabled() => Crowd.Add(this);

    protected override void OnDisabled() => Crowd.Remove(this);

    protected internal override void OnFrame()
    {
        if (_route.Count == 0)
            return;

        var stride = MathF.Min(Velocity.Length() * Clock.Delta, Vector2.Distance(Place, _route[0]));
        var heading = Vector2.Normalize(Velocity.OnGround());
        var place = _isPushingThrough ? Place + heading * stride : KeptApart(Place + heading * stride);
        Owner.Position = (_area?.NearestWalkable(place) ?? place).AtHeight(Destination.Y + Elevation);
        var facing = Rotations.Facing(Velocity);
        Owner.Rotation = Rotations.Blend(Owner.Rotation, facing, 1 - MathF.Exp(-TurnRate * Clock.Delta));
        Plan();
        if (_route.Count > 0 && Clock.Now - _lastCheck.Time >= PatienceSeconds)
            CheckProgress();
    }

    private void CheckProgress()
    {
        var isStuck = _lastCheck.WayLeft - WayLeft() < Speed * PatienceSeconds * LeastShareOfSpeed;
        _lastCheck = (Clock.Now, WayLeft());
        if (isStuck)
            WalkTo(Destination);
        _isPushingThrough = isStuck;
    }

    private float WayLeft()
    {
        var length = Vector2.Distance(Place, _route[0]);
        for (var i = 1; i < _route.Count; i++)
            length += Vector2.Distance(_route[i - 1], _route[i]);
        return length;
    }

    private void Plan()
    {
        var place = Place;
        while (
            _route.Count > 1
            && (Vector2.Distance(place, _route[0]) <= ArrivalTolerance || _area?.IsClear(place, _route[1]) == true)
        )
            _route.RemoveAt(0);

        if (_route.Count == 1 && HasReached(_route[0]))
        {
            _route.Clear();
            Velocity = Vector3.Zero;
            return;
        }

        var remaining = WayLeft() - StopsWithin;
        var share = BrakesAtEnd ? Math.Clamp(remaining / BrakingDistance, SlowestShareOfSpeed, 1) : 1;
        Velocity = (Heading(place, _route[0]) * MathF.Max(Speed * share, ArrivalTolerance)).AtHeight(0);
    }

    /// <summary>Whether the walker has reached a point, or come as close as someone who stands on it allows.</summary>
    private bool HasReached(Vector2 point)
    {
        if (Vector2.Distance(Place, point) <= StopsWithin + ArrivalTolerance)
            return true;
        foreach (var other in Crowd)
        {
            var touching = Radius + other.Radius;
            var standsOnIt =
                other != this
                && other._route.Count == 0
                && Vector2.Distance(other.Place, point) < touching - StopsWithin;
            if (standsOnIt && Vector2.Distance(other.Place, Place) < touching + PassingGap)
                return true;
        }
        return false;
    }

    private Vector2 Heading(Vector2 place, Vector2 target)
    {
        var forward = Vector2.Normalize(target - place);
        if (_isPushingThrough)
            return forward;

        var right = new Vector2(forward.Y, -forward.X);
        var reach = MathF.Min(LookAhead, Vector2.Distance(place, target));
        var swerve = 0f;
        foreach (var other in Crowd)
        {
            var offset = other.Place - place;
            var (ahead, aside) = (Vector2.Dot(offset, forward), Vector2.Dot(offset, right));
            var room = Radius + other.Radius + PassingGap;
            var isWalkingAway = Vector2.Dot(other.Velocity.OnGround(), forward) > Speed / 2;
            if (ahead <= 0 || ahead >= reach || MathF.Abs(aside) >= room || isWalkingAway)
                continue;

            // Two who meet head on both keep right.
            var side = aside > ArrivalTolerance ? -1 : 1;
            swerve += side * Swerve * (1 - ahead / LookAhead) * (1 - MathF.Abs(aside) / room);
        }
        return Vector2.Normalize(forward + right * swerve);
    }

    private Vector2 KeptApart(Vector2 place)
    {
        foreach (var other in Crowd)
        {
            var away = place - other.Place;
            var (distance, touching) = (away.Length(), Radius + other.Radius);
            if (other != this && distance > 0 && distance < touching)
                place += away / distance * MathF.Min(touching - distance, Speed * Clock.Delta);
        }
        return place;
    }
}
