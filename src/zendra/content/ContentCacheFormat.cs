/*
 * Turns the list of cached creatives into bytes and back. Write and Read must list the same fields
 * in the same order, since nothing in the file marks where a field begins. A change to the fields
 * therefore needs a new signature too, so that Read answers null for older files and doesn't
 * misread them.
 */
using zendra.Config;

namespace zendra.Content;

/// <summary>The cache file's bytes: a signature, a count, then each record's fields in order. It names no types.</summary>
internal static class ContentCacheFormat
{
    /// <summary>
    /// Keeps a video's null apart from an empty body, whose length is 0.
    /// </summary>
    private const int NoBytes = -1;

    private static ReadOnlySpan<byte> Signature => "ZendraCache1"u8;

    public static byte[] Write(List<ContentAsset> assets)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // The span is written raw, without a length prefix, so the file starts with these 12 bytes
        // and the count follows.
        writer.Write(Signature);
        writer.Write(assets.Count);
        foreach (var asset in assets)
        {
            writer.Write(asset.Id);
            writer.Write((int)asset.Type);
            writer.Write(asset.FilePath);
            writer.Write(asset.Bytes?.Length ?? NoBytes);
            writer.Write(asset.Bytes ?? []);
            writer.Write(asset.FileTimestamp);
            writer.Write(asset.MetaTimestamp);
            writer.Write(asset.TargetUrl);
            writer.Write(asset.ShowLimit);
            writer.Write(asset.ValidTo);
        }
        return file.ToArray();
    }

    /// <summary>Null for a file that is not a cache at all; a damaged cache throws.</summary>
    public static List<ContentAsset>? Read(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            return null;
        using var reader = new BinaryReader(new MemoryStream(file) { Position = Signature.Length });
        var assets = new List<ContentAsset>();
        // The list is not sized from the count, so a damaged count can't reserve a huge block of
        // memory.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            // Arguments are evaluated in the order written, which makes this order the reading
            // order.
            assets.Add(
                new(
                    Id: reader.ReadString(),
                    Type: (ContentType)reader.ReadInt32(),
                    FilePath: reader.ReadString(),
                    Bytes: ReadBytes(reader),
                    FileTimestamp: reader.ReadInt64(),
                    MetaTimestamp: reader.ReadInt64(),
                    TargetUrl: reader.ReadString(),
                    ShowLimit: reader.ReadInt32(),
                    ValidTo: reader.ReadInt64()
                )
            );
        }
        return assets;
    }

    private static byte[]? ReadBytes(BinaryReader reader)
    {
        var length = reader.ReadInt32();
        if (length == NoBytes)
            return null;
        // ReadBytes would return a shorter array at the end of the file without complaint. A
        // length of 40 with 30 bytes left throws here, before anything is allocated.
        if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new EndOfStreamException("A creative's length does not fit the file.");
        return reader.ReadBytes(length);
    }
}
