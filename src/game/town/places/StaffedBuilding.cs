namespace AnglerBay.Game.Town.Places;

/// <summary>A business whose one character comes each morning and goes home at night.</summary>
public abstract class StaffedBuilding : Component
{
    private readonly SpawnSlot _keeper = new();
    private Routine? _goingHome;

    /// <summary>Absent at night, and for a moment in the morning.</summary>
    public BaseNpc? Keeper => _keeper.Spawned?.Get<BaseNpc>();

    /// <summary>The keeper's template, and the object under which they stand.</summary>
    protected abstract (AssetKey Template, SceneObject Place) Post { get; }

    /// <summary>Whether the keeper stays past nightfall for as long as the player is talking to them.</summary>
    protected virtual bool FinishesTalking => true;

    protected override void OnEnabled() => GameTimeManager.e_OnDayStateChanged += OnDayStateChanged;

    protected override void OnDisabled() => GameTimeManager.e_OnDayStateChanged -= OnDayStateChanged;

    protected virtual void OnDayStateChanged(DayStateType state)
    {
        if (_goingHome is { IsRunning: true })
        {
            _goingHome.Stop();
            _keeper.Clear();
        }

        if (state == DayStateType.Night)
            _goingHome = Run(GoHome());
        else if (_keeper.IsEmpty)
            _keeper.Fill(Post.Template, Post.Place, _ => OnKeeperArrived());
    }

    protected virtual void OnKeeperArrived() { }

    private IEnumerator<Wait> GoHome()
    {
        while (FinishesTalking && Keeper?.IsObjectInteracting() == true)
            yield return Wait.NextFrame;
        _keeper.Clear();
    }
}
