namespace AnglerBay.Authoring.Scenes;

public static class Wiring
{
    /// <summary>Adds the component on a child of its own, named after it.</summary>
    public static T Host<T>(this SceneObject parent, T component)
        where T : Component => parent.AddChild(new SceneObject(typeof(T).Name)).Add(component);

    /// <summary>Adds an empty child that stands for a place.</summary>
    public static SceneObject Mark(this SceneObject parent, string name, Pose pose) =>
        parent.AddChild(new SceneObject(name, pose));

    public static SceneObject PlacedAt(this SceneObject thing, Pose pose)
    {
        (thing.LocalPosition, thing.LocalRotation) = (pose.Position, pose.Rotation);
        return thing;
    }

    /// <summary>Makes an object that has a collider something to aim at and tap.</summary>
    public static T Usable<T>(this SceneObject thing, T use)
        where T : Interactable
    {
        thing.Add(new Outline());
        return thing.Add(use);
    }

    /// <summary>Adds a trigger volume over the zone, with the component that listens to it.</summary>
    public static T Trigger<T>(this SceneObject parent, string name, Models.Zone zone, T listener)
        where T : Component, ITriggerListener
    {
        var volume = parent.Mark(name, zone.Center);
        volume.Layer = Layers.Trigger;
        volume.Add(new CollisionBox { Size = zone.Size, IsTrigger = true });
        return volume.Add(listener);
    }
}
