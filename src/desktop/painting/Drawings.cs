using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace AnglerBay.Desktop.Painting;

/// <summary>The SVG sprites, each read once in a process, by whichever thread wants it first.</summary>
internal static class Drawings
{
    private const string Folder = "sprites";

    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> ByFile = [];

    /// <summary>
    /// The first file takes a third of a second and every other some milliseconds, which no frame should wait for.
    /// One that cannot be read fails when it is asked for.
    /// </summary>
    public static void ReadAhead(string assetFolder) =>
        Task.Run(() =>
        {
            var files = Directory.GetFiles(Path.Combine(assetFolder, Folder), "*.svg", SearchOption.AllDirectories);
            foreach (var file in files.Order(StringComparer.Ordinal))
                Read(file);
        });

    /// <exception cref="AssetException">The file is missing or malformed.</exception>
    public static SKPicture? Of(string key)
    {
        var file = $"{Folder}/{key}.svg";
        try
        {
            return Read(Path.Combine(AssetLibrary.Folder, file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Xml.XmlException)
        {
            throw new AssetException(file, error.Message);
        }
    }

    private static SKPicture? Read(string file) =>
        ByFile
            .GetOrAdd(Path.GetFullPath(file), path => new(() => SKSvg.CreateFromSvg(File.ReadAllText(path)).Picture))
            .Value;
}
