/*
 * Measures whether GenericCallees.Compile spares the first call its compiling. Two purses with the
 * same code are each called once, and the runtime's count of compiled methods is read around each
 * call. One was prepared and the other was not, so the difference is the preparation's work.
 */
using System.Reflection;
using System.Runtime;

namespace Zephrad.Tests;

public class GenericCalleesTests
{
    /// <summary>
    /// The runtime makes separate code of a generic type for each value type, so the two enums
    /// share none of their dictionary code although their members match.
    /// </summary>
    enum Prepared { Coin, Diamond }

    enum Unprepared { Coin, Diamond }

    /// <summary>Twins, the one keyed by an enum whose code is compiled ahead and the other by an enum whose code is not.</summary>
    static class PreparedPurse
    {
        public static int Count()
        {
            var purse = new Dictionary<Prepared, int> { [Prepared.Coin] = 3 };
            int total = purse.GetValueOrDefault(Prepared.Diamond);
            foreach (var (_, amount) in purse.Where(pair => pair.Value > 0))
                total += amount;
            return total;
        }
    }

    static class UnpreparedPurse
    {
        public static int Count()
        {
            var purse = new Dictionary<Unprepared, int> { [Unprepared.Coin] = 3 };
            int total = purse.GetValueOrDefault(Unprepared.Diamond);
            foreach (var (_, amount) in purse.Where(pair => pair.Value > 0))
                total += amount;
            return total;
        }
    }

    [Fact]
    public void Code_made_for_the_game_s_own_value_types_is_compiled_before_its_first_call()
    {
        GenericCallees.Compile([typeof(PreparedPurse), typeof(Prepared)], new HashSet<Assembly> { typeof(Prepared).Assembly });

        // The prepared purse goes first, so anything that both need and nothing has compiled yet
        // counts against it.
        var (prepared, preparedTotal) = CompiledByFirstCall(PreparedPurse.Count);
        var (unprepared, unpreparedTotal) = CompiledByFirstCall(UnpreparedPurse.Count);

        Assert.Equal((3, 3), (preparedTotal, unpreparedTotal));

        Assert.True(prepared * 3 < unprepared, $"The first call compiled {prepared} methods when prepared and {unprepared} when not.");
    }

    /// <summary>
    /// Counts this thread's compiling alone, so other threads do not disturb it. A second call of
    /// the same method would find its code ready and prove nothing.
    /// </summary>
    static (long Methods, int Total) CompiledByFirstCall(Func<int> count)
    {
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int total = count();
        return (JitInfo.GetCompiledMethodCount(currentThread: true) - before, total);
    }
}
