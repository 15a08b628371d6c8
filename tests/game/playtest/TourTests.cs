/*
 * Takes the whole list of Tour.Chapters once for each locale and screen size, and passes if no
 * step throws.
 */
using AnglerBay.Playtest.Sightseeing;

namespace AnglerBay.Game.Tests.Playtest;

public sealed class TourTests
{
    /// <summary>
    /// The sizes cover 16:9, 4:3 and an ultrawide screen, with German on both extremes.
    /// </summary>
    [Theory]
    [InlineData("en-GB", 1280, 720)]
    [InlineData("de-DE", 1024, 768)]
    [InlineData("de-DE", 2560, 1080)]
    [InlineData("es-ES", 1280, 720)]
    public void EveryScreenCanBeReachedAndRead(string locale, int width, int height) =>
        Tour.Take(
            Tour.Chapters,
            new PlaythroughOptions
            {
                Locale = locale,
                Width = width,
                Height = height,
            },
            QualitySettingsType.High
        );
}
