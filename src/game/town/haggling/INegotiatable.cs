namespace AnglerBay.Game.Town.Haggling;

public enum NegotiationsType
{
    Default,
    FishNegotiations,
    MissionNegotiations,
}

/// <summary>What the negotiation screen needs of the character it haggles with.</summary>
public interface INegotiatable
{
    /// <summary>The refusal that ends a haggle.</summary>
    const int LastRefusal = 3;

    int FailedNegotiationsCount { get; }

    /// <summary>What the character would pay now.</summary>
    int CurrentNegotiatedValue { get; }
    int LastRejectedValue { get; }

    /// <summary>The opening value: the player's asking price, or an order's reward.</summary>
    int BaseOfferValue { get; }

    MessagesDataPresetSO GetObjectMessagesDataPreset();

    NegotiationsType GetNegotiationsType();

    /// <summary>The offer that is sure to be accepted and the one that is not. Either may be the larger.</summary>
    (int Certain, int Hopeless) GetNegotiationsMinMaxValue();

    int GetOfferSuccessPercentage(int proposedOffer);

    /// <summary>What making the offer costs in premium currency.</summary>
    int GetProposedOfferNegotiationPrice(int proposedOffer);

    /// <summary>Fixes the opening values on the first call, and returns <see cref="BaseOfferValue"/>.</summary>
    int GetNegotiatableOffer();

    /// <summary>True when the character counters the player's price, false when the player asks for more.</summary>
    bool IsObjectNegotiating();

    bool AreNegotiationsAllowed();

    /// <returns>Whether it was accepted.</returns>
    bool MakeAnOffer(int offerValue);

    void OnFailedNegotiations();

    void OnSuccessfulNegotiations();

    void OnNegotiationsCanceled();
}
