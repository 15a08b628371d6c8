namespace AnglerBay.Engine.Scenes;

/// <summary>
/// A node of the scene tree, with a pose and components. A new one stands outside the world, so a whole tree can be
/// built and wired before any of it is created; it comes to life under a parent in the world or by <see cref="World.Add"/>.
/// </summary>
public partial class SceneObject(string name) : ILiving
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the world, with its own switch and those of all its ancestors on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsWorldRoot { get; set; }

    /// <summary>Counts the times it went inactive, which ends the routines started before.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes it the last child, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.MoveUnder(this);
        return child;
    }

    /// <summary>Becomes the parent's last child without moving in the world.</summary>
    public void MoveUnderInPlace(SceneObject parent)
    {
        var (position, rotation) = (Position, Rotation);
        MoveUnder(parent);
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>The first component of that type on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first on this object or below it, in scene order, whether switched on or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The first on this object or one of its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This object and everything below it, in scene order.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Called once it has a new parent, before it is switched on or off by the move.</summary>
    protected virtual void OnParentChanged() { }

    internal void MoveUnder(SceneObject? parent)
    {
        Parent?._children.Remove(this);
        if (parent is not null)
            World.Forget(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        OnParentChanged();
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        var isActive = IsAlive && IsOn && (Parent?.IsActive ?? IsWorldRoot);
        if (isActive == IsActive)
            return;
        // The whole tree is marked first, so that a callback finds its children already active.
        MarkActivity(isActive);
        RefreshComponents();
    }

    internal void Remove(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsOn = false;
        DestroyTree();
        Parent?._children.Remove(this);
        World.Forget(this);
    }

    private void MarkActivity(bool isActive)
    {
        if (IsActive && !isActive)
            Deactivations++;
        IsActive = isActive;
        foreach (var child in _children)
            if (child.IsOn)
                child.MarkActivity(isActive);
    }

    // Callbacks may add components and children, so these loops go by index.
    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
            if (_children[i].IsOn)
                _children[i].RefreshComponents();
    }

    private void DestroyTree()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].DestroyNow();
        for (var i = 0; i < _children.Count; i++)
            _children[i].DestroyTree();
        IsAlive = false;
    }
}
