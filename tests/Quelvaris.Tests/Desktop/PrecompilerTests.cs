/*
 * Checks that Precompiler.Compile readies an iterator for running without executing its body. The
 * static step counter shows whether the body ran, and the runtime's count of compiled methods
 * shows whether the first step still needed compiling.
 */
using System.Reflection;
using System.Runtime;
using Quelvaris.Desktop;

namespace Quelvaris.Tests.Desktop;

/// <summary>Compiling the game ahead, routines included, without running any of it.</summary>
public sealed class PrecompilerTests
{
    private static int steps;

    [Fact]
    public void A_routine_is_compiled_without_taking_a_step()
    {
        // An iterator's body lives in a nested non-public type whose name contains the method's
        // name.
        Type routine = typeof(PrecompilerTests).GetNestedTypes(BindingFlags.NonPublic)
            .Single(type => type.Name.Contains(nameof(Routine), StringComparison.Ordinal));

        Precompiler.Compile(routine);
        Assert.Equal(0, steps);

        using IEnumerator<int> walk = Routine().GetEnumerator();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        bool hasStepped = walk.MoveNext();
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);
        // Asserted only after the second count, so that compiling the assertion cannot raise it.
        Assert.True(hasStepped);
        Assert.Equal(before, after);
        Assert.Equal(1, steps);
    }

    private static IEnumerable<int> Routine()
    {
        steps++;
        yield return 1;
        try
        {
            yield return 2;
        }
        finally
        {
            steps += 10;
        }

        steps++;
    }
}
