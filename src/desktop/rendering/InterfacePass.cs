using AnglerBay.Desktop.Devices;
using AnglerBay.Desktop.Painting;
using SkiaSharp;

namespace AnglerBay.Desktop.Rendering;

/// <summary>Lets the interface painter draw straight into the window, over the world.</summary>
internal sealed class InterfacePass : IDisposable
{
    private const int StencilBits = 8;
    private const int GlyphAtlasBytes = 1 << 20;

    private readonly InterfacePainter _painter = new();
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public InterfacePass()
    {
        // Some loaders hand out an address for any name, and Skia would call these although there is no EGL display.
        _functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Window.FindFunction(name)
        );
        _context = GRContext.CreateGl(
            _functions,
            new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes }
        );
        _context.SetResourceCacheLimit(Housekeeping.PainterBytes);
    }

    /// <summary>Works out the interface's drawing, which <see cref="HandOver"/> then gives to the driver.</summary>
    /// <param name="waits">For a picture to be kept: a sprite new to it is drawn before it is painted.</param>
    public void Paint(bool waits = false) => _painter.Paint(TakeOverWindow(), waits);

    /// <summary>Draws what was painted over what the window holds now.</summary>
    public void HandOver()
    {
        // The world may have been drawn since the painting, and the painter is not to trust what it left behind.
        _context.ResetContext();
        _context.Flush();
    }

    /// <summary>Leaves a jumble in the window, for the frame to be drawn over.</summary>
    public void Rehearse(ScreenCanvas screen)
    {
        _painter.Rehearse(screen, TakeOverWindow());
        _context.Flush();
    }

    public void Dispose()
    {
        _painter.Dispose();
        CloseSurface();
        _context.Dispose();
        _functions.Dispose();
    }

    private SKCanvas TakeOverWindow()
    {
        _context.ResetContext();
        if (_surface is null || _target?.Size != new SKSizeI(Display.Width, Display.Height))
        {
            CloseSurface();
            var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(Display.Width, Display.Height, 0, StencilBits, window);
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface.Canvas;
    }

    private void CloseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
