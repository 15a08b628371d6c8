namespace AnglerBay.Desktop.Devices;

/// <summary>The machine cannot show the game. The message is one line, meant for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message)
{
    /// <summary>What the video library wrote while it tried, for whoever asked for the whole log.</summary>
    public string LibraryNotes { get; init; } = "";
}
