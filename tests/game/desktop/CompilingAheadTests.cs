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

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var result = NeverCalledElsewhere(2);
        var compiledSince = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(7, result);
        Assert.Equal(0, compiledSince);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int NeverCalledElsewhere(int value) => value * 3 + 1;
}
