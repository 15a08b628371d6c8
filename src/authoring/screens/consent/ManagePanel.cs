namespace AnglerBay.Authoring.Screens.Consent;

/// <summary>The two switches, beside the partners that each concerns.</summary>
internal sealed class ManagePanel
{
    public ManagePanel()
    {
        Back = PillButton("Back", Theme.Aqua, BackCaption);
        Back.AnswersBack = true;
        Accept = PillButton("AcceptChoices", Theme.Go, AcceptCaption);
        Partners = ScrollColumn("Partners", Analytics.PartnerList, Advertising.PartnerList);
        var choices = Row(
            Column(Analytics.Switch, Advertising.Switch).Growing(),
            Well("PartnerWell", Partners.Stretched(Theme.Margin, 10, Theme.Gap, 10)).Sized(800, 0)
        );
        var body = Column(choices.Filled().Growing(), Row(Back, Accept).Sized(0, Theme.ButtonHeight));
        Root = Panel("Manage", Heading, new(1640, 900), onClose: null, body.Stretched());
    }

    public Widget Root { get; }
    public ScrollList Partners { get; }
    public AnimatedButton Back { get; }
    public AnimatedButton Accept { get; }
    public Purpose Analytics { get; } = new("Analytics", "info");
    public Purpose Advertising { get; } = new("Advertising", "video");
    public Label Heading { get; } = Caption(size: Theme.TitleText);
    public Label BackCaption { get; } = Caption();
    public Label AcceptCaption { get; } = Caption();
}
