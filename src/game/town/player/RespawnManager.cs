namespace AnglerBay.Game.Town.Player;

/// <summary>Remembers where the player last stood safely.</summary>
public sealed class RespawnManager : Singleton<RespawnManager>
{
    // Metres from the avatar's middle to a little below its feet.
    private const float FootingDepth = 1.2f;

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
            || !HasFooting(player.Owner.Position)
        )
            return;
        lastCheckSafePositionTime = Clock.SinceSceneLoad;
        safePositionExists = true;
        (lastSavePosition, lastSaveRotation) = (player.Owner.Position, player.Owner.Rotation);
    }

    /// <summary>A player brought back to where they were falling off the jetty would drown over and over.</summary>
    private static bool HasFooting(Vector3 middle) =>
        PhysicsWorld.CastRay(middle, -Vector3.UnitY, FootingDepth, Layers.Floors, out _);
}
