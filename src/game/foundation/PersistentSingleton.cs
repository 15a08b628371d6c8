namespace AnglerBay.Game.Foundation;

/// <summary>A singleton that outlives a new game.</summary>
public abstract class PersistentSingleton<T> : Singleton<T>
    where T : PersistentSingleton<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        World.KeepAcrossLoads(Owner);
    }
}
