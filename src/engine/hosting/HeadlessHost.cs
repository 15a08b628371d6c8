namespace AnglerBay.Engine.Hosting;

/// <summary>Runs a game without a window or devices, in fixed steps, as fast as it is asked to.</summary>
public sealed class HeadlessHost(HostOptions options) : Host(options)
{
    public List<Uri> OpenedLinks { get; } = [];

    public override void Step() => GameLoop.PlayFrame(FixedFrameSeconds);

    protected internal override void OpenLink(Uri link) => OpenedLinks.Add(link);
}
