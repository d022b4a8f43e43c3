/*
 * Runs a seeded monkey for a given number of presses, inside SeededRun.Try, which receives the
 * seed and the command text and supplies the exit code.
 */
using System.CommandLine;

namespace Drovanthe.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the game.</summary>
public static class MonkeyVerb
{
    public static Command Command()
    {
        Option<int> presses = new("--presses") { DefaultValueFactory = _ => 10_000 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

        Command command = new("monkey", "Presses anything at any moment, from the main menu on.") { presses, seed };
        command.SetAction(parsed => Run(parsed.GetValue(presses), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int presses, int seed) => SeededRun.Try(seed, $"monkey --presses {presses}", () =>
    {
        using Monkey monkey = new(seed);
        monkey.Play(presses);
        // Reached only if Play returns normally; an exception skips this summary.
        Console.WriteLine($"seed={seed} presses={monkey.Presses} {monkey.Watch}");
    });
}
