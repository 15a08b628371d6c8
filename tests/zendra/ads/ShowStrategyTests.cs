/*
 * Checks which ad network the SDK picks next under the show_type given in the document's metadata,
 * and how networks are grouped for listing. Tests launch with a document of weighted networks and
 * compare the picks, by script where the order is fixed and by count where it is drawn.
 */
namespace zendra.Tests.Ads;

public sealed class ShowStrategyTests : SdkTest
{
    private static readonly object[] HeavyAAndLightB = [Network("B", weight: "1", id: "2"), Network("A", weight: "3")];

    /// <param name="script">The network expected of each pick, and the success (+) or failure (-) then reported.</param>
    [Theory]
    [InlineData("show_type=1", "A- B+ A+ B- A")]
    [InlineData("show_type=3", "B B- A A- B- A+ B")]
    [InlineData("show_type=2 A=2", "B A A B A+ A B A- B")]
    [InlineData("show_type=2 B=0", "A A A- A")]
    public void PriorityStrategiesPickInTheirOrder(string meta, string script)
    {
        // Type 1 starts at the heavier A and type 3 at B; a failure moves on, wrapping round, and
        // a success returns to the start. Type 2 deals turns: with A=2 a round is B A A, and a
        // failed A gives up the rest of its turns.
        Launch(Document(HeavyAAndLightB, meta: meta));

        foreach (var move in script.Split(' '))
        {
            var name = Zendra.NextAdNetworkForType("interstitial").NetworkName;
            Assert.Equal(move[..1], name);
            // A failure reported for no network must not move the strategy on.
            Zendra.ReportAdNetworkFail("interstitial", "");
            if (move.EndsWith('+'))
                Zendra.ReportAdNetworkSuccess("interstitial", name);
            if (move.EndsWith('-'))
                Zendra.ReportAdNetworkFail("interstitial", name);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("show_type=7")]
    public void OtherwiseNetworksAreDrawnByWeight(string meta)
    {
        Launch(Document(HeavyAAndLightB, meta: meta));

        var heavyPicks = Enumerable.Range(0, 4000).Count(_ => Zendra.NextAdNetworkForType(1).NetworkName == "A");

        // A has 3 of the total weight of 4, so about 3000 of 4000 picks; 120 either way is over
        // four standard deviations.
        Assert.InRange(heavyPicks, 2880, 3120);
    }

    [Theory]
    [InlineData("show_type=0")]
    [InlineData("show_type=2 A=0 B=-1")]
    public void AStrategyWithNothingToOfferGivesTheEmptyNetwork(string meta)
    {
        Launch(Document([Network("A", weight: "0"), Network("B", weight: "0")], meta: meta));

        Assert.Equal(new(-1, ""), Zendra.NextAdNetworkForType("interstitial"));
        ExpectError("couldn't find ad type by id.");
    }

    [Fact]
    public void NetworksAreGroupedByTypeAndListedOnceForEachId()
    {
        Launch(Document([Network("x", "video", id: "5"), Network("y", id: "5"), Network("z", "video", id: "6")]));

        // Types come in order of first appearance. Id 5 belongs to both x and y: the overall list
        // keeps the first, while the list for interstitials still has y.
        Assert.Equal([new(2, "video"), new(1, "interstitial")], Zendra.SupportedAdsTypes);
        Assert.Equal([new(5, "x"), new(6, "z")], Zendra.SupportedAdsNetworks);
        Assert.Equal([new(5, "y")], Zendra.GetSupportedAdsNetworksForType("interstitial"));
        Assert.Empty(Zendra.GetSupportedAdsNetworksForType("banner"));
        ExpectError("couldn't find ad type by name: banner");
    }
}
