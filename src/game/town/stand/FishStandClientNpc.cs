/*
 * Plays one client from arrival to departure. The stand calls InitializeFishStandClientNpc, which
 * sends the client to its queue place and starts its patience. OnFrame then watches the patience
 * and the fish, and calls HandleAreaLeave once either is gone. A tap opens the haggle, whose offer
 * and limits come from the overrides here; agreement sells the fish, and cancelling sends the
 * client away. Leaving reports to the stand through _leaveAction, so that the queue can move up.
 */
namespace AnglerBay.Game.Town.Stand;

/// <summary>Comes for one fish on sale, queues, haggles over its price and leaves.</summary>
public sealed class FishStandClientNpc : HagglingNpc
{
    private const float LOOK_ON_PLAYER_DISTANCE = 6;
    private const float GoneWithin = 1.5f;
    private const float MarkupWhenOverpriced = 1.15f;

    private static readonly Quaternion FacingTheStand = Rotations.FromAngles(0, -180, 0);

    private Walker _navMeshAgent = null!;
    private FishableItem _fish = null!;
    private Action<FishStandClientNpc>? _leaveAction;
    private Vector3 _leaveAreaPos;
    private float _timeBeforeLeave;

    public FishContainer TargetedContainer { get; private set; } = null!;
    public int ClientQueuePositionId { get; private set; }
    public bool IsLeaving { get; private set; }
    public bool IsInteracting => IsObjectInteracting();

    private bool IsWalking => !_navMeshAgent.Velocity.IsNegligible();
    /// <summary>
    /// Both tests are needed. When an upgraded model has no place for the fish, the old container
    /// still holds it, and only the fish's own mark shows that it is off sale.
    /// </summary>
    private bool IsFishStillOnSale => TargetedContainer.ItemInContainer == _fish && _fish.IsOnSale();

    /// <summary>
    /// Must run before anything that reads the fish or the container, since both are null until
    /// then.
    /// </summary>
    public void InitializeFishStandClientNpc(
        FishContainer targetedContainer,
        FishableItem fish,
        Vector3 clientTargetPositon,
        Vector3 clientLeaveAreaPos,
        int queuePositionId,
        Action<FishStandClientNpc> leaveAction
    )
    {
        (TargetedContainer, _fish, _leaveAreaPos, _leaveAction) = (
            targetedContainer,
            fish,
            clientLeaveAreaPos,
            leaveAction
        );
        _navMeshAgent.StopsWithin = 0.25f;
        _navMeshAgent.Radius = 0.25f;
        _navMeshAgent.Speed = 2;
        _navMeshAgent.Elevation = -0.15f;
        _navMeshAgent.BrakesAtEnd = false;
        SetNewQueuePosition(clientTargetPositon, queuePositionId);
        _timeBeforeLeave = GameManager.Instance.GetGameData().GetClientTimeBeforeLeaveTimeout();
    }

    public void SetNewQueuePosition(Vector3 position, int queueId)
    {
        // A leaving client is walking to the exit, and HandleAreaLeave measures the distance to
        // that destination. A new queue place would turn it back.
        if (IsLeaving)
            return;
        _navMeshAgent.WalkTo(position);
        ClientQueuePositionId = queueId;
    }

    /// <summary>An upgraded stand has new containers; the client keeps the claim on the fish, so that it is sold once.</summary>
    public void FollowFishTo(FishStandObject stand)
    {
        // If the new model does not hold the fish, the old container is kept, so the field is not
        // null and the next frame's check can send the client away.
        TargetedContainer = stand.GetFishContainerByFishableItem(_fish) ?? TargetedContainer;
        TargetedContainer.HandleTargetedByNpc(true);
    }

    /// <summary>
    /// Works in two stages over repeated calls. The first call frees the queue place, starts the
    /// walk out and drops the claim on the fish. Later calls, one a frame from OnFrame, despawn the
    /// client once it is within 1.5 of the exit.
    /// </summary>
    public void HandleAreaLeave()
    {
        if (!IsLeaving)
        {
            IsLeaving = true;
            _leaveAction?.Invoke(this);
            _navMeshAgent.WalkTo(_leaveAreaPos);
            TargetedContainer.HandleTargetedByNpc(false);
        }
        else if (Vector3.Distance(Owner.Position, _navMeshAgent.Destination) < GoneWithin)
        {
            NpcManager.Instance.DespawnNpc(Owner);
        }
    }

    /// <summary>
    /// True when the asking price is at or below the fish's worth: for a worth of 100, a price of
    /// 100 passes and 101 does not.
    /// </summary>
    public bool IsPerfectPrice() => _fish.GetFishableItemPriceValue() >= _fish.ItemSaleValue;

