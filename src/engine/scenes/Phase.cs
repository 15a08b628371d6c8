/*
 * Calls one per-frame callback on the components whose class overrides it, which spares the rest
 * an empty call. Enlist sorts components in as they are created, Run makes the calls, and
 * DropDestroyed clears out the dead.
 */
namespace AnglerBay.Engine.Scenes;

/// <summary>One of the callbacks that come every frame, with the components that override it.</summary>
internal sealed class Phase(Func<Component, Action> callbackOf, Action<Component> call)
{
    public static readonly Phase PhysicsStep = new(
        component => component.OnPhysicsStep,
        component => component.OnPhysicsStep()
    );
    public static readonly Phase Frame = new(component => component.OnFrame, component => component.OnFrame());
    public static readonly Phase Animation = new(component => component.OnAnimate, component => component.OnAnimate());
    public static readonly Phase LateFrame = new(
        component => component.OnLateFrame,
        component => component.OnLateFrame()
    );
    public static readonly Phase[] All = [PhysicsStep, Frame, Animation, LateFrame];

    private readonly Dictionary<Type, bool> _isOverridden = [];
    private readonly List<Component> _members = [];

    public void Enlist(Component component)
    {
        // The delegate's method is the override that would really run, so a declaring type other
        // than Component means there is one. The answer is the same for a whole type and is worked
        // out once.
        if (!_isOverridden.TryGetValue(component.GetType(), out var isOverridden))
            _isOverridden[component.GetType()] = isOverridden =
                callbackOf(component).Method.DeclaringType != typeof(Component);
        if (isOverridden)
            _members.Add(component);
    }

    public void Run()
    {
        // Goes by index, as a callback may create components that enlist during the run.
        for (var i = 0; i < _members.Count; i++)
            if (_members[i] is { IsRunning: true, HadFirstFrame: true } component)
                component.Call(call);
    }

    public void DropDestroyed() => _members.RemoveAll(static component => !component.IsAlive);
}
