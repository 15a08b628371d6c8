/*
 * Checks what the player's body and screen do in the town: walls, drowning, aiming and tapping,
 * experience, the bag and notifications. Each test starts from a save that places the player where
 * the case needs them, then acts through Player or a manager and reads the result from the game or
 * the screen.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Town.Player;

public sealed class PlayerTests : FlowTest
{
    [Fact]
    public void ThePlayerIsStoppedByWallsAndStartsAgainWhereTheyStood()
    {
        Start(Before(TownPlan.RodShop, 8));
        Player.Hold(Key.W, 6);
        // The walk starts 8 metres away, so this range means the player came closer but did not
        // pass through the shop.
        Assert.InRange(Player.Position.X - TownPlan.RodShop.Position.X, 0, 4);

        Player.Face(123);
        var (position, heading) = (Player.Position, PlayerObject.Instance.Owner.Forward);
        Run.Relaunch();
        Assert.Equal(position, Player.Position);
        Assert.True(Maths.AngleBetween(heading, PlayerObject.Instance.Owner.Forward) < 0.1f);
    }

    [Fact]
    public void WadingTooDeepDrownsThePlayerWhoComesBackOnSafeGround()
    {
        // The offset is given in the jetty's own directions and turned into the world's, so the
        // spot stays beside the jetty if that is moved or rotated.
        var shore = TownPlan.Jetty.Position + TownPlan.Jetty.Rotation.Turn(new Vector3(5, 1.2f, -2));
        Start(new SavedGame { Position = shore, Yaw = TownPlan.Jetty.Yaw });
        Player.WalkAheadUntil(() => PlayerObject.Instance.GetPlayerDrownValue() == 1);
        Player.Wait(2);

        Assert.True(PlayerObject.Instance.IsPlayerNotInWater());
        Assert.Equal(0, ((Widget)One<DrowningFadeScreenUI>().Owner).Opacity);
    }

    [Fact]
    public void TheAirAboveTheWaterIsNoSafePlaceToComeBackTo()
    {
        Start(new SavedGame { Position = TownPlan.Jetty.Ahead(20).Position, Yaw = TownPlan.Jetty.Yaw });
        // Time spent above the water must not make this spot a safe one; after drowning, the
        // player has to return to the start of the town instead.
        Player.Wait(4);
        Player.WalkAheadUntil(() => PlayerObject.Instance.GetPlayerDrownValue() == 1);
        Player.Wait(3);

        Assert.InRange(Vector3.Distance(TownPlan.PlayerStart.Position, Player.Position), 0, 2);
    }

    [Fact]
    public void AnAimedObjectIsOutlinedAndUsedByATapButNotByADrag()
    {
        Start(Before(TownPlan.FishCrate, 2));
        var crate = One<FishContainerObject>().Owner;
        Player.LookAt(crate);
        Player.ExpectText(Texts.Of("ui_interact"));
        Assert.True(crate.Get<Outline>().IsEnabled);

        Player.PressAt(Display.Size / 2);
        // Moving 25 units between press and release makes it a drag, so the crate stays outlined
        // and no menu opens.
        Player.DragTo(Display.Size / 2 + new Vector2(25, 0));
        Player.Release();
        Assert.True(crate.Get<Outline>().IsEnabled);
        Assert.False(Sight.Shows("MenuClose"));

        Player.Tap();
        Player.Click("MenuClose");
        Player.Face(0);
        Player.ExpectGone("Hint");
        Assert.False(crate.Get<Outline>().IsEnabled);
    }

    [Fact]
    public void OneGainCanRaiseSeveralLevelsAndTheBarFollows()
    {
        Start();
        PlayerManager.Instance.AddPlayerExp(500);
        Player.ExpectText("+500 EXP");
        Player.ExpectText("Level 3");
        // 406 of the 500 went into the levels passed, and the remaining 94 counts towards the
        // next.
        Assert.Equal(94, PlayerManager.Instance.GetPlayerLevelData().PlayerExperienceAmount);
    }

    [Fact]
    public void FishOnSaleTakeNoSlotAndAFullBagTakesNothing()
    {
        Start(new SavedGame { Bag = [new(Perch, 1), new(Perch, 1, StandSlot: 0, Price: 5)] });
        Assert.Equal("1/2", Player.Read("TopBar/Bag"));
        // Only the first of these fits. The bag then holds 2, and the perch on sale brings the
        // items to 3.
        for (var i = 0; i < 2; i++)
            AddToBag(Perch);
        Assert.Equal(("2/2", 3), (Player.Read("TopBar/Bag"), Items.Count));
    }

    [Fact]
    public void NotificationsWaitForRoomAndAreShownTwiceOnlyIfTheyMayBe()
    {
        Start();
        // The repeated "once" is dropped, so three of these four are shown. They take up the room,
        // and "last" has to wait until they expire.
        foreach (
            var (id, canBeDuplicated) in new[] { ("once", false), ("once", false), ("twice", true), ("twice", true) }
        )
            NotificationManager.Instance.CreateNotification(id, "ui_ok", 2, isHideable: true, canBeDuplicated);
        NotificationManager.Instance.CreateNotification(
            "last",
            "ui_yes",
            2,
            isHideable: true,
            canBeDuplicated: false,
            "!"
        );

        Player.Wait(1);
        Assert.Equal(["OK", "OK", "OK"], Sight.All("Notification").Select(Sight.TextOf));
        Player.Wait(2);
        Player.ExpectText("Yes!");
        Player.ExpectGone("Notification");
    }
}
