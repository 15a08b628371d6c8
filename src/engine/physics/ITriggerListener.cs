namespace AnglerBay.Engine.Physics;

/// <summary>A component on a trigger's object that hears of characters coming and going.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    void OnTriggerLeft(Collider other);
}
