/*
 * Checks when the fishing button can be used and what happens to walking and the on-screen
 * controls around a fishing session. Tests start from a saved position, at a bus stop or at the
 * water, and then walk, lift or switch the player. The button is judged by the reason that keeps a
 * person from pressing it, so one string tells hidden from disabled.
 */
using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Fishing;

public sealed class FishingAreaTests : FishingTest
{
    /// <summary>
    /// Null means that nothing stands in the way of a press.
    /// </summary>
    private string? ButtonHindrance => Sight.HindranceTo(Player.Find("FishingButton"));

    [Theory]
    [InlineData("lake", 1)]
    [InlineData("river", 4)]
    public void The_button_is_offered_at_the_water_to_a_player_who_stands_still(string water, int stopId)
    {
        Start(new SavedGame { Position = Avatar.StandingAt(TownPlan.Stops[stopId].Exit).Position });
        Assert.Equal("is off screen", ButtonHindrance);

        Player.WalkTo(Water(water).Spot.Position);
        Player.Wait(0.6f);
        Assert.Null(ButtonHindrance);

        // The key is still down and only three frames have passed, so the player is walking but
        // still at the water: the button stays in place and is only disabled.
        InputFeed.KeyDown(Key.S);
        Player.WaitFrames(3);
        Assert.Equal("is not interactable", ButtonHindrance);
        InputFeed.KeyUp(Key.S);

        // Height counts as well: lifted by the area's full height above the same spot, a player
        // standing still is outside it.
        Handler.Owner.Position += Vector3.UnitY * Water(water).MaxHeight;
        Player.Wait(0.6f);
        Assert.False(FishingAreasManager.Instance.IsFishingPossible);
        Assert.Equal("is off screen", ButtonHindrance);
    }

    [Fact]
    public void A_key_pressed_as_fishing_begins_leaves_the_button_usable()
    {
        Start(new SavedGame { Position = Avatar.StandingAt(Water("lake").Spot).Position });
        Player.Wait(1);
        InputFeed.KeyDown(Key.S);
        Player.WaitFrames(2);
        // Fishing begins while the key is down and the release comes afterwards, so the button
        // must not stay disabled from the walk that was cut short.
        Handler.EnableFishingMode();
        InputFeed.KeyUp(Key.S);

        Player.Wait(1);
        Assert.NotEqual(FishingStateType.ExitedFishingMode, Handler.CurrentFishingState);
        Assert.Null(ButtonHindrance);
    }

    [Fact]
    public void The_player_stays_put_while_fishing_and_walks_again_afterwards()
    {
        GoFishing();
        var spot = Player.Position;

        Player.Hold(Key.S, 0.6f);
        // The positions must be exactly equal; even a small drift while fishing fails.
        Assert.Equal(spot, Player.Position);
        Assert.False(Sight.Shows("Crosshair"));

        Angler.Stop();
        Player.Hold(Key.S, 0.6f);
        Assert.NotEqual(spot, Player.Position);
        Assert.True(Sight.Shows("Crosshair"));
    }

    [Fact]
    public void Only_the_chosen_controls_come_back_and_the_joystick_is_not_left_off_screen()
    {
        GoFishing();
        var controls = One<PlayerControllersUI>();
        // The scheme is changed while fishing, so leaving must bring back the newly chosen
        // controls and not those that were there before.
        PlayerInputSystem.Instance.ChangeControllerType();

        Angler.Stop();
        controls.OnPlayerObjectStateChanged(false);
        Assert.False(Sight.Shows("LookStick"));
        controls.OnPlayerObjectStateChanged(true);
        Assert.True(Sight.Shows("LookStick") && !Sight.Shows("JoystickArea"));

        PlayerInputSystem.Instance.ChangeControllerType();
        // The controls need time to slide back; an offset of 0 is their place on screen.
        Player.Wait(0.6f);
        Assert.Equal(0, Player.Find("StandardControls").AnchorOffset.Y);
    }
}
