/*
 * Sorts the stops once, then scans for the first one at or beyond t; outside their range the
 * nearest end's colour holds.
 */
namespace AnglerBay.Engine.Core;

/// <summary>Colours blended along 0..1. The stops may be given in any order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    private readonly (float At, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.At)];

    public Color At(float t)
    {
        if (t <= _stops[0].At)
            return _stops[0].Color;
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            // Here t is past from.At, so two stops at one place cannot cause a division by zero.
            if (t <= to.At)
                return Color.Lerp(from.Color, to.Color, (t - from.At) / (to.At - from.At));
        }
        return _stops[^1].Color;
    }
}
