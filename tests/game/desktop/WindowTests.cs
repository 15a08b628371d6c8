/*
 * Checks three parts of the desktop side: how a window is fitted to the room it has, how text that
 * a native call writes to the error stream is caught, and how a real host opens its window. The
 * first two need no window and use plain values or a folder under the temporary path. The last
 * opens a host far larger than the screen and compares the area it got with the usable bounds.
 */
using AnglerBay.Desktop;
using AnglerBay.Desktop.Devices;
using Microsoft.Win32.SafeHandles;

namespace AnglerBay.Game.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// The fitted sizes are whole steps of the reduced shape where one fits. 1280x720 is 16:9, and
    /// in 1366x698 the height allows 77 steps, which gives 1232x693. A room of 12x9 holds no full
    /// step, so the width is 12 and the height 6.75 cut to 6.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1040, 1280, 720)]
    [InlineData(1280, 720, 2560, 1080, 1280, 720)]
    [InlineData(1280, 720, 1024, 768, 1024, 576)]
    [InlineData(1280, 720, 1366, 698, 1232, 693)]
    [InlineData(1280, 720, 800, 1280, 800, 450)]
    [InlineData(2560, 1080, 1920, 1080, 1920, 810)]
    [InlineData(1280, 720, 12, 9, 12, 6)]
    public void AWindowTooBigForTheRoomShrinksToTheLargestOfItsShapeThatFits(
        int width,
        int height,
        int roomWidth,
        int roomHeight,
        int fittedWidth,
        int fittedHeight
    ) => Assert.Equal((fittedWidth, fittedHeight), Window.Fit(width, height, roomWidth, roomHeight));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatANativeCallWritesToTheErrorStreamIsKeptAndTheCallRunsWhereNoScratchFileCanBeMade(bool canMakeIt)
    {
        // This only names the folder. In the second case it is never created, so the call has to
        // run without a scratch file.
        var folder = Path.Combine(Path.GetTempPath(), $"anglerbay-chatter-{Guid.NewGuid():N}");
        if (canMakeIt)
            Directory.CreateDirectory(folder);
        var calls = 0;

        var result = LibraryChatter.Capture(
            () =>
            {
                calls++;
                if (canMakeIt)
                {
                    // Handle 2 is the process's standard error. The stream must not own it, or
                    // disposing the stream would close it for the whole process.
                    using var errorStream = new FileStream(new SafeFileHandle(2, ownsHandle: false), FileAccess.Write);
                    errorStream.Write("no runtime folder\n"u8);
                }
                return true;
            },
            folder,
            out var said
        );

        Assert.True(result);
        Assert.Equal(1, calls);
        Assert.Equal(canMakeIt ? "no runtime folder" : "", said);
        // Deleting without recursion throws if anything is left inside, so this also checks that
        // the scratch file is gone.
        if (canMakeIt)
            Directory.Delete(folder);
    }

    [WindowFact]
    public void TheWindowOpensWholeInsideTheUsableArea()
    {
        var folder = Directory.CreateTempSubdirectory("anglerbay-");
        // Bigger than any screen.
        using (
            var host = new DesktopHost(
                new HostOptions
                {
                    DataFolder = folder.FullName,
                    Width = 16000,
                    Height = 9000,
                }
            )
        )
        {
            host.Step();
            var room = Assert.NotNull(Window.UsableBounds);
            var (x, y, width, height) = host.WindowArea;
            Assert.InRange(x, room.X, room.X + room.Width - width);
            Assert.InRange(y, room.Y, room.Y + room.Height - height);
            Assert.Equal(16f / 9, (float)width / height, 0.01f);
            // Sizes move in steps of 16 by 9, so the largest fit leaves less than one step free on
            // at least one side.
            Assert.True(width >= room.Width - 16 || height >= room.Height - 9, $"{width}x{height} is not the largest.");
        }
        folder.Delete(recursive: true);
    }
}
