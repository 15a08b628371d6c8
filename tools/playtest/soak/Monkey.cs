/*
 * Plays random input into the game, in bursts of mixed moves or as one blind walk. Points to press
 * come from SomeControl or Anywhere, and both pass them through Harmless, which may swap them for
 * a way out of a costly screen. Every choice is drawn from the Random handed in, which the caller
 * may share. A burst begins by letting go of whatever is still held.
 */
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Soak;

/// <summary>Input without sense. It never starts a new game and seldom pays, or no game would be old, poor or in debt.</summary>
public sealed class Monkey(ScriptedPlayer player, Random random)
{
    private const int MostMoves = 30;
    private const int LongestPauseFrames = 40;
    private const int LongestTapFrames = 4;
    private const int LongestGapFrames = 12;
    private const int LongestStraySeconds = 12;
    private const int TapsPerPayment = 12;
    private const int SecondFinger = 1;

    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D];
    /// <summary>
    /// Escape stands here twice and so comes up in 2 of 12 draws.
    /// </summary>
    private static readonly Key[] Keys =
    [
        .. WalkingKeys,
        Key.Up,
        Key.Left,
        Key.Enter,
        Key.Escape,
        Key.Escape,
        Key.Space,
        Key.Backspace,
        Key.Digit1,
    ];
    private static readonly string[] Words = ["a", " ", "<b>", "\"", "\\", "ß", "Ж", "🐟", "<sprite index='9'>"];

    public void Fumble()
    {
        // Each entry is equally likely, so the three taps on a control make up 3 of 13 moves.
        // Points are chosen only when a move is played, from the screen as it is then.
        Action[] moves =
        [
            () => Tap(SomeControl()),
            () => Tap(SomeControl()),
            () => Tap(SomeControl()),
            () => Tap(Anywhere()),
            () => DoubleTap(SomeControl()),
            () => DoubleTap(Anywhere()),
            TapTwoAtOnce,
            TapOnTheRun,
            Drag,
            () => player.Hold(OneOf(Keys), random.NextSingle()),
            () => InputFeed.PadPress(OneOf(Enum.GetValues<PadButton>())),
            () => InputFeed.Wheel(random.Next(-5, 6)),
            () => InputFeed.Text(OneOf(Words)),
        ];
        player.LetGo();
        // The upper bound is exclusive, which gives 1 to 29 moves.
        for (var left = random.Next(1, MostMoves); left > 0; left--)
        {
            OneOf(moves)();
            player.WaitFrames(random.Next(LongestPauseFrames));
        }
    }

    /// <summary>Walks off blindly, into walls, woods and water.</summary>
    public void Stray()
    {
        player.LetGo();
        Drag();
        player.Hold(OneOf(WalkingKeys), LongestStraySeconds * random.NextSingle());
    }

    /// <summary>
    /// Taps the very point it is given, without Harmless, so that a caller can press the "Yes" of a
    /// new game. The second tap lands there even if the first has changed the screen.
    /// </summary>
    public void DoubleTap(Vector2 point)
    {
        Tap(point);
        player.WaitFrames(random.Next(LongestGapFrames));
        Tap(point);
    }

    private Vector2 Harmless(Vector2 point)
    {
        // While the new game's confirmation can be refused, every point becomes its "No", without
        // exception.
        var wayBack = Sight.Pressable("Settings/Confirmation/No");
        // In 11 of 12 draws an open store sheet is cancelled, or else the bills are closed. The
        // twelfth lets the point through, and that is how a payment can happen.
        if (wayBack is null && random.Next(TapsPerPayment) > 0)
            wayBack =
                Sight.Pressable("StoreSheet/Cancel")
                ?? (Sight.Shows("Bills/Pay") ? Sight.Pressable("MenuClose") : null);
        return wayBack?.ScreenCenter ?? point;
    }

    private void Tap(Vector2 point)
    {
        InputFeed.PointerDown(point);
        // May wait 0 frames, so that press and release fall into the same frame.
        player.WaitFrames(random.Next(LongestTapFrames));
        InputFeed.PointerUp(point);
        player.WaitFrames();
    }

    private void TapTwoAtOnce()
    {
        // Remembered, so that the second finger lifts where it came down. It stays down during the
        // whole tap of the first.
        var other = SomeControl();
        InputFeed.PointerDown(other, SecondFinger);
        Tap(SomeControl());
        InputFeed.PointerUp(other, SecondFinger);
    }

    private void TapOnTheRun()
    {
        Tap(SomeControl());
        player.Hold(OneOf(WalkingKeys), random.NextSingle());
    }

    private void Drag()
    {
        // Starts on a control half the time, to pull at what can be dragged as well as at the bare
        // screen.
        player.PressAt(random.Next(2) == 0 ? SomeControl() : Anywhere());
        player.DragTo(Anywhere());
        player.Release();
    }

    /// <summary>
    /// Both factors are below 1, so the point stays within the display.
    /// </summary>
    private Vector2 Anywhere() => Harmless(new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size);

    /// <summary>
    /// Without a reachable control any point will do, as OneOf cannot choose from an empty array.
    /// </summary>
    private Vector2 SomeControl() =>
        Sight.Widgets.Where(widget => widget.Find<IPressListener>() is not null && widget.IsReachable()).ToArray()
            is { Length: > 0 } controls
            ? Harmless(OneOf(controls).ScreenCenter)
            : Anywhere();

    private T OneOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}
