/*
 * Checks which resources a library makes again after unloading, by counting the calls of their
 * factories. Loading happens in helpers of their own, so that no forgotten reference in the test
 * keeps an object alive.
 */
using System.Runtime.CompilerServices;

namespace Lumenfall.Engine.Tests;

public sealed class ResourceLibraryTests
{
    [Fact]
    public void UnloadingForgetsWhatNothingHoldsThenAndKeepsWhatWasHeldEvenOnceItIsLetGo()
    {
        var library = new ResourceLibrary();
        List<string> made = [];
        foreach (string path in new[] { "held", "loose" })
        {
            library.Add(path, () =>
            {
                made.Add(path);
                return new object();
            });
        }

        UnloadWhileHolding(library, "held", "loose");
        // Nothing outside the library holds "held" any more. It must still not be made anew,
        // because it was in use when unloading ran.
        GC.Collect();
        LoadAndLetGo(library, "held");
        LoadAndLetGo(library, "loose");
        Assert.Equal(["held", "loose", "loose"], made);
    }

    // A frame of its own, so that what it held is let go when it returns.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UnloadWhileHolding(ResourceLibrary library, string held, string loose)
    {
        var holding = library.Load<object>(held);
        LoadAndLetGo(library, loose);
        library.UnloadUnused();
        // Without this the runtime could treat the object as unused before the unloading is over.
        GC.KeepAlive(holding);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndLetGo(ResourceLibrary library, string path) => Assert.NotNull(library.Load<object>(path));
}
