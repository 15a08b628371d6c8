namespace AnglerBay.Game.Town;

/// <summary>Holds one object built from a template. Of requests that overlap, the last wins.</summary>
public sealed class SpawnSlot
{
    private SceneObject? _spawned;
    private Task<SceneObject>? _arriving;

    public SceneObject? Spawned => _spawned.IsPresent() ? _spawned : null;
    public bool IsEmpty => Spawned is null && _arriving is not { IsCompleted: false };

    /// <summary>What was there stays until the new object has arrived.</summary>
    public async void Fill(AssetKey template, SceneObject parent, Action<SceneObject>? onArrival = null)
    {
        var request = _arriving = AssetLibrary.SpawnAsync(template, parent);
        var arrived = await request;
        if (_arriving != request)
        {
            arrived.Destroy();
            return;
        }
        Clear();
        _spawned = arrived;
        onArrival?.Invoke(arrived);
    }

    public void Clear()
    {
        Spawned?.Destroy();
        (_spawned, _arriving) = (null, null);
    }
}
