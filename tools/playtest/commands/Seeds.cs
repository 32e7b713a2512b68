using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zephrad.Playtest;

/// <summary>The games that a command plays: one for each seed, side by side.</summary>
static class Seeds
{
    public static Option<int[]> Option(int last) => new("--seeds")
    {
        Description = "The seeds to play: one number, or a range",
        HelpName = "A-B",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = Parse,
        DefaultValueFactory = _ => [.. Enumerable.Range(1, last)],
    };

    /// <summary>How long each seed's game goes on, in minutes of game time.</summary>
    public static Option<float> Minutes(string description) => new("--minutes")
    {
        Description = description,
        DefaultValueFactory = _ => 5,
    };

    /// <summary>Plays a fresh, windowless game for each seed. A story that breaks down counts as an error and gives no result.</summary>
    public static (List<T> Results, int Errors) Play<T>(int[] seeds, Func<Player, int, T> story, PlayerOptions? options = null)
    {
        var results = new SortedList<int, T>();
        int errors = 0;
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            using var player = new Player((options ?? new PlayerOptions()) with { Seed = seed });
            try
            {
                var result = story(player, seed);
                Console.WriteLine($"Seed {seed}: {result}");
                lock (results)
                    results.Add(seed, result);
            }
            catch (PlaytestException failure)
            {
                player.Errors.Add(failure.Message);
            }

            Interlocked.Add(ref errors, player.Errors.Count);
            foreach (string error in player.Errors.Distinct())
                Console.Error.WriteLine($"Seed {seed}: {error}");
        });

        return ([.. results.Values], errors);
    }

    static int[] Parse(ArgumentResult argument)
    {
        string[] ends = argument.Tokens[0].Value.Split('-');
        if (ends.Length <= 2 && int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];

        argument.AddError("--seeds takes a number or a range such as 1-40.");
        return [];
    }
}
