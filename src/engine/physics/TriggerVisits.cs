/*
 * Compares the overlaps of this update with those of the last one and tells the trigger's listener
 * about the difference. Update swaps the two visit lists, refills _now from the physics queries,
 * then reports visits missing from _now as exits and those missing from _before as entries.
 * Listeners are called only after the loop over _characters, so they may add or remove characters.
 */
namespace AnglerBay.Engine.Physics;

/// <summary>Keeps track of which character is in which trigger, and reports the changes.</summary>
internal sealed class TriggerVisits
{
    private readonly List<CharacterCollider> _characters = [];
    private readonly List<Collider> _overlaps = [];
    private List<Visit> _now = [];
    private List<Visit> _before = [];

    public void Add(CharacterCollider character) => _characters.Add(character);

    /// <summary>
    /// The character's last visits stay in the lists, so the next Update still reports them as
    /// exits.
    /// </summary>
    public void Remove(CharacterCollider character) => _characters.Remove(character);

    public void Update()
    {
        (_now, _before) = (_before, _now);
        // After the swap this list holds the visits from two updates ago, which are no longer
        // needed.
        _now.Clear();
        foreach (var character in _characters)
        {
            PhysicsWorld.FindOverlaps(
                character.Hull,
                LayerTable.MetBy(character.Owner.Layer),
                triggers: true,
                _overlaps
            );
            foreach (var trigger in _overlaps)
                _now.Add(new Visit(trigger, character));
        }

        // Exits come first, so that a jump from one trigger to another ends on the entry.
        foreach (var visit in _before)
        {
            if (!_now.Contains(visit))
                Report(visit, static (listener, visitor) => listener.OnTriggerLeft(visitor));
        }
        foreach (var visit in _now)
        {
            if (!_before.Contains(visit))
                Report(visit, static (listener, visitor) => listener.OnTriggerEntered(visitor));
        }
    }

    private static void Report(Visit visit, Action<ITriggerListener, Collider> tell)
    {
        try
        {
            // An exit may concern a trigger destroyed since the last update, which is then passed
            // over in silence.
            if (visit.Trigger.IsAlive && visit.Trigger.Owner.Find<ITriggerListener>() is { } listener)
                tell(listener, visit.Visitor);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private readonly record struct Visit(Collider Trigger, Collider Visitor);
}
