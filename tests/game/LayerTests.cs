using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Drovanthe.Game.Tests;

/// <summary>The rules know nothing of drawing: their files name no widget, no panel, no piece of the kit and not the HUD.</summary>
public class LayerTests
{
    /// <summary>The folders of the rules, with all that lies below them.</summary>
    private static readonly string[] RuleFolders = ["world", "combat", "ai", "turn", "saves/records"];

    /// <summary>Folders below the rules that hold their screens.</summary>
    private static readonly string[] ScreenFolders = ["combat/panels"];

    /// <summary>The files of the rules that the game's design lets reach the screen, each with why.</summary>
    private static readonly Dictionary<string, string> Reaching = new()
    {
        ["world/tables/year.cs"] = "the calendar writes the month on the HUD and the instalment's month into the bank",
        ["world/nation/ulus.cs"] = "a new nation refreshes the player's money read-out",
        ["world/region/bolge.Development.cs"] = "the player's tax level is kept by the economy overview",
        ["ai/Bilgisayar_kontrolu.Development.cs"] = "the ceiling of the spy levels is the development panel's",
        ["ai/Bilgisayar_kontrolu.Markers.cs"] = "the computer's building markers are the development panel's map sprites",
        ["combat/bolge.Battle.cs"] = "a conventional battle of the player's nation opens the result panel",
        ["combat/bolge.Campaigns.cs"] = "a missile given back shows in the HUD's missile count",
        ["turn/Siralama.cs"] = "the turn counter and the commander's health are HUD read-outs",
        ["turn/Siralama.TurnStart.cs"] = "ending a turn hides the buttons of the player's turn",
        ["turn/Siralama.Requests.cs"] = "a grant offered to the player shows the HUD's grants button",
        ["turn/Siralama.Income.cs"] = "income refreshes the money and diamond read-outs and fills the income card",
        ["turn/Siralama.Bank.cs"] = "the loan lives on the bank panel, and a missed instalment opens the penalty panel",
        ["turn/Siralama.Tourism.cs"] = "the player's tourism points are counted by the economy overview",
        ["turn/Siralama.Results.cs"] = "the end of a game shows the end panel, and the fall of the player's capital a notice",
        ["turn/Siralama.Layout.cs"] = "the income card, the war ticker's card and the saving notice",
        ["turn/Siralama.Results.Layout.cs"] = "the end panel",
        ["turn/Siralama.Tourism.Layout.cs"] = "the tourism panel",
    };

    private static readonly string Game = Path.Combine(SourceTree.Root, "src", "game");

    [Fact]
    public void NoRuleNamesTheScreen()
    {
        HashSet<string> screen = ScreenNames();
        string[] faults = [.. RuleFiles().Where(file => !Reaching.ContainsKey(file))
            .Select(file => (file, named: NamesUsed(file).Where(screen.Contains).Order().ToArray()))
            .Where(it => it.named.Length > 0)
            .Select(it => $"{it.file}: {string.Join(", ", it.named)}")];
        Assert.True(faults.Length == 0, $"Rules that name the screen:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void EveryFileAllowedToReachTheScreenStillDoes()
    {
        HashSet<string> screen = ScreenNames();
        string[] stale = [.. Reaching.Keys.Where(file =>
            !File.Exists(Path.Combine(Game, file)) || !NamesUsed(file).Any(screen.Contains))];
        Assert.True(stale.Length == 0, $"Take these off the list of rules that reach the screen:\n{string.Join('\n', stale)}");
    }

    /// <summary>Paths below <c>src/game</c>, with forward slashes.</summary>
    private static IEnumerable<string> RuleFiles() => RuleFolders
        .SelectMany(folder => Directory.GetFiles(Path.Combine(Game, folder), "*.cs", SearchOption.AllDirectories))
        .Select(file => Path.GetRelativePath(Game, file).Replace('\\', '/'))
        .Where(file => !ScreenFolders.Any(folder => file.StartsWith(folder + "/", StringComparison.Ordinal)));

    /// <summary>
    /// Every widget type, every panel, the HUD and whatever the kit declares. <see cref="Icons"/> is left out: it only
    /// names pictures, and a rule's table may say which one is its own.
    /// </summary>
    private static HashSet<string> ScreenNames()
    {
        IEnumerable<string> types = typeof(Widget).Assembly.GetTypes().Concat(typeof(Hud).Assembly.GetTypes())
            .Where(type => typeof(Widget).IsAssignableFrom(type) || IsPanel(type)
                || type.Name.StartsWith("panel", StringComparison.Ordinal))
            .Select(type => type.Name.Split('`')[0]);
        IEnumerable<string> kit = Directory.GetFiles(Path.Combine(Game, "kit"), "*.cs")
            .SelectMany(file => Parse(file).DescendantNodes().OfType<BaseTypeDeclarationSyntax>())
            .Select(type => type.Identifier.ValueText);
        return [.. types.Concat(kit).Append(nameof(Hud)).Except([nameof(Icons)])];
    }

    private static bool IsPanel(Type? type) =>
        type is not null && (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Panel<>) || IsPanel(type.BaseType));

    /// <summary>
    /// The names a file uses on their own, as a type or a static's owner: not those after a dot, which are members, nor
    /// its own locals and parameters.
    /// </summary>
    private static HashSet<string> NamesUsed(string file)
    {
        SyntaxNode root = Parse(Path.Combine(Game, file));
        HashSet<string> locals = [.. root.DescendantNodes().Select(node => node switch
        {
            VariableDeclaratorSyntax variable => variable.Identifier.ValueText,
            ParameterSyntax parameter => parameter.Identifier.ValueText,
            SingleVariableDesignationSyntax designation => designation.Identifier.ValueText,
            ForEachStatementSyntax loop => loop.Identifier.ValueText,
            _ => "",
        })];
        return [.. root.DescendantNodes().OfType<SimpleNameSyntax>()
            .Where(name => name.Parent switch
            {
                MemberAccessExpressionSyntax access => access.Name != name,
                MemberBindingExpressionSyntax => false,
                _ => true,
            })
            .Select(name => name.Identifier.ValueText)
            .Where(name => !locals.Contains(name))];
    }

    private static SyntaxNode Parse(string path) => CSharpSyntaxTree.ParseText(File.ReadAllText(path)).GetRoot();
}
