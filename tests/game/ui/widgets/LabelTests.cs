/*
 * Checks how a text label measures, shrinks, wraps and translates itself. Each test shows a label
 * through the inherited Show, which runs frames so that layout is done, and then reads sizes or
 * text from it. Some go on to change the label and read again at once, with no frames in between.
 */
using AnglerBay.Authoring.Screens.Kit;
using static AnglerBay.Authoring.Screens.Kit.Pieces;

namespace AnglerBay.Game.Tests.UI.Widgets;

public sealed class LabelTests : KitTest
{
    [Theory]
    [InlineData("Catch of the day", 400, 1)]
    [InlineData("Catch of the day", 180, 2)]
    [InlineData("Catch\n\nday", 400, 3)]
    [InlineData("", 400, 0)]
    public void TextTakesAsManyLinesAsItsWidthNeeds(string text, float width, int lines)
    {
        var label = Show(Text(text, 40).FittedHeight().Sized(width, 0));
        // A line at size 40 is 48 high, 1.2 times the size. The blank line between two breaks
        // counts, so the third case comes to 144, and empty text has no height at all.
        Assert.Equal(lines * 48, label.NaturalHeight, 0.01f);
        Assert.Equal(lines * 48, label.Widget.Size.Y, 0.01f);
    }

    [Fact]
    public void TextShrinksToFitAndOverflowsOnlyAtItsSmallest()
    {
        var label = Show(Text("Verkaufsstand", 60).Sized(300, 80));
        Assert.InRange(label.Layout.FontSize, Theme.SmallText + 1, 59);
        Assert.False(label.Overflows);

        label.Sized(150, 400);
        Assert.Equal(Theme.SmallText, label.Layout.FontSize);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void ASpriteTagIsAPictureInRichTextAndLettersInPlainText()
    {
        var label = Show(Text("5 " + Texts.PremiumSprite).FittedWidth());
        Assert.Equal(1, Assert.Single(label.Layout.Drawing().Sprites).Index);
        var richWidth = label.Layout.Size.X;

        label.IsRichText = false;
        Assert.Empty(label.Layout.Drawing().Sprites);
        Assert.True(label.Layout.Size.X > 3 * richWidth);
    }

    [Theory]
    [InlineData("Yours for 170 " + Texts.MoneySprite)]
    [InlineData("Yours for " + Texts.MoneySprite + " 170")]
    public void AnAmountWrapsTogetherWithItsSprite(string text)
    {
        var oneLine = Show(Text(text).FittedWidth()).Layout.Size;
        var words = Show(Text("Yours for").FittedWidth()).Layout.Size;

        // Five units too narrow for one line, so something must wrap. If amount and sprite stay
        // together, the widest line left is "Yours for"; a number or sprite going down alone would
        // leave a wider one.
        var wrapped = Show(Text(text).FittedHeight().Sized(oneLine.X - 5, 0));

        Assert.Equal(words.X, wrapped.Layout.Size.X, tolerance: 0.1f);
    }

    [Fact]
    public void ALabelHiddenDuringALanguageChangeComesBackInTheNewLanguage()
    {
        var (shown, hidden) = (Show(Text().Localized("ui_cancel")), Show(Text().Localized("ui_cancel")));
        var english = shown.Text;
        hidden.Owner.IsOn = false;
        Systems.Add(new ChooseLanguageUI()).Next();
        hidden.Owner.IsOn = true;

        Assert.NotEqual(english, shown.Text);
        Assert.Equal(shown.Text, hidden.Text);
    }
}
