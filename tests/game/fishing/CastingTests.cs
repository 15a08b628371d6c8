/*
 * Checks where the float ends up after a cast, in both waters. One test measures the reach of a
 * full cast for the lowest and highest rod level used here, and the other casts all around the
 * player and watches the float on each frame.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Fishing;

public sealed class CastingTests : FishingTest
{
    [Theory]
    [InlineData("lake", 0, 17, 20)]
    [InlineData("lake", 4, 34, 37)]
    [InlineData("river", 0, 17, 20)]
    [InlineData("river", 4, 34, 37)]
    public void A_full_cast_rests_on_the_water_as_far_out_as_the_rod_allows(
        string water,
        int rodLevel,
        float least,
        float most
    )
    {
        GoFishing(water, new() { RodLevel = rodLevel });
        Angler.Cast();
        Player.Wait(3.5f);

        // The upper limit of 3.5 seconds of waiting is part of the check: by then the float must
        // lie within 0.05 above the water.
        Assert.InRange(Float!.Position.Y - TownPlan.WaterLevel, 0, 0.05f);
        Assert.InRange((Float.Position - Player.Position).Level().Length(), least, most);
    }

    [Theory]
    [InlineData("lake")]
    [InlineData("river")]
    public void Every_cast_stays_in_the_world_and_can_be_reeled_in(string water)
    {
        GoFishing(water, new() { RodLevel = 4 });
        // With no float out the comparison with null is false, so those frames pass.
        Player.FramePlayed += () =>
            Assert.False(Float?.Position.Y < TownPlan.WaterLevel, $"The float sank at {Float?.Position}.");
        // Eighteen headings with four charges each make 72 casts, from a bare tap to a full
        // charge, including those thrown at the land.
        for (var yaw = 0; yaw < 360; yaw += 20)
            foreach (var charge in new[] { 0.02f, 0.7f, 1.4f, Angler.FullCharge })
            {
                Player.Wait(0.6f);
                PlayerManager.Instance.GetPlayerObject().RotatePlayer(Rotations.FromAngles(0, yaw, 0), 1);
                Angler.Cast(charge);
                Player.Wait(3.5f);
                Angler.ReelIn();
                // Reeling in can end with a catch, and its card has to be left before the next
                // cast.
                if (Angler.State == FishingStateType.CatchedFish)
                    Angler.Leave();
            }
        Angler.Stop();
    }
}
