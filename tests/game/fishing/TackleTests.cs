/*
 * Exercises the fishing gear around a cast: line load, bait, tossed loot, the float's heading near
 * obstacles, and sound. Some tests call the rod, the pathfinder or the loot spawner directly with
 * fixed positions, so the expected numbers can be worked out by hand. The others play through
 * Player and Angler and wait for fishing states. RegisterSinker stands a recorded object behind an
 * asset name, and Hears tells from the sound players in the world which sounds are present.
 */
using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Authoring.Sounds;
using Tackleworks.Fishing;
using Tackleworks.Fishing.BaitData;
using Tackleworks.Fishing.Float;

namespace AnglerBay.Game.Tests.Fishing;

public sealed class TackleTests : FishingTest
{
    private const string Sinker = "sinker";

    private static FishingSystem Tackle => Handler._fishingSystem;

    [Theory]
    [InlineData(RarityType.Common, 27.5f)]
    [InlineData(RarityType.Rare, 27.5f)]
    [InlineData(RarityType.Legendary, 55)]
    public void Reeling_loads_the_line_up_to_its_cap_but_never_breaks_it(RarityType rarity, float loadPerSecond)
    {
        GoFishing();
        var rod = Tackle._fishingRod;
        // The float is placed by hand, one unit behind the rod's owner, so the load is computed
        // for a fixed direction and no cast is needed.
        rod._fishingFloat = new SceneObject("Behind") { LocalPosition = rod.Owner.Position - rod.Owner.Forward };

        // The three calls build on one another, so their order matters. At 27.5 per second a
        // quarter second gives 6.875, five more seconds run into the cap of 20, and one second
        // without reeling takes off 5 to leave 15.
        Assert.Equal(loadPerSecond / 4, LoadAfter(0.25f, isReeling: true), 0.01);
        Assert.Equal(20, LoadAfter(5, isReeling: true));
        // The overload has outlasted its limit here, which makes the unbroken line below a real
        // result; letting go then resets the overload to 0.
        Assert.True(rod._lineStatus._currentOverLoad > rod._lineStatus._overLoadDuration);
        Assert.Equal(15, LoadAfter(1, isReeling: false), 0.01);
        Assert.Equal((0, false), (rod._lineStatus._currentOverLoad, rod._lineStatus._isLineBroken));

        float LoadAfter(float seconds, bool isReeling)
        {
            // Seconds become whole frames, as CalculateLineLoad is called once per frame and
            // advances the load by one step.
            for (var frames = Maths.Round(seconds / Clock.Delta); frames > 0; frames--)
                rod.CalculateLineLoad(isReeling, lootWeight: 4, (int)rarity);
            return rod._lineStatus._currentLineLoad;
        }
    }

    [Fact]
    public void A_broken_line_casts_nothing_until_it_is_fixed()
    {
        GoFishing();
        Tackle._fishingRod._lineStatus._isLineBroken = true;

        Player.Hold("CastButton", 1);
        // The wait after the held button gives a late float time to appear, so that its absence
        // means the cast was refused.
        Assert.False(Player.TryWaitUntil(() => Float is not null, 1));

        Tackle.FixFishingLine();
        Angler.Cast();
    }

    [Fact]
    public void A_new_bait_drops_the_old_one_and_is_used_up_by_its_bite()
    {
        GoFishing();
        var dropped = RegisterSinker();
        Tackle.AddCustomCatchProbabilityData(new() { _commonProbability = 0, _rareProbability = 100 });

        // Only the first bait has a template, so the single recorded object must belong to the
        // bait that the second one replaced. It lands one unit ahead of the player and one up.
        Tackle.AddBait(new() { _baitTier = BaitTier.Epic, _baitTemplate = Sinker });
        Tackle.AddBait(new() { _baitTier = BaitTier.Rare });
        Assert.Equal(Player.Position + Tackle.Owner.Forward + Vector3.UnitY, Assert.Single(dropped).Position);

        Angler.Cast();
        Player.WaitUntil(() => Angler.State == FishingStateType.AttachedFish, 6);
        Player.WaitUntil(() => Angler.State == FishingStateType.EnteredFishingMode);
        Angler.Cast();
        // The first cast got its bite within 6 seconds; with the bait spent, a second cast must go
        // 60 seconds without one.
        Assert.False(Player.TryWaitUntil(() => Angler.State == FishingStateType.AttachedFish, 60));
    }

    [Fact]
    public void Loot_is_tossed_from_above_the_float_toward_the_player()
    {
        Start();
        var tossed = RegisterSinker();

        FishingSystem.SpawnLootItem(Sinker, fishingFloatPosition: new(0, 50, 4), transformPosition: new(0, 50, 0));

        Assert.Equal(new(0, 51, 4), Assert.Single(tossed).Position);
        // The item starts one unit above the float. Its velocity is the offset to the player, (0,
        // 0, -4), plus 3 upward, which gives (0, 3, -4).
        Assert.Equal(0, Vector3.Distance(new(0, 3, -4), tossed[0].Get<DynamicBody>().Velocity), 1e-4);
    }

