namespace AnglerBay.Engine.Core;

/// <summary>Writes a file whole or not at all: beside its target, flushed, then renamed over it.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content, DateTime? writeTimeUtc = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            if (writeTimeUtc is { } time)
                File.SetLastWriteTimeUtc(stream.SafeFileHandle, time);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
