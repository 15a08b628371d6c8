namespace AnglerBay.Game.Foundation;

/// <summary>The first one stays; a second destroys its own object.</summary>
public abstract class Singleton<T> : StaticInstance<T>
    where T : Singleton<T>
{
    protected override void OnCreate()
    {
        if (Exists)
            Owner.Destroy();
        else
            base.OnCreate();
    }
}
