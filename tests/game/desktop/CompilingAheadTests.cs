/*
 * Checks which assemblies are chosen for compiling ahead, and that code in a compiled assembly
 * needs no compiling at its first call. The second test compiles this very assembly, then counts
 * the methods compiled during three first calls. The helpers must not be called anywhere else,
 * because a method that has already run would count zero in any case.
 */
using System.Runtime;
using System.Runtime.CompilerServices;
using AnglerBay.Desktop;

namespace AnglerBay.Game.Tests.Desktop;

public sealed class CompilingAheadTests
{
    [Fact]
    public void TheGamesOwnAssembliesAreChosenAndNotTheirUsers()
    {
        var names = CompilingAhead.GameAssemblies().Select(assembly => assembly.GetName().Name).ToList();

        Assert.Contains("AnglerBay.Game", names);
        Assert.Contains("AnglerBay.Engine", names);
        Assert.Contains("AnglerBay.Authoring", names);
        Assert.DoesNotContain(typeof(CompilingAheadTests).Assembly.GetName().Name, names);
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void CodeCompiledAheadIsReadyBeforeItIsFirstCalled()
    {
        CompilingAhead.Compile(typeof(CompilingAheadTests).Assembly);
        IDoubler doubler = new Doubler();
        // This only creates the routine; its body first runs at MoveNext, inside the measurement.
        var steps = NeverRunElsewhere(2);
        var (tripled, doubled, stepped) = (0, 0, false);

        // A plain method, one reached only through an interface, and a routine's steps, which are one too.
        long[] compiledSince =
        [
            CompiledWhile(() => tripled = NeverCalledElsewhere(2)),
            CompiledWhile(() => doubled = doubler.Double(2)),
            CompiledWhile(() => stepped = steps.MoveNext()),
        ];

        // The results prove that the calls really ran: 2 * 3 + 1 is 7, and 2 * 2 is 4.
        Assert.Equal((7, 4, true), (tripled, doubled, stepped));
        Assert.Equal([0, 0, 0], compiledSince);
    }

    private static long CompiledWhile(Action call)
    {
        // Counted for this thread alone, so that compiling elsewhere in the process doesn't
        // disturb the result. The lambda passed in counts too, but belongs to the same assembly.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        call();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    /// <summary>
    /// Inlined into its caller, it would need no compiling of its own and the count would prove
    /// nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int NeverCalledElsewhere(int value) => value * 3 + 1;

    private static IEnumerator<int> NeverRunElsewhere(int value)
    {
        yield return value * 5;
    }

    private interface IDoubler
    {
        int Double(int value);
    }

    private sealed class Doubler : IDoubler
    {
        public int Double(int value) => value * 2;
    }
}
