/*
 * Opens the transport map with this stop's id when tapped, and also acts as the destination of a
 * ride. HandleBusTransport belongs on the stop to arrive at, and leaves the timing of Arrive to
 * the loading system.
 */
namespace AnglerBay.Game.Town.Places;

public sealed class BusStop : Interactable
{
    private const float FadeSeconds = 1;
    private const float RideSeconds = 2.5f;

    public required int BusStopId { get; init; }

    /// <summary>Where a rider who arrives here is put.</summary>
    public required SceneObject _busExitTransform { get; init; }

    /// <summary>Brings the player to this stop.</summary>
    public void HandleBusTransport() =>
        LoadingSystem.Instance.HandleLoad(Arrive, "", FadeSeconds, RideSeconds, instantFadeIn: false);

    protected override void OnTapped() =>
        UiManager.Instance.GetTransportMapScreen().EnableTransportMapScreen(BusStopId);

    /// <summary>
    /// The player is moved before the save, so the game is saved with them at the new stop.
    /// </summary>
    private void Arrive()
    {
        SoundSystem.Instance.PlaySFX(SoundType.BusDrive);
        PlayerManager.Instance.ChangePlayerPositionAndRotation(_busExitTransform.Position, _busExitTransform.Rotation);
        GameDataSystem.Instance.SaveData();
        GameAdsSystem.Instance.ShowInterstitial();
    }
}
