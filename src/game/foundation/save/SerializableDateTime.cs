/*
 * Carries a DateTime through the save as six whole numbers, dropping its Kind and fractions of a
 * second.
 */
namespace AnglerBay.Game.Foundation.Save;

public readonly record struct SerializableDateTime(int Year, int Month, int Day, int Hour, int Minute, int Second)
{
    public SerializableDateTime(DateTime time)
        : this(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second) { }

    /// <summary>
    /// Throws ArgumentOutOfRangeException when the parts form no date, such as month 0.
    /// </summary>
    public DateTime GetDateTime() => new(Year, Month, Day, Hour, Minute, Second);
}
