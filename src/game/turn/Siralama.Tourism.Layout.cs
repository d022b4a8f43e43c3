/*
 * Lays out the tourism dialog, whose two pages share one panel: the announcement, visible at
 * first, and the results, hidden until a season ends. TourismPanel fills both pages in advance.
 * TurizmSonuclari later writes the figures into the number labels and swaps the pages, and
 * Turizm_Panelini_Kapat swaps them back, so announcing a season only has to show the panel.
 */
namespace Drovanthe.Game;

// The tourism panel.
public partial class Siralama
{
    public Stack p_turizm { get; } = new() { Active = false };

    /// <summary>The page that announces a season.</summary>
    public Column textBaslangic { get; } = Kit.Page();

    /// <summary>The page of a season's results.</summary>
    public Column textBitis { get; } = Kit.Page().Hidden();

    /// <summary>All the season's tourists.</summary>
    public Label text_toplamturistsayisi { get; } = Kit.Number();

    /// <summary>All the season's money.</summary>
    public Label text_toplampara { get; } = Kit.Number();

    /// <summary>The player's tourism points.</summary>
    public Label text_toplampuanim { get; } = Kit.Number();

    /// <summary>The player's tourists.</summary>
    public Label text_toplamturistin { get; } = Kit.Number();

    /// <summary>The player's earnings.</summary>
    public Label text_toplamKazancim { get; } = Kit.Number();

    private static Row Fact(string icon, Text sentence) =>
        new(new Icon(icon, 24), new Label(sentence) { Wrap = true, Grow = 1 }) { Gap = 12 };

    /// <summary>
    /// Call it once per instance: the pages are fields, and each call adds its rows to them.
    /// </summary>
    private Dialog TourismPanel()
    {
        // These sentences are fixed text, so keep them in step with the rules. StartTurn, for
        // example, skips LetComputersPlan and Ateskes_Say while TurizmZamani is set.
        textBaslangic.AddAll(
            Headline(Icons.Tourism, Theme.Gold, T("The season begins"), T("For {0} turns the world is on holiday.", SeasonTurns)),
            Kit.Tile(
                Fact(Icons.Truce, T("No nation plans attacks or diplomacy, you can't attack, sabotage or negotiate "
                    + "from the map, and truces don't run down.")),
                Fact(Icons.Union, T("A union's war offers and joint attacks still go ahead.")),
                Fact(Icons.Grain, T("Grain and oil production stops, and armies eat nothing.")),
                Fact(Icons.Money, T("At the end, the tourists' money is shared out by tourism points."))));

        text_toplamKazancim.Color = Theme.Good;
        // Earnings include a bonus of half the player's share: a share of 1,000 reads 1,500 here.
        textBitis.AddAll(
            Headline(Icons.Tourism, Theme.Gold, T("The season is over"),
                T("More tourism points (see “Overview”) bring a larger share next time.")),
            Kit.Tile(
                Kit.StatRow(T("Tourists in the world"), text_toplamturistsayisi, Icons.World),
                Kit.StatRow(T("Money they spent"), text_toplampara, Icons.Money)),
            Kit.Tile(
                Kit.StatRow(T("Your tourism points"), text_toplampuanim, Glyphs.Star),
                Kit.StatRow(T("Your tourists"), text_toplamturistin, Icons.Population),
                Kit.StatRow(T("Your earnings"), text_toplamKazancim, Icons.Money)));

        Column footer = Kit.Footer(Kit.Primary(T("Continue"), Turizm_Panelini_Kapat));
        // Both pages go in together, and their visibility decides which one is seen.
        return new Dialog(Icons.Tourism, T("Tourism season"), Turizm_Panelini_Kapat, 560, textBaslangic, textBitis, footer);
    }
}
