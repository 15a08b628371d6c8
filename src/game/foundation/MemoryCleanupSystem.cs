/*
 * Unloads unused assets after one second and collects garbage after another; a new call stops the
 * running routine and starts the wait again.
 */
namespace AnglerBay.Game.Foundation;

public sealed class MemoryCleanupSystem : Singleton<MemoryCleanupSystem>
{
    private const float SecondsBetweenSteps = 1;

    public void CleanUp()
    {
        StopRoutines();
        Run(CleanUpRoutine());
    }

    private static IEnumerator<Wait> CleanUpRoutine()
    {
        yield return Wait.Seconds(SecondsBetweenSteps);
        AssetLibrary.UnloadUnused();
        yield return Wait.Seconds(SecondsBetweenSteps);
        GC.Collect();
    }
}
