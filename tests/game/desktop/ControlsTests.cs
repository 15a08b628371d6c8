/*
 * Opens a real window, has xdotool click and press a key in it, and steps the host until
 * InputState shows both.
 */
using System.Diagnostics;
using AnglerBay.Desktop;

namespace AnglerBay.Game.Tests.Desktop;

public sealed class ControlsTests
{
    [WindowFact]
    public void AnInstantClickAndAKeyFromTheWindowSystemReachTheEngine()
    {
        var folder = Directory.CreateTempSubdirectory("anglerbay-");
        using (
            var host = new DesktopHost(
                new HostOptions
                {
                    DataFolder = folder.FullName,
                    Width = 640,
                    Height = 360,
                }
            )
        )
        {
            // The window has to be there before the script runs, as no step is made while the test
            // waits for it.
            host.Step();
            var script =
                "search --sync --name ^Angler windowfocus --sync mousemove --window %1 100 60 click 1 keydown w";
            Process.Start("xdotool", script).WaitForExit();

            List<Vector2> taps = [];
            // The limit turns a lost event into a failed check instead of an endless loop.
            for (var frame = 0; frame < 1000 && !(InputState.IsHeld(Key.W) && taps.Count > 0); frame++)
            {
                host.Step();
                taps.AddRange(
                    InputState
                        .Fingers.ToArray()
                        .Where(finger => finger.Phase == FingerPhase.Ended)
                        .Select(finger => finger.Position)
                );
            }
            Process.Start("xdotool", "keyup w").WaitForExit();

            // The click is 60 pixels from the top of a window 360 high, and the engine counts from
            // the bottom: 360 - 60 is 300.
            Assert.Equal([new Vector2(100, 300)], taps);
            // The key is already released on the screen, but no step has run since, so the engine
            // still has it held.
            Assert.True(InputState.IsHeld(Key.W));
        }
        folder.Delete(recursive: true);
    }
}
