/*
 * Combines an action's bound keys and sticks into one direction, worked out from InputState at
 * each read. Keys give the starting value and a stick replaces it only when strictly longer.
 */
namespace AnglerBay.Engine.Input;

/// <summary>An action such as walking, whose value is that of its most strongly pushed control.</summary>
public sealed class VectorAction(ActionSet owner)
{
    internal List<PadStick> Sticks { get; } = [];
    internal List<(Key Key, Vector2 Direction)> Keys { get; } = [];

    /// <summary>At most 1 long.</summary>
    public Vector2 Value
    {
        get
        {
            if (!owner.IsEnabled)
                return Vector2.Zero;

            var value = KeysValue();
            foreach (var stick in Sticks)
                if (InputState.Tilt(stick) is var tilt && tilt.LengthSquared() > value.LengthSquared())
                    value = tilt;
            return value;
        }
    }

    private Vector2 KeysValue()
    {
        var sum = Vector2.Zero;
        foreach (var (key, direction) in Keys)
            if (InputState.CanSteer && InputState.IsHeld(key))
                sum += direction;
        // Up and right sum to (1, 1) and become about (0.71, 0.71). Opposite keys cancel to zero,
        // which has no direction to normalise.
        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    }
}
