/*
 * Ties a creative to three values in Preferences, under keys made from its id. Objects made for
 * the same id therefore share one counter and one pair of timestamps, and constructing one is
 * enough to renew them.
 */
using System.Globalization;
using SkiaSharp;
using zendra.Content;

namespace zendra.CrossPromo;

/// <summary>A promo and its stored budget of shows, which a newer version of the creative renews.</summary>
public sealed class CrossPromoData
{
    public CrossPromoData(ContentAsset videoAsset)
    {
        // Has to be set first, since the properties read below build their keys from its id.
        VideoAsset = videoAsset;
        // With 100 and 50 stored, an asset stamped 100 and 60 has newer metadata, so the counter
        // returns to ShowLimit and both stamps are stored. A missing stamp reads as 0 and covers
        // nothing, so a new promo gets its budget here.
        if (Covers(FileTimestamp, videoAsset.FileTimestamp) && Covers(MetaTimestamp, videoAsset.MetaTimestamp))
            return;
        ShowCounter = videoAsset.ShowLimit;
        FileTimestamp = videoAsset.FileTimestamp;
        MetaTimestamp = videoAsset.MetaTimestamp;
    }

    public ContentAsset VideoAsset { get; }
    public SKBitmap? StaticFrame { get; init; }
    public string PrefId => VideoAsset.Id;

    public int ShowCounter
    {
        get => Preferences.ReadInt("ShowCounter_" + PrefId);
        set => Preferences.Write("ShowCounter_" + PrefId, value);
    }

    public long FileTimestamp
    {
        get => ReadTimestamp("FileTimestamp_");
        private set => WriteTimestamp("FileTimestamp_", value);
    }

    public long MetaTimestamp
    {
        get => ReadTimestamp("MetaTimestamp_");
        private set => WriteTimestamp("MetaTimestamp_", value);
    }

    private static bool Covers(long stored, long offered) => stored != 0 && stored >= offered;

    private long ReadTimestamp(string prefix) =>
        long.TryParse(Preferences.ReadText(prefix + PrefId), CultureInfo.InvariantCulture, out var stored) ? stored : 0;

    /// <summary>
    /// Written and parsed in the invariant culture, so a change of the device's language cannot
    /// alter the number.
    /// </summary>
    private void WriteTimestamp(string prefix, long value) =>
        Preferences.Write(prefix + PrefId, value.ToString(CultureInfo.InvariantCulture));
}
