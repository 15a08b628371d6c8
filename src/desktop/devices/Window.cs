using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace AnglerBay.Desktop.Devices;

/// <summary>The game's window and its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Angler Bay";
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;

    /// <param name="width">With <paramref name="height"/>, the size wanted; a display with less room gets the largest
    /// window of that shape that it can show whole.</param>
    public Window(int width, int height)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Each press is to arrive once: a finger as a finger, the mouse and a pen as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself the library falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        var isOpen = LibraryChatter.Capture(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), out var said);
        LibraryNotes = said;
        if (!isOpen)
            throw Failure("needs a display, and found none");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var room = UsableArea();
        var (fittedWidth, fittedHeight) = room is { } known ? Fit(width, height, known.w, known.h) : (width, height);
        _handle = SDL_CreateWindow(
            Title,
            fittedWidth,
            fittedHeight,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        if (_context is null)
            throw Failure("needs OpenGL 3.3, which this display does not offer");
        SDL_SetWindowMinimumSize(_handle, Math.Min(SmallestWidth, fittedWidth), Math.Min(SmallestHeight, fittedHeight));
        SDL_ShowWindow(_handle);
        if (room is { } usable)
            Place(width, height, usable);
        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    /// <summary>What the video library wrote to the error stream while it looked for a display.</summary>
    public string LibraryNotes { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to each unit in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);
    public bool IsMinimised => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool TakesText
    {
        get => SDL_TextInputActive(_handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
        }
    }

    /// <summary>The largest size of the shape of <paramref name="width"/> by <paramref name="height"/>, and no larger,
    /// that fits in the room.</summary>
    public static (int Width, int Height) Fit(int width, int height, int roomWidth, int roomHeight)
    {
        if (width <= roomWidth && height <= roomHeight)
            return (width, height);
        // Whole steps of the reduced shape keep it exact: 1280 by 720 shrinks by steps of 16 by 9.
        var step = CommonDivisor(width, height);
        var (across, up) = (width / step, height / step);
        var steps = Math.Min(roomWidth / across, roomHeight / up);
        if (steps > 0)
            return (steps * across, steps * up);
        var scale = Math.Min((float)roomWidth / width, (float)roomHeight / height);
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    private static int CommonDivisor(int a, int b) => b == 0 ? a : CommonDivisor(b, a % b);

    /// <summary>Where the window is, and how big, without its frame, in the units of the display's bounds.</summary>
    public (int X, int Y, int Width, int Height) Area
    {
        get
        {
            int x,
                y,
                width,
                height;
            SDL_GetWindowPosition(_handle, &x, &y);
            SDL_GetWindowSize(_handle, &width, &height);
            return (x, y, width, height);
        }
    }

    /// <summary>The part of the main display that windows may take, without its task bars and docks.</summary>
    public static (int X, int Y, int Width, int Height)? UsableBounds =>
        UsableArea() is { } room ? (room.x, room.y, room.w, room.h) : null;

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public static void WaitForScreenRefresh(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_handle, width, height);
        SDL_SyncWindow(_handle);
    }

    public void ShowIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows the window whole in the room, frame included, in the middle of it.</summary>
    private void Place(int width, int height, SDL_Rect room)
    {
        SDL_SyncWindow(_handle);
        int top = 0,
            left = 0,
            bottom = 0,
            right = 0;
        // Some window systems cannot tell the size of the frame; the room is then taken to need none.
        _ = SDL_GetWindowBordersSize(_handle, &top, &left, &bottom, &right);
        var (fittedWidth, fittedHeight) = Fit(width, height, room.w - left - right, room.h - top - bottom);
        SDL_SetWindowSize(_handle, fittedWidth, fittedHeight);
        SDL_SetWindowPosition(
            _handle,
            room.x + left + (room.w - left - right - fittedWidth) / 2,
            room.y + top + (room.h - top - bottom - fittedHeight) / 2
        );
        SDL_SyncWindow(_handle);
    }

    private static SDL_Rect? UsableArea()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) && room.w > 0 && room.h > 0 ? room : null;
    }

    public void Present() => SDL_GL_SwapWindow(_handle);

    /// <summary>Writes what has been drawn and not yet presented.</summary>
    public void SavePicture(string pngFile)
    {
        var (width, height) = PixelSize;
        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        for (var row = 0; row < height; row++)
            Gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)picture.GetAddress(0, row)
            );
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngFile))!);
        using var file = File.Create(pngFile);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private NoWindowException Failure(string need)
    {
        var failure = new NoWindowException($"{Title} {need} ({SDL_GetError()?.ReplaceLineEndings(" ")}).")
        {
            LibraryNotes = LibraryNotes,
        };
        SDL_Quit();
        return failure;
    }
}
