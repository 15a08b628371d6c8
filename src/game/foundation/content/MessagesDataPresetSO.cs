/*
 * Picks a random line for each stage of a haggle, from the opening to a good or bad ending. Each
 * random getter passes its own key list to Line, which draws one key and has Texts translate it
 * into the current language. The getters that take an offer use the overload that also writes the
 * sum into the line. A new draw is made on every call, so keep the returned string if the same
 * line must be shown again.
 */
namespace AnglerBay.Game.Foundation.Content;

public enum MessagesDataPresetType
{
    FishStandClientMessages,
    RestaurantCookMessages,
}

/// <summary>The chat lines of one kind of haggling character.</summary>
public sealed class MessagesDataPresetSO
{
    public required MessagesDataPresetType _messagesDataPresetType { private get; init; }
    public required string[] _conversationStartMessageKeys { private get; init; }
    public required string[] _conversationOfferNegotiationKeys { private get; init; }
    public required string[] _conversationFirstCounterOfferMessageKeys { private get; init; }
    public required string[] _conversationOfferDeclineMessageKeys { private get; init; }
    public required string[] _conversationDeclineMessageKeys { private get; init; }
    public required string[] _conversationPositiveFinishMessageKeys { private get; init; }
    public required string[] _conversationNegativeFinishMessageKeys { private get; init; }

    public MessagesDataPresetType GetMessagesDataPresetType() => _messagesDataPresetType;

    public string GetRandomConversationStartMessage() => Line(_conversationStartMessageKeys);

    public string GetRandomOfferNegotiationMessage(int offerValue) =>
        Line(_conversationOfferNegotiationKeys, offerValue);

    public string GetRandomFirstCounterOfferMessage(int offerValue) =>
        Line(_conversationFirstCounterOfferMessageKeys, offerValue);

    public string GetRandomOfferDeclineMessage() => Line(_conversationOfferDeclineMessageKeys);

    public string GetRandomDeclineMessage() => Line(_conversationDeclineMessageKeys);

    public string GetRandomPositiveFinishMessage() => Line(_conversationPositiveFinishMessageKeys);

    public string GetRandomNegativeFinishMessage() => Line(_conversationNegativeFinishMessageKeys);

    // A list left empty must not leave the haggle without its buttons.
    private static string Line(string[] keys) => keys.Length == 0 ? "..." : Texts.Of(Utils.RandomListElement(keys));

    /// <summary>
    /// Fills in the sum after translation, so each language can place {0} where it needs it. An
    /// offer of 1500 becomes the money sprite, a space and 1,500, with the separator taken from the
    /// current culture. A line without {0} comes back unchanged.
    /// </summary>
    private static string Line(string[] keys, int money) =>
        Line(keys).Replace("{0}", $"{Texts.MoneySprite} {money:N0}");
}
