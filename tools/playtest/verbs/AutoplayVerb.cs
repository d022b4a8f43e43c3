/*
 * Defines the autoplay command and runs its games one after another. Run makes a plan from each
 * seed and has AutoPlayer play it inside SeededRun.Try, so a game that fails is left out of the
 * results while the loop goes on. The line printed last sums up the finished games, and the exit
 * code is Passed only if none is missing.
 */
using System.CommandLine;

namespace Drovanthe.Playtest;

/// <summary>Lets the automatic player play whole games, and prints how they ended.</summary>
public static class AutoplayVerb
{
    private static readonly Option<int> Games = Count("--games", "How many games to play.", usual: 10);
    private static readonly Option<int> Turns = Count("--turns", "The most turns of a game.", usual: 200);
    private static readonly Option<int> Seed =
        new("--seed") { Description = "The first game's; each further game takes the next.", DefaultValueFactory = _ => 1 };

    private static readonly Option<int?> Scenario = ScenarioOption.OrEach();

    private static readonly Option<DirectoryInfo> Keep =
        new("--keep") { Description = "Leaves each game's last save here.", HelpName = "DIR" };

    public static Command Command()
    {
        Command command = new("autoplay", "Plays whole games, and checks every turn.") { Games, Turns, Seed, Scenario, Keep };
        command.SetAction(Run);
        return command;
    }

    /// <summary>A fault ends only its own game, so that one run finds them all.</summary>
    private static int Run(ParseResult parsed)
    {
        (int games, int turns, int? scenario) = (parsed.GetValue(Games), parsed.GetValue(Turns), parsed.GetValue(Scenario));
        TextWriter output = parsed.InvocationConfiguration.Output;
        // The command for repeating one game; its seed goes to SeededRun.Try separately, and a
        // scenario is named only if one was asked for.
        string repeatWith = $"autoplay --games 1 --turns {turns}" + (scenario is null ? "" : $" --scenario {scenario}");
        List<(Ending Ending, int Turns)> played = [];
        for (int game = 0; game < games; game++)
        {
            // With --seed 5 and three games, the seeds are 5, 6 and 7.
            GamePlan plan = GamePlan.Of(parsed.GetValue(Seed) + game, scenario);
            SeededRun.Try(plan.Seed, repeatWith, () =>
            {
                GameResult result = AutoPlayer.Play(plan, turns);
                if (parsed.GetValue(Keep) is { } folder)
                    KeepSave(result, folder);
                output.WriteLine(result);
                // Reached only if play and saving both succeed, so 10 games with 8 entries make 2
                // faults.
                played.Add((result.Ending, result.Turns));
            });
        }

        int Ended(Ending ending) => played.Count(game => game.Ending == ending);
        output.WriteLine($"games={games} wins={Ended(Ending.Won)} losses={Ended(Ending.Lost)} "
            + $"undecided={Ended(Ending.Undecided)} turns={played.Sum(game => game.Turns)} faults={games - played.Count}");
        return played.Count == games ? SeededRun.Passed : SeededRun.Failed;
    }

    private static void KeepSave(GameResult result, DirectoryInfo folder)
    {
        folder.Create();
        // The same seed and scenario give the same name, so a later run replaces the file.
        string name = $"seed-{result.Plan.Seed}-scenario-{result.Plan.Scenario}.txt";
        File.WriteAllText(Path.Combine(folder.FullName, name), result.LastSave);
    }

    private static Option<int> Count(string name, string description, int usual)
    {
        Option<int> option = new(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Only a whole number below 1 is refused here; text that is no number, such as "x", is
            // left to the option's own conversion.
            if (given.Tokens is [{ Value: var text }] && int.TryParse(text, out int count) && count < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
