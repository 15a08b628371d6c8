namespace AnglerBay.Desktop.Devices;

/// <summary>The machine cannot show the game. The message is one line, meant for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);
