/*
 * Defines the damage command, which tests loading by spoiling saved games at random. Run saves one
 * game for each scenario, then takes these texts in turn; Damaged applies one to three of the
 * Damages, and LoadsSoundly puts the result into a new player's save slot and tries to load it. A
 * text counts as loaded, as refused or, when a check fails, as a fault. Refusals gathers the
 * reasons across the texts for the closing report.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Drovanthe.Playtest;

/// <summary>
/// Loads saved games that have been damaged in many ways. Each must either load into a sound game that plays on, or be
/// refused with a message that leaves the file as it was.
/// </summary>
public static partial class DamageVerb
{
    private const int Scenarios = 5;

    private const int TurnsBeforeSaving = 3;

    private const int MostDamagesToOneText = 3;

    /// <summary>
    /// Covers the edges of a 32-bit integer, such as 2147483647 and the 2147483648 that no longer
    /// fits, and texts that are no plain integer.
    /// </summary>
    private static readonly string[] OddNumbers =
        ["-1", "0", "2147483647", "2147483648", "-2147483648", "99999999999999", "1e9", "NaN", "", "x", "007"];

    private static readonly string[] OddWords =
        ["", "Nowhere", "ulusNowhere", "Turkey", "ulusTurkey", "The Soviet Union", "&amp;", "true", "false", "&#0;"];

    /// <summary>A declaration that asks the reader to pull in a file of this machine.</summary>
    private const string OutsideEntity = "<!DOCTYPE SaveSahne [<!ENTITY outside SYSTEM \"file:///etc/hostname\">]>";

    /// <summary>How often each reason for refusing a text was given.</summary>
    private static readonly Dictionary<string, int> Refusals = [];

    /// <summary>
    /// Each entry is equally likely, so NudgeNumber, listed twice, is drawn 2 times in 14. The last
    /// two give an empty text and a cut one whose opening brackets have become control characters.
    /// </summary>
    private static readonly Func<string, Random, string>[] Damages =
    [
        NudgeNumber, NudgeNumber, Truncate, DeleteSpan, RepeatSpan, ReplaceCharacter, ReplaceNumber, ReplaceWord, DropLine, SwapLines, RenameElement,
        PullInOutsideFile, (_, _) => "", (text, dice) => text[..dice.Next(text.Length)].Replace('<', '\u0001'),
    ];

    public static Command Command()
    {
        Option<int> texts = new("--texts") { Description = "How many damaged texts to load.", DefaultValueFactory = _ => 5000 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Command command = new("damage", "Loads damaged saved games; each must load soundly or be refused with a message.")
        {
            texts, seed,
        };
        command.SetAction(parsed => Run(parsed.GetValue(texts), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int texts, int seed)
    {
        string[] saved = [.. Enumerable.Range(1, Scenarios).Select(scenario => SavedGame(seed, scenario))];
        (int loaded, int refused, int faults) = (0, 0, 0);
        for (int text = 0; text < texts; text++)
        {
            // Texts 0 to 4 use scenarios 1 to 5, and text 5 starts again at 1.
            int scenario = text % Scenarios + 1;
            int textSeed = seed + text;
            faults += SeededRun.Try(textSeed, $"damage --texts 1", () =>
            {
                // The counters move only after LoadsSoundly returns, so a text that throws is
                // counted as neither loaded nor refused.
                if (LoadsSoundly(Damaged(saved[scenario - 1], new Random(textSeed)), textSeed, scenario))
                    loaded++;
                else
                    refused++;
            });
        }

        foreach ((string reason, int count) in Refusals.OrderByDescending(refusal => refusal.Value))
            Console.WriteLine($"{count,6} refused: {reason}");
        Console.WriteLine($"texts={texts} loaded={loaded} refused={refused} faults={faults}");
        return faults == 0 ? SeededRun.Passed : SeededRun.Failed;
    }

    /// <summary>A game of the scenario, played a few turns and saved.</summary>
    private static string SavedGame(int seed, int scenario)
    {
        Player player = new(seed);
        player.OpenSelection(scenario).StartGame().Begin().EndTurns(TurnsBeforeSaving).Save();
        return new SaveSlot(player.Files, scenario).Read()!;
    }

    private static string Damaged(string text, Random dice)
    {
        // Next excludes its upper bound, hence the + 1 for up to three damages. The loop ends
        // early on an empty text, because ReplaceCharacter needs at least one character.
        for (int damages = dice.Next(1, MostDamagesToOneText + 1); damages > 0 && text.Length > 0; damages--)
            text = Damages[dice.Next(Damages.Length)](text, dice);
        return text;
    }

    /// <summary>Tells whether the text loaded. A refusal must say why and leave the file alone.</summary>
    private static bool LoadsSoundly(string text, int seed, int scenario)
    {
        Player player = new(seed);
        string slot = new SaveSlot(player.Files, scenario).FileName;
        player.Files.Write(slot, text);
        if (player.OpenSelection(scenario).TryLoad())
        {
            // A loaded game must also get through a turn. The check after it is skipped if that
            // turn ended the game.
            player.Begin().EndTurn();
            if (!Siralama.instance.HasGameEnded)
                Soundness.Check(player);
            return true;
        }

        // No dialog gives null and so the exception here; more than one makes SingleOrDefault
        // itself throw.
        Dialog message = SaveManager.instance.Message.Children.OfType<Dialog>().SingleOrDefault()
            ?? throw new PlayerException("The game refused the text without a message.");
        if (string.IsNullOrWhiteSpace($"{message.Title.Text}") || !message.Body.Children.OfType<Label>().Any())
            throw new PlayerException("The refusal's message is empty.");
        string reason = $"{message.Body.Children.OfType<Label>().First().Text}";
        Refusals[reason] = Refusals.GetValueOrDefault(reason) + 1;
        if (player.Files.Read(slot) != text)
            throw new PlayerException("The refused file was changed.");
        return false;
    }

    private static (int Start, int Length) Span(string text, Random dice)
    {
        int start = dice.Next(text.Length);
        // The length is 1 to 199, cut at the end of the text: from 950 in 1000 characters, a draw
        // of 120 becomes 50.
        return (start, Math.Min(dice.Next(1, 200), text.Length - start));
    }

    private static string Truncate(string text, Random dice) => text[..dice.Next(text.Length)];

    private static string DeleteSpan(string text, Random dice)
    {
        (int start, int length) = Span(text, dice);
        return text.Remove(start, length);
    }

    private static string RepeatSpan(string text, Random dice)
    {
        (int start, int length) = Span(text, dice);
        return text.Insert(start, text.Substring(start, length));
    }

    private static string ReplaceCharacter(string text, Random dice)
    {
        const string Odd = "<>&\"'/;0-9 \u00e7\u0131\uffff";
        int at = dice.Next(text.Length);
        return string.Concat(text.AsSpan(0, at), Odd.AsSpan(dice.Next(Odd.Length), 1), text.AsSpan(at + 1));
    }

    private static string ReplaceNumber(string text, Random dice) =>
        ReplaceOne(Number(), text, dice, _ => OddNumbers[dice.Next(OddNumbers.Length)]);

    /// <summary>A change that keeps the text well formed, so that the checks after parsing are reached.</summary>
    private static string NudgeNumber(string text, Random dice) =>
        ReplaceOne(Number(), text, dice, value => $"{long.Parse(value) + dice.Next(-1000, 1001)}");

    private static string ReplaceWord(string text, Random dice) =>
        ReplaceOne(Word(), text, dice, _ => OddWords[dice.Next(OddWords.Length)]);

    /// <summary>Replaces the value of one match of the pattern, picked at random.</summary>
    private static string ReplaceOne(Regex pattern, string text, Random dice, Func<string, string> replace)
    {
        MatchCollection found = pattern.Matches(text);
        if (found.Count == 0)
            return text;
        // Only the group is replaced, so the angle brackets that the pattern also matches stay in
        // place.
        Group value = found[dice.Next(found.Count)].Groups["value"];
        return string.Concat(text.AsSpan(0, value.Index), replace(value.Value), text.AsSpan(value.Index + value.Length));
    }

    private static string DropLine(string text, Random dice)
    {
        List<string> lines = [.. text.Split('\n')];
        // Split returns at least one line, so there is one to remove; a text of one line becomes
        // empty.
        lines.RemoveAt(dice.Next(lines.Count));
        return string.Join('\n', lines);
    }

    private static string SwapLines(string text, Random dice)
    {
        // Both picks may fall on the same line, which leaves the text as it was.
        string[] lines = text.Split('\n');
        (int one, int other) = (dice.Next(lines.Length), dice.Next(lines.Length));
        (lines[one], lines[other]) = (lines[other], lines[one]);
        return string.Join('\n', lines);
    }

    private static string RenameElement(string text, Random dice)
    {
        MatchCollection found = Element().Matches(text);
        if (found.Count == 0)
            return text;
        string name = found[dice.Next(found.Count)].Groups["name"].Value;
        // Opening and closing tags are renamed alike, so pairs still match and the reader meets an
        // unknown name, not a broken structure.
        return text.Replace($"<{name}>", "<strange>").Replace($"</{name}>", "</strange>");
    }

    private static string PullInOutsideFile(string text, Random dice)
    {
        int declaration = text.IndexOf("?>", StringComparison.Ordinal) + 2;
        // Declares the entity right after the XML declaration, then puts a reference to it in
        // place of one value, so that a reader comes across it in the content.
        return ReplaceOne(Word(), text.Insert(Math.Max(declaration, 0), OutsideEntity), dice, _ => "&outside;");
    }

    /// <summary>
    /// Whole integers between two tags, with an optional minus; 1.5 or 1e9 does not match.
    /// </summary>
    [GeneratedRegex(@">(?<value>-?\d+)<")]
    private static partial Regex Number();

    /// <summary>
    /// A run between two tags that does not start with a digit; line breaks and spaces count too.
    /// </summary>
    [GeneratedRegex(@">(?<value>[^<>\d][^<>]*)<")]
    private static partial Regex Word();

    /// <summary>
    /// Matches opening tags without attributes, whose names are made of letters and underscores.
    /// </summary>
    [GeneratedRegex(@"<(?<name>[A-Za-z_]+)>")]
    private static partial Regex Element();
}
