/*
 * Draws each sign's text on one shared board, stretched to the sign's size and placed by its
 * owner's transform. Draw skips signs that are empty, too small or out of view, and asks the cache
 * for the rest. The cache calls Letter the first time it meets a pair of text and size, so signs
 * alike in both share a picture, while colour is given at draw time. Sweep frees pictures that no
 * draw has used since the sweep before.
 */
using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace AnglerBay.Desktop.Rendering;

/// <summary>Draws each sign's lettering as a picture on a flat board.</summary>
internal sealed class SignPass(GL gl, Shaders shaders)
{
    private const string FontFile = "fonts/Nunito-ExtraBold.ttf";
    private const float PicturePixels = 512;

    /// <summary>As a share of the font's size: capitals with their accents, and tails.</summary>
    private const float LineHeight = 1.1f;
    private const float LargestShareOfWidth = 0.96f;
    private const float SmallestReadablePixels = 2;

    private readonly GpuMesh _board = new(gl, Board());
    private readonly GpuCache<(string Text, Vector2 Size), GpuTexture> _pictures = new(sign =>
        Letter(gl, sign.Text, sign.Size)
    );

    private static SKTypeface Typeface => field ??= SKTypeface.FromFile(Path.Combine(AssetLibrary.Folder, FontFile));

    public void Sweep() => _pictures.Sweep();

    public void Draw(in View view)
    {
        foreach (var sign in SignText.All)
        {
            // Half the diagonal reaches the board's corners however the sign is turned, so the
            // bounds need no rotation.
            var (centre, reach) = (sign.Owner.Position, new Vector3(sign.Size.Length() / 2));
            // PixelAtOneMetre is the metres one pixel covers at a metre's distance, so this is the
            // sign's height in pixels. At 0.001, a sign 0.5 high and 100 away gets 5 pixels, and
            // is dropped beyond 250.
            var pixels = sign.Size.Y / (Vector3.Distance(centre, view.Eye) * view.PixelAtOneMetre);
            if (
                sign.Text.Length == 0
                || pixels < SmallestReadablePixels
                || !view.Sees(new Bounds(centre - reach, centre + reach))
            )
                continue;
            _pictures[(sign.Text, sign.Size)].Bind();
            shaders.Sign.Use();
            shaders.Sign.Place(Matrix4x4.CreateScale(new Vector3(sign.Size, 1)) * sign.Owner.LocalToWorld, sign.Color);
            _board.Draw();
        }
    }

    private static ReadOnlySpan<Vertex> Board()
    {
        var board = new Shapes();
        board.Quad(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2, Color.White);
        return board.Vertices;
    }

    private static GpuTexture Letter(GL gl, string text, Vector2 size)
    {
        // The longer side gets 512 pixels: a size of 2 by 0.5 gives 512 by 128. Neither side falls
        // below one pixel.
        var pixels = Vector2.Max(size * PicturePixels / MathF.Max(size.X, size.Y), Vector2.One);
        using var picture = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true };
        var lines = text.Split('\n');
        using var font = new SKFont(Typeface, picture.Height / (LineHeight * lines.Length)) { Subpixel = true };
        // The size set from the height only ever shrinks here, until the widest line fits. If no
        // line has any width, the division gives infinity and Min keeps the factor at 1.
        font.Size *= MathF.Min(1, picture.Width * LargestShareOfWidth / lines.Max(line => font.MeasureText(line)));
        canvas.Clear();
        for (var i = 0; i < lines.Length; i++)
        {
            // Lines are spread evenly about the middle: two lines sit half a line above and below
            // it.
            var middle = picture.Height / 2f + (i - (lines.Length - 1) / 2f) * font.Size * LineHeight;
            canvas.DrawText(
                lines[i],
                picture.Width / 2f,
                middle + font.Metrics.CapHeight * 0.45f,
                SKTextAlign.Center,
                font,
                paint
            );
        }

        var texture = new GpuTexture(gl);
        texture.FillShrinking(picture.Width, picture.Height, picture.GetPixelSpan());
        return texture;
    }
}
