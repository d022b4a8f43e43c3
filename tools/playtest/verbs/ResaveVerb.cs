/*
 * Passes a save file through the game's own loading and saving, and writes the result to another
 * file. Resave copies the input into the slot of a new player's store, loads it from there and
 * reads the same slot back after saving.
 */
using System.CommandLine;

namespace Drovanthe.Playtest;

/// <summary>Loads a saved game from a throwaway slot and saves it again.</summary>
public static class ResaveVerb
{
    public const int Refused = 3;

    public static Command Command()
    {
        Argument<FileInfo> input = new("IN") { Description = "The saved game to load." };
        Argument<FileInfo> output = new("OUT") { Description = "Where the new save goes." };
        Option<int> scenario = ScenarioOption.OrFirst();
        input.AcceptExistingOnly();

        Command command = new("resave", $"Loads a saved game and saves it again. Exits with {Refused} if the game refuses it.")
        {
            input, output, scenario,
        };
        command.SetAction(parsed => Resave(
            parsed.GetRequiredValue(input).FullName, parsed.GetRequiredValue(output).FullName, parsed.GetValue(scenario)));
        return command;
    }

    public static int Resave(string input, string output, int scenario)
    {
        Player player = new();
        // The slot's name depends on the scenario, so the text has to be stored under the scenario
        // that is opened next.
        string slot = new SaveSlot(player.Files, scenario).FileName;
        player.Files.Write(slot, File.ReadAllText(input));
        if (!player.OpenSelection(scenario).TryLoad())
        {
            // The reason for the refusal is taken from the dialog on display, and Single throws
            // unless there is exactly one. OUT is left untouched.
            Dialog message = SaveManager.instance.Message.Children.OfType<Dialog>().Single();
            Console.WriteLine($"{message.Title.Text}: {message.Body.Children.OfType<Label>().First().Text}");
            return Refused;
        }

        player.Begin().Save();
        File.WriteAllText(output, player.Files.Read(slot));
        return 0;
    }
}
