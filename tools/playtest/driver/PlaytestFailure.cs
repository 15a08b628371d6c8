namespace AnglerBay.Playtest.Driver;

/// <summary>The scripted player could not do what it was told, or did not see what it expected.</summary>
public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause);
