/*
 * Checks how the scripted player gets about the town: walking to places without getting wet, and
 * turning the camera without setting off an interaction. Both tests act through Player and read
 * the outcome from the game's own objects.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Playtest;

public sealed class GettingAroundTests : FlowTest
{
    [Fact]
    public void EveryStopAndFishingSpotCanBeReachedOnFootWithoutWading()
    {
        Start();
        // Checked on each frame, so a route through water fails even if it ends on dry land.
        Player.FramePlayed += () => Assert.True(PlayerObject.Instance.IsPlayerNotInWater());
        foreach (
            var place in TownPlan
                .Stops.Select(stop => stop.Exit)
                .Append(TownPlan.LakeFishing.Spot)
                .Append(TownPlan.RiverFishing.Spot)
        )
        {
            Player.WalkTo(place.Position);
            Assert.InRange((Player.Position - place.Position).Level().Length(), 0, 0.7f);
        }
    }

    [Fact]
    public void LookingNeverTapsAndUsingDoes()
    {
        Start(
            new PlaythroughOptions
            {
                Save = new SavedGame(),
                Width = 2560,
                Height = 1080,
            }
        );
        var crate = One<FishContainerObject>();
        List<IInteractable> used = [];
        PlayerInteractionController.Instance.OnInteractionEvent += used.Add;

        Player.Approach(crate.Owner);
        var angles = Camera.Main!.Owner.Rotation.ToAngles();
        Player.Face(angles.Y + 2, angles.X);
        Assert.InRange(Camera.Main.Owner.Rotation.ToAngles().Y - angles.Y, 1.5f, 2.5f);
        Assert.Empty(used);

        Player.Use(crate.Owner);
        Assert.Same(crate, Assert.Single(used));
        // Using the crate has opened something over the view, and the player refuses to turn while
        // it is covered.
        Assert.Contains("covered", Assert.Throws<PlaytestFailure>(() => Player.Face(0)).Message);
    }
}
