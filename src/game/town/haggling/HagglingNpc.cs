/*
 * Gives the shared part of a haggle: the chance of an offer, the price of making it, and the draw
 * that settles it. Subclasses supply the bounds and decide what success means. MakeAnOffer only
 * records the result and returns it, so its caller has to go on to the success or failure step.
 * Failure and cancelling both close the negotiation unless a subclass overrides them.
 */
namespace AnglerBay.Game.Town.Haggling;

/// <summary>The chances, costs and refusals that the stand's clients and the cook share.</summary>
public abstract class HagglingNpc : BaseNpc, INegotiatable
{
    private const int FreeFromPercent = 80;
    private const float DearestOffer = 15;

    public int FailedNegotiationsCount { get; protected set; }
    public int CurrentNegotiatedValue { get; protected set; }
    public int LastRejectedValue { get; protected set; }
    public int BaseOfferValue { get; protected set; }

    public int GetOfferSuccessPercentage(int proposedOffer)
    {
        var (certain, hopeless) = GetNegotiationsMinMaxValue();
        var boldness = Utils.NormalizeValue(proposedOffer, hopeless, certain);
        // NaN has no usable rounding, so it counts as no chance.
        return float.IsNaN(boldness) ? 0 : Maths.Round(100 - 100 * boldness);
    }

    public int GetProposedOfferNegotiationPrice(int proposedOffer)
    {
        var chance = GetOfferSuccessPercentage(proposedOffer);
        // At 80 percent or more the offer is free; below that the price rises as the chance falls:
        // 79 gives 3, 40 gives 9 and 0 gives 15.
        return chance >= FreeFromPercent ? 0 : Maths.Round((chance / -100f + 1) * DearestOffer);
    }

    public bool MakeAnOffer(int offerValue)
    {
        if (Utils.HandleRngDraw(GetOfferSuccessPercentage(offerValue), luckModifier: 0))
        {
            CurrentNegotiatedValue = offerValue;
            return true;
        }

        LastRejectedValue = offerValue;
        FailedNegotiationsCount++;
        // In the tutorial the count stops one short of LastRefusal, however often the player is
        // refused.
        if (TutorialManager.Exists)
            FailedNegotiationsCount = Math.Min(FailedNegotiationsCount, INegotiatable.LastRefusal - 1);
        return false;
    }

    public abstract MessagesDataPresetSO GetObjectMessagesDataPreset();

    public abstract NegotiationsType GetNegotiationsType();

    public abstract (int Certain, int Hopeless) GetNegotiationsMinMaxValue();

    public abstract int GetNegotiatableOffer();

    public abstract bool IsObjectNegotiating();

    public abstract bool AreNegotiationsAllowed();

    public abstract void OnSuccessfulNegotiations();

    public virtual void OnFailedNegotiations() => OnNegotiationsCanceled();

    public virtual void OnNegotiationsCanceled() => EndHaggle();

    protected static void EndHaggle()
    {
        NegotiationsManager.FinishNegotiations();
        UiManager.Instance.GetFishInfoScreen().DisableFishInfoPanel();
    }
}
