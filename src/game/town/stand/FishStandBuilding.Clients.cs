/*
 * Brings clients to the stand by day and keeps the queue in front of it. A routine retries
 * SpawnClient until one has come, then announces the arrival and waits for the next turn.
 * SpawnClient claims a fish and a queue place together, and the client reports back through
 * OnClientLeft when it starts to leave, which frees its place and moves the others up. The
 * occupied flags of the queue places and the claims on containers must both be given back whenever
 * a client fails to appear.
 */
using System.Diagnostics.CodeAnalysis;

namespace AnglerBay.Game.Town.Stand;

public sealed partial class FishStandBuilding
{
    public sealed class QueuePosition
    {
        public required SceneObject _positionTransform { private get; init; }
        public required int _positionId { private get; init; }

        public bool IsOccupied { get; private set; }

        public Vector3 GetQueuePosition() => _positionTransform.Position;

        public int GetQueuePositionId() => _positionId;

        public void SetQueuePositionState(bool isOccupied) => IsOccupied = isOccupied;
    }

    private const float SpawnRetrySeconds = 1;
    private const float ArrivalNoticeSeconds = 3;

    /// <summary>Those who have not started to leave.</summary>
    private readonly List<FishStandClientNpc> _spawnedClients = [];
    private Routine? _spawnLoop;

    /// <summary>
    /// Array order matters, because the first free entry is the one handed out. Moving up works
    /// only if the places nearest the front, with the lowest ids, come first.
    /// </summary>
    public required QueuePosition[] _queuePositions { private get; init; }
    public required List<SceneObject> clientSpawnpoints { private get; init; }
    public required SceneObject _clientLeaveAreaPoint { private get; init; }

    /// <summary>
    /// The one who has been here longest and is not leaving, as clients are appended on arrival.
    /// This goes by arrival and not by queue place.
    /// </summary>
    public FishStandClientNpc? GetFirstClient() => _spawnedClients.FirstOrDefault();

    private void OnDayStateChanged(DayStateType state)
    {
        // The routine can outlast a day, since its retries do not look at the time of day.
        // Starting another while it runs would bring clients twice as often.
        if (state == DayStateType.Day && _spawnLoop is not { IsRunning: true })
            _spawnLoop = Run(HandleClientsSpawn());
    }

    private IEnumerator<Wait> HandleClientsSpawn()
    {
        while (GameTimeManager.Instance.CurrentDayState == DayStateType.Day)
        {
            yield return Wait.Until(() => !BillsManager.Instance.AreStandShouldBeClosed());
            yield return Wait.Seconds(
                TutorialManager.Exists ? 0 : GameManager.Instance.GetGameData().GetClientSpawnBaseTimeout()
            );

            for (var hasCome = false; !hasCome; )
            {
                var spawn = SpawnClient();
                yield return Wait.For(spawn);
                // The task has already ended, so this does not block. It yields the result, or
                // throws the exception that the spawn failed with.
                hasCome = spawn.GetAwaiter().GetResult();
                // Waited after a success too, so the notice comes a second after the client.
                yield return Wait.Seconds(SpawnRetrySeconds);
            }

            NotificationManager.Instance.CreateNotification(
                "client_info",
                "ui_client_arrived",
                ArrivalNoticeSeconds,
                isHideable: true,
                canBeDuplicated: true
            );
            yield return Wait.NextFrame;
        }
    }

    private async Task<bool> SpawnClient()
    {
        // The tries go on for days while nothing is on sale, and the stand may be shut meanwhile.
        if (BillsManager.Instance.AreStandShouldBeClosed())
            return false;
        // The container is tested first because TryGetFreeQueuePosition marks the place it finds.
        // In the other order, a stand with nothing to sell would use up a place at each try.
        if (
            _fishStandObject?.GetContainerForNpc() is not { ItemInContainer: { } fish } container
            || !TryGetFreeQueuePosition(out var place)
        )
            return false;

        // Both claims are made before the await, so nothing else can take the fish or the place
        // while the client is being spawned.
        container.HandleTargetedByNpc(true);
        var start = GetRandomClientSpawnpoint();
        FishStandClientNpc? client = null;
        try
        {
            client = await NpcManager.Instance.SpawnNpc<FishStandClientNpc>(start.Position, start.Rotation, Owner);
        }
        finally
        {
            // Reached with null both when the spawn returns nothing and when it throws. Without
            // the release, the fish and the place would stay taken with no client to free them.
            if (client is null)
            {
                container.HandleTargetedByNpc(false);
                place.SetQueuePositionState(false);
            }
        }
        if (client is null)
            return false;

        client.InitializeFishStandClientNpc(
            container,
            fish,
            place.GetQueuePosition(),
            _clientLeaveAreaPoint.Position,
            place.GetQueuePositionId(),
            OnClientLeft
        );
        _spawnedClients.Add(client);
        // The stand may have been upgraded during the await, which leaves the container chosen
        // above on the old model. This finds the fish again on the current one.
        client.FollowFishTo(_fishStandObject);
        return true;
    }

    private SceneObject GetRandomClientSpawnpoint() => Utils.RandomListElement(clientSpawnpoints);

    /// <summary>Those behind move up, unless the player is talking to them.</summary>
    private void OnClientLeft(FishStandClientNpc clientWhoLeft)
    {
        FreeQueuePosition(clientWhoLeft.ClientQueuePositionId);
        _spawnedClients.Remove(clientWhoLeft);
        // Going from the front lets each move free a place for the next client. If 0 leaves a
        // queue of 0, 1 and 2, client 1 takes place 0 and frees 1, which client 2 then takes.
        foreach (var client in _spawnedClients.OrderBy(client => client.ClientQueuePositionId))
        {
            // The search for a place comes last because it marks what it finds. A client skipped
            // by an earlier test must not leave a place marked that nobody stands in.
            if (
                client.IsLeaving
                || client.IsInteracting
                || client.ClientQueuePositionId < clientWhoLeft.ClientQueuePositionId
                || !TryGetFreeQueuePosition(out var place)
            )
                continue;
            FreeQueuePosition(client.ClientQueuePositionId);
            client.SetNewQueuePosition(place.GetQueuePosition(), place.GetQueuePositionId());
        }
    }

    /// <summary>Marks the place as taken.</summary>
    private bool TryGetFreeQueuePosition([NotNullWhen(true)] out QueuePosition? place)
    {
        place = Array.Find(_queuePositions, candidate => !candidate.IsOccupied);
        place?.SetQueuePositionState(true);
        return place is not null;
    }

    private void FreeQueuePosition(int queuePositionId)
    {
        foreach (var place in _queuePositions.Where(place => place.GetQueuePositionId() == queuePositionId))
            place.SetQueuePositionState(false);
    }
}
