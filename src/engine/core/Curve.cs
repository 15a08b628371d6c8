namespace AnglerBay.Engine.Core;

/// <summary>A value that eases from key to key and starts over after the last. Keys are in time order from 0.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        time %= keys[^1].Time;
        var next = 1;
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    }
}
