/*
 * Shows queued chat lines one after another. SendTextMessage only adds to the queue; the Chat
 * routine, which runs while the component is enabled, turns each entry into a bubble after a
 * pause. Each bubble calls back when its height changes, so that the list is laid out again and
 * scrolled.
 */
namespace AnglerBay.Game.UI.Negotiation;

/// <param name="MessageDelay">Seconds on top of the usual pause before a line.</param>
public readonly record struct MessageData(string MessageText, bool IsPlayerMessage, float MessageDelay = 0);

/// <summary>The chat. Lines appear one a second, and are gone when it is switched off.</summary>
public sealed class MessagesPanelUI : Component
{
    private const float PauseSeconds = 1;
    private const float ScrollSeconds = 0.5f;

    private readonly Queue<MessageData> _messages = [];

    public required Func<MessageElementUI> _messageElementTemplate { private get; init; }
    public required ScrollList _scrollRect { private get; init; }
    public required Widget _messagesContentRectTransform { private get; init; }

    public void SendTextMessage(MessageData messageData) => _messages.Enqueue(messageData);

    public bool IsConversationRunning() => _messages.Count > 0;

    protected override void OnEnabled() => Run(Chat());

    protected override void OnDisabled()
    {
        StopRoutines();
        _messages.Clear();
        Utils.CleanChildrens(_messagesContentRectTransform);
    }

    private IEnumerator<Wait> Chat()
    {
        while (true)
        {
            // The line is only peeked at here and leaves the queue once its bubble exists, so
            // IsConversationRunning stays true during the pause.
            if (_messages.TryPeek(out var line))
            {
                yield return Wait.Seconds(PauseSeconds + line.MessageDelay);
                var bubble = _messageElementTemplate();
                _messagesContentRectTransform.AddChild(bubble.Owner);
                bubble.InitializeMessageElement(HandleScrollAndRebuild, line.MessageText, line.IsPlayerMessage);
                _messages.Dequeue();
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Rearranges first, so that the scroll works on the new layout, and stops the previous scroll
    /// so that two never compete.
    /// </summary>
    private void HandleScrollAndRebuild()
    {
        _messagesContentRectTransform.Rearrange();
        _scrollRect.StopTweens();
        _scrollRect.ScrollTo(0, ScrollSeconds);
    }
}
