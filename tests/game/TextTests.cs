/*
 * Checks the game's texts and icons against its resources. The texts are found by searching the
 * source for calls of T with literal strings, then looked up in the Turkish table, where the
 * English text is the key.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Drovanthe.Game.Tests;

public partial class TextTests
{
    [Fact]
    public void EveryTextInTheCodeHasATurkishOneWithTheSameArguments()
    {
        IReadOnlyDictionary<string, string> turkish = Localisation.TableOf(Localisation.Turkish);
        string[] faults = [.. TextsInCode()
            .Where(text => !turkish.TryGetValue(text, out string? other) || Arguments(other) != Arguments(text))];
        Assert.True(faults.Length == 0, $"Missing or different in Turkish:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// Each field is read without an instance and cast to a string, so both classes may hold only
    /// static strings in their public fields.
    /// </summary>
    [Fact]
    public void EveryNamedIconExists() => Assert.All(
        typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Concat(typeof(Glyphs).GetFields()),
        field => Assert.NotNull(Resources.Icon((string)field.GetValue(null)!)));

    /// <summary>
    /// A text split over several literals is joined from the captures of its pieces: "a" + "b"
    /// becomes ab. Unescaping then turns a written \n into the line break that the table's key
    /// holds.
    /// </summary>
    private static HashSet<string> TextsInCode() => [.. Directory
        .GetFiles(Path.Combine(SourceTree.Root, "src"), "*.cs", SearchOption.AllDirectories)
        .SelectMany(file => TextCall().Matches(File.ReadAllText(file)))
        .Select(call => Regex.Unescape(string.Concat(call.Groups["piece"].Captures.Select(piece => piece.Value))))];

    /// <summary>
    /// Placeholders are made distinct and sorted, so a translation may reorder or repeat them: "{1}
    /// of {0}" gives {0}{1}.
    /// </summary>
    private static string Arguments(string text) =>
        string.Concat(Argument().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex("""\bT\((\s*\+?\s*"(?<piece>([^"\\]|\\.)*)")+""")]
    private static partial Regex TextCall();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Argument();
}
