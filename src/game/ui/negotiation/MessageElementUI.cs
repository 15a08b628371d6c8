/*
 * Fills one chat bubble, slides and fades it in, and keeps its height equal to that of its text.
 * The height is checked each frame, and a change is reported through the callback given at
 * initialization, which MessagesPanelUI uses to lay out the list again and scroll.
 */
namespace AnglerBay.Game.UI.Negotiation;

/// <summary>A speech bubble, as tall as its text.</summary>
public sealed class MessageElementUI : Component
{
    private const float Width = 350;
    private const float CharacterSideX = -270;
    private const float ArrivalRise = 50;
    private const float ArrivalSeconds = 0.5f;
    private const float FadeDelay = 0.05f;

    private Action? _afterSizeChangedAction;
    private float _fittedHeight;

    public required Widget _elementRectTransform { private get; init; }
    public required Sprite _playerMessageBackground { private get; init; }
    public required Sprite _npcMessageBackground { private get; init; }
    public required Widget _elementCanvasGroup { private get; init; }
    public required Picture _messageBackgroundImage { private get; init; }
    public required Label _messageText { private get; init; }

    public void InitializeMessageElement(Action afterSizeChangedAction, string message, bool isPlayerMessage)
    {
        _afterSizeChangedAction = afterSizeChangedAction;
        _messageText.Text = message;
        _messageBackgroundImage.Sprite = isPlayerMessage ? _playerMessageBackground : _npcMessageBackground;

        var background = _messageBackgroundImage.Widget;
        var restingY = background.AnchorOffset.Y;
        // Starts 50 short of the resting Y and slides back to it, so a resting Y of 0 runs from
        // -50 to 0. Only X depends on the speaker.
        background.AnchorOffset = new(isPlayerMessage ? 0 : CharacterSideX, restingY - ArrivalRise);
        background.SlideYTo(restingY, ArrivalSeconds);
        _elementCanvasGroup.Opacity = 0;
        _elementCanvasGroup.FadeTo(1, ArrivalSeconds).After(FadeDelay);
    }

    protected override void OnFrame()
    {
        // Both sides come from the same property, so exact comparison works and an unchanged text
        // costs no layout.
        if (_fittedHeight == _messageText.NaturalHeight)
            return;
        _fittedHeight = _messageText.NaturalHeight;
        _elementRectTransform.ExtraSize = new(Width, _fittedHeight);
        _afterSizeChangedAction?.Invoke();
    }
}
