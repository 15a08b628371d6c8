/*
 * Walks a float through 300 successive waypoints on two waters and judges each leg of the path.
 * Every point the pathfinder returns is fed back as the current one, with its predecessor as the
 * previous one, so each choice depends on the last heading. No leg may cross ground, while
 * overlong or doubling-back legs are counted and tolerated up to six times.
 */
using AnglerBay.Authoring.Scenes.Town;
using Tackleworks.Fishing.Float;

namespace AnglerBay.Game.Tests.Fishing;

public sealed class FloatPathTests : FishingTest
{
    [Theory]
    [InlineData("lake")]
    [InlineData("river")]
    public void A_fish_roams_open_water_within_the_lines_length_and_never_doubles_back(string water)
    {
        const float lineLength = 45;
        Start();
        var spot = Water(water).Spot;
        var current = new PathData(spot.Ahead(20).Position with { Y = TownPlan.WaterLevel + 0.042f }, Vector3.UnitY);
        var previous = current;
        var forced = 0;

        for (var leg = 0; leg < 300; leg++)
        {
            var next = FishingFloatPathfinder.GetPathPoint(
                current,
                previous,
                spot.Position,
                0.05f,
                lineLength,
                LayerSet.Of(Layers.Water)
            );
            var (from, to) = (current._pathPoint, next._pathPoint);
            Assert.False(PhysicsWorld.CastLine(from, to, LayerSet.Of(Layers.Ground, Layers.Default), out _));
            // The angle lies between the way back and the new leg: 180 is straight on, under 69.9
            // a turn of more than about 110 degrees. The first leg has no way back, since both
            // points start equal.
            if (
                Vector3.Distance(to, spot.Position) > lineLength
                || (leg > 0 && Maths.AngleBetween(previous._pathPoint - from, to - from) < 69.9f)
            )
                forced++;
            (previous, current) = (current, next);
        }

        // A fish that has swum into a corner takes the last waypoint drawn.
        Assert.InRange(forced, 0, 6);
    }
}
