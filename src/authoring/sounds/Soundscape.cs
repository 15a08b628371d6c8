/*
 * Builds the ambience object with three looping players and the component that controls them. The
 * initialiser calls Loop first, so the players are already on the root when Ambience is added.
 */
using AnglerBay.Authoring.Scenes.Town.Land;

namespace AnglerBay.Authoring.Sounds;

/// <summary>The town's ambient sound.</summary>
public static class Soundscape
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Ambience");
        root.Add(
            new Ambience
            {
                _birds = Loop(SoundBank.Birds),
                _crickets = Loop(SoundBank.Crickets),
                _water = Loop(SoundBank.Water),
                _distanceToWater = static place =>
                    MathF.Min(Landform.FromLake(place.X, place.Z), Landform.FromRiver(place.X, place.Z)),
            }
        );
        return root;

        SoundPlayer Loop(string key) => root.Add(new SoundPlayer { Clip = SoundBank.Clips[key], Loops = true });
    }
}
