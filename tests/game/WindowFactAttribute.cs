namespace AnglerBay.Game.Tests;

/// <summary>A test that opens a window. It runs only on the virtual screen that test.sh provides.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("ANGLERBAY_WINDOW_TESTS") is null)
            Skip = "Needs a window: run ./test.sh.";
    }
}
