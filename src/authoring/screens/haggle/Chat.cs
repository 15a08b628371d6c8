/*
 * Builds a scrolling column and the template for its bubbles, and gives both to a MessagesPanelUI
 * on the list. Bubble is passed as a method, not called here, so each call makes a fresh bubble.
 */
namespace AnglerBay.Authoring.Screens.Haggle;

/// <summary>The speech bubbles of a haggle: the player's on the right, the other side's on the left.</summary>
public static class Chat
{
    // A bubble is as large as its text; its plate reaches this far beyond.
    private static readonly Vector2 Padding = new(24, 14);
    private static readonly Plate BubblePlate = new(Color.White, 28) { Outline = Theme.Ink, OutlineWidth = 4 };

    public static ScrollList Build()
    {
        var list = ScrollColumn("Chat");
        // Plates reach 14 units beyond their bubbles above and below, so a spacing of 2 * 14 + 10
        // = 38 leaves 10 between two plates. The padding of (28, 22) likewise leaves 4 at the
        // sides and 8 at the ends. Children are not stretched, or bubbles would lose their own
        // width.
        var column = list.Content.Get<StackLayout>().Aligned(Anchor.TopRight).Spaced(2 * Padding.Y + 10);
        (column.StretchesChildren, column.Padding) = (false, Padding + new Vector2(4, 8));
        return list.With(
            new MessagesPanelUI
            {
                _messageElementTemplate = Bubble,
                _scrollRect = list,
                _messagesContentRectTransform = list.Content,
            }
        );
    }

    private static MessageElementUI Bubble()
    {
        // The plate's outward reach and the text's inset cancel out, so the text has exactly the
        // bubble's size.
        var text = Text(size: 30).Aligned(Anchor.Left).Stretched(Padding.X, Padding.Y, Padding.X, Padding.Y);
        // The bubble follows the size of the text, so the text must not shrink to fit the bubble.
        text.SmallestFontSize = null;
        var plate = Shape(BubblePlate).Stretched(-Padding.X, -Padding.Y, -Padding.X, -Padding.Y).Holding(text);
        var bubble = Group("Bubble", plate).Sized(350, 40);
        return bubble.Add(
            new MessageElementUI
            {
                _elementRectTransform = bubble,
                _elementCanvasGroup = bubble,
                _playerMessageBackground = BubblePlate with { Face = Color.Hex("#CDEEF2") },
                _npcMessageBackground = BubblePlate,
                _messageBackgroundImage = plate,
                _messageText = text,
            }
        );
    }
}