    [Theory]
    [InlineData(0.5f, 35)]
    [InlineData(1.5f, 0)]
    public void A_heading_slides_along_an_obstacle_within_a_metre(float gap, float degreesTurned)
    {
        Start();
        var from = new Vector3(0, 50, 0);
        // The box has sides of one unit, so moving its centre half a unit past the gap puts its
        // near face exactly the gap away: 0.5 is within the metre and turns the heading, 1.5 is
        // beyond it.
        var wall = new SceneObject("Wall") { LocalPosition = from + Vector3.UnitZ * (gap + 0.5f) };
        wall.Add(new CollisionBox { Size = Vector3.One });
        World.Add(wall);

        var heading = FishingFloatPathfinder.AvoidEdgeCollision(
            Vector3.UnitZ,
            from,
            Vector3.UnitY,
            LayerSet.Of(Layers.Water)
        );

        Assert.Equal(degreesTurned, Maths.AngleBetween(Vector3.UnitZ, heading), 0.1);
        // The heading may turn only about the up axis; a vertical part would lift the float off
        // the water or push it under.
        Assert.Equal(0, heading.Y, 1e-5);
    }

    [Fact]
    public void The_fight_has_its_own_music_and_the_reel_sounds_stop_with_it()
    {
        GoFishing();
        Hook(Perch);

        // The music changes by a fade, so the new tune is looked for only after 1.2 seconds.
        Player.Wait(1.2f);
        Assert.True(Hears(SoundType.FishingMusic) && Hears(SoundType.ReelCast));
        Player.PressDown("PullButton");
        Player.WaitFrames(3);
        Assert.True(Hears(SoundType.ReelPull) && !Hears(SoundType.ReelCast));

        Player.WaitUntil(() => Angler.State == FishingStateType.EnteredFishingMode);
        Player.WaitFrames(2);
        Assert.False(Hears(SoundType.ReelPull));
        Player.Wait(1.2f);
        Assert.True(Hears(SoundType.MainMusic));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("walk")]
    [InlineData("ride")]
    public void Putting_the_rod_away_in_a_fight_silences_it_and_brings_back_the_town_music(string how)
    {
        GoFishing();
        Hook(Perch);
        // Runs after each played frame so that the fight is still on when the rod is put away; it
        // has to be unhooked once the exit is done.
        Player.FramePlayed += HoldTheFishOnTheLine;
        Player.Wait(1.2f);
        Assert.True(Hears(SoundType.FishingMusic) && Hears(SoundType.ReelCast));
        var states = new List<FishingStateType>();
        // Subscribed only after the hook, so the list holds just the states caused by leaving,
        // which must be a single exit. The event is static and would keep calling this list if it
        // were not removed below.
        PlayerFishingHandler.e_OnFishingStateChanged += states.Add;

        // The rod is put away by a direct call, by moving the player to a bus stop's exit, or by
        // the bus transport itself; the checks after it are the same for all three.
        switch (how)
        {
            case "stop":
                Handler.DisableFishingMode();
                break;
            case "walk":
                Handler.Owner.Position = Avatar.StandingAt(TownPlan.Stops[1].Exit).Position;
                break;
            default:
                EnvironmentManager.Instance.GetBusStopById((int)Stop.Market)!.HandleBusTransport();
                break;
        }
        Player.WaitUntil(() => !Tackle.IsEnabled);
        Player.WaitFrames(2);
        Assert.False(Hears(SoundType.ReelCast) || Hears(SoundType.ReelPull));
        Player.WaitUntil(() => Angler.State == FishingStateType.ExitedFishingMode);
        Player.FramePlayed -= HoldTheFishOnTheLine;
        PlayerFishingHandler.e_OnFishingStateChanged -= states.Add;
        Player.Wait(1.2f);

        Assert.Equal([FishingStateType.ExitedFishingMode], states);
        Assert.True(Hears(SoundType.MainMusic) && !Hears(SoundType.FishingMusic));

        static void HoldTheFishOnTheLine()
        {
            // Pulls only while the attract value is under 0.5, which steers it around the middle
            // instead of letting it run to an end.
            Handler.HandlePullInput(Handler.GetPlayerAttractValue() < 0.5f);
            Tackle.SetCanPlayerPullValue(false);
        }
    }

    private static bool Hears(SoundType sound)
    {
        // Sounds are matched by clip, since a player does not know its sound type. The record says
        // which of its two clip fields is in use, and that field's name finds the clip in the
        // bank.
        var record = ResourcesSystem.Instance.GetAudioDataByType(sound)!;
        var clip = SoundBank.Clips[(record.UseAssetReference ? record.AudioClipAsset : record.AudioClip).Name];
        return World.All<SoundPlayer>().Any(player => player.Clip == clip);
    }

    private static List<SceneObject> RegisterSinker()
    {
        // The list is returned empty and fills up later, each time the game makes an object from
        // this asset name, so read it after the action under test.
        List<SceneObject> made = [];
        AssetLibrary.Register(
            Sinker,
            () =>
            {
                var sinker = new SceneObject(Sinker) { Layer = Layers.Float };
                sinker.Add(new CollisionSphere { Radius = 0.04f });
                sinker.Add(new DynamicBody());
                made.Add(sinker);
                return sinker;
            }
        );
        return made;
    }
}
