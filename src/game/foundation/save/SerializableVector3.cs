/*
 * Carries a Vector3 through the save as three floats, copied unchanged in both directions.
 */
namespace AnglerBay.Game.Foundation.Save;

public readonly record struct SerializableVector3(float XValue, float YValue, float ZValue)
{
    public SerializableVector3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z) { }

    public Vector3 GetVector3() => new(XValue, YValue, ZValue);
}
