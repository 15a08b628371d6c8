namespace AnglerBay.Playtest.Driver;

/// <summary>Turns the view by dragging on the look area, learning from the camera how far a pixel turns it.</summary>
internal sealed class Gaze
{
    private const float MostDegreesPerFrame = 9;
    private const float ShortestDrag = 12;
    private const float Damping = 0.8f;

    // As a share of the screen's width. A drag that ended nearer its start than this could be taken for a tap.
    private const float LongestTap = 0.25f;

    private float _degreesPerPixel = 0.2f;
    private Vector2? _pressedAt;
    private Vector2 _pointer;
    private (float Pixels, float Yaw) _lastMove;
    private bool _isDragging;

    public static SceneObject Eye => Camera.Main?.Owner ?? throw new PlaytestFailure("There is no camera.");

    /// <summary>An uncovered point of the look area, if there is one.</summary>
    public static Vector2? FreeSpot =>
        Sight.SpotWhere(spot => HitTest.At(spot)?.FindAbove<PlayerRotationAreaUI>() is not null);

    /// <summary>The degrees to the right and upwards by which the view misses a direction.</summary>
    public static Vector2 Miss(Vector3 direction)
    {
        var (wanted, actual) = (Angles(direction), Angles(Eye.Forward));
        return new Vector2(Wrapped(wanted.X - actual.X), wanted.Y - actual.Y);
    }

    /// <summary>Feeds one frame's worth of input. False when the look area cannot be reached.</summary>
    public bool TurnTowards(Vector3 direction)
    {
        if (_pressedAt is null)
            return TryPress();

        var yaw = Angles(Eye.Forward).X;
        var measured = Wrapped(yaw - _lastMove.Yaw) / _lastMove.Pixels;
        if (MathF.Abs(_lastMove.Pixels) > 2 && measured > 0)
            _degreesPerPixel = measured;

        var turn = Vector2.Clamp(Miss(direction) * Damping, new(-MostDegreesPerFrame), new(MostDegreesPerFrame));
        var move = _isDragging ? turn / _degreesPerPixel : new Vector2(MathF.CopySign(ShortestDrag, turn.X), 0);
        var next = Vector2.Clamp(_pointer + move, Vector2.Zero, Display.Size);
        if (Vector2.Distance(next, _pointer + move) > 1)
        {
            LetGo();
            return true;
        }

        (_lastMove, _isDragging) = ((next.X - _pointer.X, yaw), true);
        InputFeed.PointerMove(_pointer = next);
        return true;
    }

    /// <summary>Flicks the pointer away as it lifts, which the look area does not count as a turn.</summary>
    public void LetGo()
    {
        if (_pressedAt is { } start)
            InputFeed.PointerUp(
                start + Vector2.UnitX * MathF.CopySign(LongestTap * Display.Width, Display.Width / 2f - start.X)
            );
        _pressedAt = null;
    }

    private bool TryPress()
    {
        _pressedAt = FreeSpot;
        if (_pressedAt is not { } spot)
            return false;
        (_pointer, _lastMove, _isDragging) = (spot, default, false);
        InputFeed.PointerDown(spot);
        return true;
    }

    private static Vector2 Angles(Vector3 direction) =>
        Vector2.RadiansToDegrees(
            new(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(direction.Y, direction.Level().Length()))
        );

    private static float Wrapped(float degrees) => MathF.IEEERemainder(degrees, 360);
}
