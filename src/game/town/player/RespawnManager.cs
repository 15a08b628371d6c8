namespace AnglerBay.Game.Town.Player;

/// <summary>Remembers where the player last stood safely.</summary>
public sealed class RespawnManager : Singleton<RespawnManager>
{
    private float lastCheckSafePositionTime;
    private bool safePositionExists;
    private Vector3 lastSavePosition;
    private Quaternion lastSaveRotation;

    public required float checkSafePositionInterval { private get; init; }
    public required SceneObject defaultSafePosition { private get; init; }

    public void RespawnPlayer(SceneObject player) =>
        (player.Position, player.Rotation) = safePositionExists
            ? (lastSavePosition, lastSaveRotation)
            : (defaultSafePosition.Position, defaultSafePosition.Rotation);

    protected override void OnFrame()
    {
        var player = PlayerObject.Instance;
        if (
            Clock.SinceSceneLoad - lastCheckSafePositionTime < checkSafePositionInterval
            || !player.IsPlayerNotInWater()
        )
            return;
        lastCheckSafePositionTime = Clock.SinceSceneLoad;
        safePositionExists = true;
        (lastSavePosition, lastSaveRotation) = (player.Owner.Position, player.Owner.Rotation);
    }
}
