/*
 * Announces the start and the end of a haggle through static events, reading the negotiations type
 * from the object when it starts.
 */
namespace AnglerBay.Game.Town.Haggling;

public sealed class NegotiationsManager : Singleton<NegotiationsManager>
{
    /// <summary>
    /// The empty delegate lets the event be raised without subscribers.
    /// </summary>
    public static event Action<INegotiatable, NegotiationsType> e_OnNegotiationsStarted = delegate { };
    public static event Action e_OnNegotiationsFinished = delegate { };

    public static void HandleNegotiations(INegotiatable negotiatableObject) =>
        e_OnNegotiationsStarted(negotiatableObject, negotiatableObject.GetNegotiationsType());

    public static void FinishNegotiations() => e_OnNegotiationsFinished();
}
