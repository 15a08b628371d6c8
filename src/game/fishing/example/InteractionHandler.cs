namespace Tackleworks.Example;

/// <summary>What happens when its object is used.</summary>
public sealed class InteractionHandler : Component
{
    public required IReadOnlyList<Action> _interactionEvents { private get; init; }

    public void InvokeEvents()
    {
        foreach (var interactionEvent in _interactionEvents)
            interactionEvent();
    }
}
