/*
 * Shows labels on a test screen and checks that Proofreader.Faults names what makes one
 * unreadable.
 */
using AnglerBay.Authoring.Screens.Kit;
using AnglerBay.Playtest.Sightseeing;

namespace AnglerBay.Game.Tests.Playtest;

public class ProofreaderTests : KitTest
{
    [Theory]
    [InlineData("ui_no_such_key", 1, "raw key")]
    [InlineData("Yours for {0}", 1, "placeholder")]
    [InlineData("Far too many words for one short line of a label", 1, "overflows")]
    [InlineData("Perch", 0.5f, "only 17 units")]
    public void AnUnreadableLabelIsFound(string text, float scale, string fault)
    {
        // A readable label stands beside the bad one, so the single fault also proves that good
        // text passes.
        Show(Pieces.Text("Roach"));
        Show(Pieces.Text(text)).Widget.LocalScale = new(scale);

        Assert.Contains(fault, Assert.Single(Proofreader.Faults()));
    }
}
