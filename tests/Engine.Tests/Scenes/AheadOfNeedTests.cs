using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace KeepersDay.Engine.Tests;

public sealed class AheadOfNeedTests
{
    // Among the engine's methods are some that the runtime refuses to compile on their own; one that escaped the
    // background thread would end the process. A copy loaded anew has code of its own, which is compiled in turn.
    [Fact]
    public void CompilesAWholeAssemblyOnceAndSurvivesWhatCannotBeCompiledAlone()
    {
        Thread? first = AheadOfNeed.Compile(typeof(AheadOfNeed).Assembly);

        Assert.NotNull(first);
        AheadOfNeed.WaitFor(typeof(AheadOfNeed).Assembly);
        Assert.False(first.IsAlive);
        Assert.Null(AheadOfNeed.Compile(typeof(AheadOfNeed).Assembly));

        var context = new AssemblyLoadContext("Copy", isCollectible: true);
        Assembly copy = context.LoadFromAssemblyPath(typeof(AheadOfNeed).Assembly.Location);
        Thread? again = AheadOfNeed.Compile(copy);
        Assert.NotNull(again);
        AheadOfNeed.WaitFor(copy);
        Assert.False(again.IsAlive);
        Assert.Null(AheadOfNeed.Compile(copy));
        context.Unload();
    }

    // Preparing an import of native code loads its library: one that this system lacks, as Windows lacks the C library
    // of Linux, would end the process from the background thread.
    [Fact]
    public void PassesOverImportsOfLibrariesThatThisSystemLacks()
    {
        Thread? compiling = AheadOfNeed.Compile(typeof(Missing).Assembly);

        Assert.NotNull(compiling);
        Assert.True(compiling.Join(TimeSpan.FromMinutes(1)));
        Assert.Throws<DllNotFoundException>(() => Missing.Nothing());
    }

    // It runs beside the game's own physics, in a world of its own; a fault in it would end the process. The physics
    // library numbers all worlds' bodies from one counter, so a game's body made while the rehearsal still took numbers
    // would be numbered by the machine's load: the game waits for it instead.
    [Fact]
    public void RehearsesThePhysicsOnceToItsEndBeforeTheGameNumbersABody()
    {
        Thread? first = AheadOfNeed.RehearsePhysics();
        using var test = new TestWorld();
        Rigs.Crate(Vector3.Zero);

        Assert.NotNull(first);
        Assert.False(first.IsAlive);
        Assert.Null(AheadOfNeed.RehearsePhysics());
    }

    private static class Missing
    {
#pragma warning disable SYSLIB1054 // A plain import, as the engine's own.
        [DllImport("a-library-that-no-system-has")]
        public static extern int Nothing();
#pragma warning restore SYSLIB1054
    }
}