    /// <summary>May lie above the asking price.</summary>
    public int GetFairFishPrice()
    {
        var worth = _fish.GetFishableItemPriceValue();
        var fair = Maths.Round(worth * GameManager.Instance.GetGameData().GetFishFairPriceMultiplier());
        // Say the worth is 100 and the multiplier 1.3. An asking price of 120 gives 130, while 150
        // is more than 130 and gives 115.
        return fair >= _fish.ItemSaleValue ? fair : Maths.Round(worth * MarkupWhenOverpriced);
    }

    public override bool CanBeInteracted() => !IsLeaving && !IsWalking;

    public override MessagesDataPresetSO GetObjectMessagesDataPreset() =>
        ResourcesSystem.Instance.GetMessageDataPresetByType(MessagesDataPresetType.FishStandClientMessages);

    public override NegotiationsType GetNegotiationsType() => NegotiationsType.FishNegotiations;

    public override bool IsObjectNegotiating() => true;

    /// <summary>
    /// Open only while the client's value is still its first one. A perfect price leaves nothing to
    /// haggle over.
    /// </summary>
    public override bool AreNegotiationsAllowed() => !IsPerfectPrice() && CurrentNegotiatedValue == GetFairFishPrice();

    /// <summary>
    /// With an asking price of 150 and a client's offer of 115, the range is 115 to 150. After a
    /// refusal at 140 it is 115 to 140.
    /// </summary>
    public override (int Certain, int Hopeless) GetNegotiationsMinMaxValue() =>
        (CurrentNegotiatedValue, FailedNegotiationsCount > 0 ? LastRejectedValue : BaseOfferValue);

    public override int GetNegotiatableOffer()
    {
        // A base of 0 means that no offer has been made. The base takes the asking price and the
        // current value what the client would pay, so for a perfect price the two are equal.
        if (BaseOfferValue == 0)
            (BaseOfferValue, CurrentNegotiatedValue) = (
                _fish.ItemSaleValue,
                IsPerfectPrice() ? _fish.ItemSaleValue : GetFairFishPrice()
            );
        return BaseOfferValue;
    }

    public override void OnSuccessfulNegotiations()
    {
        EndHaggle();
        // The fish can be taken off sale during the talk. No money changes hands then, and the
        // same test in OnFrame makes the client leave.
        if (!IsFishStillOnSale)
            return;
        PlayerManager.Instance.ChangePlayerCurrency(
            CurrencyType.Money,
            CurrentNegotiatedValue,
            decreaseCurrency: false
        );
        PlayerManager.Instance.PlayerInventory.HandOver(_fish);
        UiManager.Instance.EnableGreatJobPopup();
        BillsManager.Instance.BillIncome(CurrentNegotiatedValue);
        QuestsManager.Instance.CompleteQuestTarget(QuestTaskTarget.SellFish, 1);
    }

    public override void OnNegotiationsCanceled()
    {
        EndHaggle();
        HandleAreaLeave();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Fetched on creation because the initializer sets up the walker and IsWalking reads it,
        // neither testing for null.
        _navMeshAgent = Owner.Get<Walker>();
        _outline.Color = new Color(0, 1, 0);
    }

    protected override void OnFrame()
    {
        _animator.Set("IsWalking", IsWalking);
        // The client faces the stand only while it stands still, is not interacting and the player
        // is at least 6 away.
        if (
            !IsWalking
            && _currentInteractedTransform is null
            && PlayerObject.Instance.DistanceTo(Owner.Position) >= LOOK_ON_PLAYER_DISTANCE
        )
            TurnToward(FacingTheStand);

        // Patience runs only while the client stands waiting. Ten seconds of walking or talking
        // cost nothing, and during the tutorial it does not run at all.
        if (!IsLeaving && !IsInteracting && !IsWalking && !TutorialManager.Exists)
            _timeBeforeLeave -= Clock.Delta;

        RotateTowardsTransform(_currentInteractedTransform);
        // IsLeaving is part of the test so that the calls go on after the first, as the despawn
        // depends on them.
        if (IsLeaving || _timeBeforeLeave <= 0 || !IsFishStillOnSale)
            HandleAreaLeave();
    }

    protected override void OnTapped()
    {
        // The aim is looked at only now and then, so a client can be tapped just after turning to go.
        if (IsLeaving)
            return;
        NegotiationsManager.HandleNegotiations(this);
        UiManager
            .Instance.GetFishInfoScreen()
            .EnableFishInfoPanel(_fish, FishInfoScreenUI.FromTheFish, FishInfoScreenUI.FromTheFish);
    }
}
