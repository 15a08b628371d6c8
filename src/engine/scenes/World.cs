/*
 * Holds the roots of the live object trees and two queues that put work off: first-frame callbacks
 * and destruction. Add and Forget keep RootList in step with each object's IsWorldRoot flag, which
 * prevents double entries. The queues are emptied by RunFirstFrames and CarryOutDestruction, so
 * queued work waits until one of those is called.
 */
namespace AnglerBay.Engine.Scenes;

/// <summary>The objects of every loaded scene.</summary>
public static class World
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly HashSet<SceneObject> Lasting = [];
    private static readonly Queue<Component> Newcomers = [];
    private static readonly Queue<ILiving> Doomed = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Puts a tree into the world, which creates whatever in it is switched on.</summary>
    public static T Add<T>(T root)
        where T : SceneObject
    {
        if (!root.IsWorldRoot)
            RootList.Add(root);
        root.IsWorldRoot = true;
        root.MoveUnder(null);
        return root;
    }

    /// <summary>Lets an object outlive the scene it came with.</summary>
    public static void KeepAcrossLoads(SceneObject lasting) => Lasting.Add(lasting);

    /// <summary>Every component of that type, running or not. Walks the whole world, so not for every frame.</summary>
    public static IEnumerable<T> All<T>() => RootList.SelectMany(root => root.AllBelow<T>());

    internal static void Forget(SceneObject root)
    {
        if (root.IsWorldRoot)
            RootList.Remove(root);
        root.IsWorldRoot = false;
    }

    internal static void Enlist(Component component)
    {
        foreach (var phase in Phase.All)
            phase.Enlist(component);
    }

    internal static void AwaitFirstFrame(Component component) => Newcomers.Enqueue(component);

    internal static void RunFirstFrames()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // A component that is not running leaves the queue here, so it must be enlisted again
            // to get its call. Setting the flag before the callback means that one queued twice is
            // called once.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.Call(static newcomer => newcomer.OnFirstFrame());
        }
    }

    internal static void Tell(Action<Component> callback)
    {
        // Copied to a list first, so callbacks may add or remove objects without breaking the
        // enumeration.
        foreach (var component in All<Component>().Where(component => component.IsRunning).ToList())
            component.Call(callback);
    }

    internal static void DestroyLater(ILiving thing) => Doomed.Enqueue(thing);

    internal static void CarryOutDestruction()
    {
        if (Doomed.Count == 0)
            return;
        // Things queued while others are being destroyed are handled in this same loop, and the
        // phases are swept once after it.
        while (Doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
                component.Owner.Remove(component);
            else
                ((SceneObject)thing).DestroyNow();
        }
        foreach (var phase in Phase.All)
            phase.DropDestroyed();
    }

    internal static void Clear(bool evenLasting)
    {
        Lasting.RemoveWhere(lasting => evenLasting || !lasting.IsAlive);
        // Adding again makes a lasting object a root, so it does not go down with a parent's tree.
        // With evenLasting the set is already empty here and every root is destroyed.
        foreach (var lasting in Lasting)
            Add(lasting);
        foreach (var root in RootList.Except(Lasting))
            root.Destroy();
        CarryOutDestruction();
    }
}
