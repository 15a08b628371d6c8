namespace AnglerBay.Game.UI.Hud;

/// <summary>Darkens the view as the player goes under, and clears it after the respawn.</summary>
public sealed class DrowningFadeScreenUI : Singleton<DrowningFadeScreenUI>
{
    public required Widget _drowningFadeCanvasGroup { private get; init; }
    public required float unfadeTime { private get; init; }

    /// <summary>Tweens run after the per-frame callbacks, so this prevails over the drown value.</summary>
    public void Unfade() =>
        Tween
            .Of(this, () => 1, opacity => _drowningFadeCanvasGroup.Opacity = opacity, 0, unfadeTime)
            .Eased(Ease.Linear);

    protected override void OnFrame() => _drowningFadeCanvasGroup.Opacity = PlayerObject.Instance.GetPlayerDrownValue();
}
