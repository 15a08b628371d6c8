namespace AnglerBay.Engine.Assets;

/// <summary>An asset is missing or broken. The message is fit to show to whoever edited it.</summary>
public sealed class AssetException(string asset, string problem) : Exception($"{asset}: {problem}");
