namespace AnglerBay.Engine.Scenes;

/// <summary>A behaviour or a look that sits on a <see cref="SceneObject"/>.</summary>
public abstract class Component : ILiving
{
    private bool _isCreated;

    public SceneObject Owner { get; internal set; } = null!;
    public bool IsAlive { get; private set; } = true;

    /// <summary>A disabled component gets no frames, but its routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    /// <summary>Runs the steps up to their first wait, and the rest as the waits end, while the object stays active.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs the action after that many seconds of game time.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Routine.StopAllOf(this);

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after everything loaded with it has been created.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFocusLost() { }

    /// <summary>The run is ending; everything still exists.</summary>
    protected internal virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if it was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Brings the life cycle in line with the switches of the component and its object.</summary>
    internal void Refresh()
    {
        if (Owner is null || !IsAlive)
            return;
        if (Owner.IsActive && !_isCreated)
        {
            _isCreated = true;
            World.Enlist(this);
            Call(static component => component.OnCreate());
        }
        SetRunning(IsEnabled && Owner.IsActive);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetRunning(false);
        if (_isCreated)
            Call(static component => component.OnDestroyed());
        IsAlive = false;
    }

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    private void SetRunning(bool isRunning)
    {
        if (IsRunning == isRunning)
            return;
        IsRunning = isRunning;
        if (isRunning && !HadFirstFrame)
            World.AwaitFirstFrame(this);
        Call(isRunning ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }
}
