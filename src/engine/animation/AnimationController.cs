namespace AnglerBay.Engine.Animation;

/// <summary>Poses a model every frame from named parameters that the game sets. Each kind of model has its own.</summary>
public abstract class AnimationController : Component
{
    private readonly Dictionary<string, float> _parameters = [];

    public void Set(string parameter, float value) => _parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Stays set until the controller takes it.</summary>
    public void Fire(string trigger) => Set(trigger, true);

    public float Value(string parameter) => _parameters.GetValueOrDefault(parameter);

    public bool IsSet(string parameter) => Value(parameter) != 0;

    protected bool Take(string trigger) => _parameters.Remove(trigger);

    protected internal abstract override void OnAnimate();
}
