/*
 * Gives the platform clock's time as whole Unix seconds.
 */
namespace zendra.Utils;

public static class TimeUtils
{
    public static int NowSeconds() => (int)Platform.WallClock.GetUtcNow().ToUnixTimeSeconds();
}
