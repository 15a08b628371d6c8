namespace AnglerBay.Authoring.Screens.Kit;

public static partial class Pieces
{
    private const float LineBox = 1.3f;
    private const float OutlinePerSize = 0.1f;

    public static Picture Shape(Plate plate, Color? tint = null) =>
        Group("Shape").Add(new Picture { Sprite = plate, Color = tint ?? Color.White });

    /// <param name="name">A file of sprites/icons, without its extension.</param>
    public static Picture Icon(string name, float size) => Drawing("icons/" + name, size).Named(name);

    /// <summary>Any sprite by its full key; without one, a place for the game to put it.</summary>
    public static Picture Drawing(string? key, float size) =>
        Group("Drawing").Sized(size, size).Add(new Picture { Sprite = key is null ? new Plate(Color.Clear) : key });

    /// <summary>A file of sprites/backdrops, large enough to cover every screen from 4:3 to 21:9.</summary>
    public static Picture Backdrop(string name) =>
        Group("Backdrop").Sized(2560, 1440).Add(new Picture { Sprite = "backdrops/" + name, IsBackdrop = true });

    /// <summary>Dark text for a light ground, one line high. It wraps, and shrinks to fit the rectangle it is given.</summary>
    public static Label Text(string text = "", float size = Theme.BodyText) =>
        Group("Text")
            .Sized(Theme.ButtonWidth, size * LineBox)
            .Add(
                new Label
                {
                    Text = text,
                    Font = Theme.BodyFont,
                    FontSize = size,
                    SmallestFontSize = Math.Min(size, Theme.SmallText),
                    Color = Theme.Ink,
                    InlineSprites = Theme.InlineSprites,
                }
            );

    /// <summary>Heavy white text with a dark outline, for buttons, the HUD and anything over the town.</summary>
    public static Label Caption(string text = "", float size = Theme.ButtonText)
    {
        var label = Text(text, size).Heavy().Colored(Color.White);
        (label.Outline, label.OutlineWidth) = (Theme.Ink, size * OutlinePerSize);
        return label;
    }

    /// <summary>The localized heading of a <see cref="Panel"/>.</summary>
    public static Label Title(string key) => Caption(size: Theme.TitleText).Localized(key);

    /// <summary>A teal pill with an icon over its left end.</summary>
    public static Widget HudPill(string name, string icon, Label value, float width) =>
        Shape(Theme.PillPlate)
            .Named(name)
            .Sized(width, Theme.PillHeight)
            .Solid()
            .Holding(
                Icon(icon, Theme.PillHeight * 1.2f).CenteredAt(Anchor.Left, Theme.PillHeight * 0.4f),
                value.Stretched(Theme.PillHeight, 0, Theme.Gap, 0)
            )
            .Widget;

    /// <summary>A short word on a pill that is just wide enough for it.</summary>
    public static Widget Tag(Label word, Plate plate, float height = 42) =>
        Shape(plate)
            .Named("Tag")
            .Sized(0, height)
            .Holding(word.Heavy().FittedWidth())
            .With(new StackLayout { Padding = new(18, 0), FitsContent = true })
            .Widget;

    /// <summary>On a dark pill, as the rarities' text colours are pale.</summary>
    public static Widget RarityTag(out Label rarity) =>
        Tag(Text(size: Theme.SmallText).Colored(Color.White).As(out rarity), Theme.Capsule with { Face = Theme.Ink })
            .Named("Rarity");

    /// <summary>A track whose <paramref name="fill"/> shows its <see cref="Picture.Fullness"/>.</summary>
    public static Widget ProgressBar(Color color, out Picture fill) =>
        Shape(Theme.Capsule, Theme.Ink)
            .Named("ProgressBar")
            .Sized(Theme.ButtonWidth, 36)
            .Holding(
                Shape(Theme.Capsule, Theme.SoftInk).Stretched(Theme.Stroke),
                Shape(Theme.Capsule with { Gloss = 0.25f }, color).Named("Fill").Stretched(Theme.Stroke).As(out fill)
            )
            .Widget;

    /// <summary>Rays that turn slowly, to go behind a prize.</summary>
    public static Picture Glow(float size, Color color)
    {
        var glow = Icon("glow", size).Colored(color);
        return glow.With(
            new RotationTween
            {
                _transformsToRotate = [glow.Widget],
                _rotationValue = new(0, 0, -90),
                TweenDuration = 6,
                TweenLoopType = LoopKind.Onward,
                EaseType = Ease.Linear,
            }
        );
    }

    public static T Colored<T>(this T look, Color color)
        where T : Look
    {
        look.Color = color;
        return look;
    }

    /// <summary>Swells and shrinks for as long as it is shown.</summary>
    public static T Pulsing<T>(this T part, float scale = 1.08f, float seconds = 0.6f)
        where T : IWidgetPart =>
        part.With(
            new ScaleTween
            {
                _transformsToScale = [part.Widget],
                _scaleSize = scale,
                TweenDuration = seconds,
            }
        );

    extension(Label label)
    {
        /// <summary>Shows the key's text in the current language.</summary>
        public Label Localized(string key) => label.Named(key).With(new LocalizedTextUI { _localizationKey = key });

        public Label Heavy()
        {
            label.Font = Theme.HeavyFont;
            return label;
        }

        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>As tall as its text, for a paragraph in a column.</summary>
        public Label FittedHeight()
        {
            label.FitsHeight = true;
            return label;
        }

        /// <summary>As wide as its text, for a word beside an icon in a row.</summary>
        public Label FittedWidth()
        {
            label.FitsWidth = true;
            return label;
        }
    }
}
