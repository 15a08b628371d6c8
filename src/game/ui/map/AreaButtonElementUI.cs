/*
 * Offers one bus stop as a map button and reports a tap with its shown name and id. The map screen
 * calls InitializeAreaButtonElement on each opening, which sets the callback, whether the button
 * can be tapped and the mark of the current stop.
 */
namespace AnglerBay.Game.UI.Map;

/// <summary>A destination on the map.</summary>
public sealed class AreaButtonElementUI : Component
{
    private const int LakeStopId = 1;

    private static readonly Color UnavailableTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    private Action<string, int>? _onClickAction;

    public required int _busStopId { private get; init; }
    public required Label _areaNameText { private get; init; }
    public required Picture _areaIconImage { private get; init; }
    public required SceneObject _busStopDot { private get; init; }
    public required AnimatedButton _areaButton { private get; init; }

    public void InitializeAreaButtonElement(Action<string, int> onClickAction, int currentInteractedBusStopId)
    {
        _onClickAction = onClickAction;
        // In the RideToLake step just stop 1 can be chosen. Otherwise the current stop is ruled
        // out, and the -1 of the taxi view matches no stop with a positive id.
        _areaButton.IsInteractable = IsTutorialRunning()
            ? _busStopId == LakeStopId
            : _busStopId != currentInteractedBusStopId;
        _areaIconImage.Color = _areaButton.IsInteractable ? Color.White : UnavailableTint;
        _busStopDot.IsOn = _busStopId == currentInteractedBusStopId;
    }

    public void OnAreaButtonClick() => _onClickAction?.Invoke(_areaNameText.Text, _busStopId);

    private static bool IsTutorialRunning() => TutorialManager.RunningStep == TutorialStep.RideToLake;
}
