/*
 * Holds the widgets of the two ally pages and puts them in place, while the texts and lists are
 * filled when a page opens. The list page shows either the grid of friends or the noAllies notice.
 * Tapping a friend's row opens the second page, whose footer leads to the support panel or back to
 * the list.
 */
namespace Drovanthe.Game;

public sealed partial class genelbilgiler
{
    private readonly Grid muttefikler = new(2) { Grow = 1 };
    private readonly Column noAllies =
        Kit.Empty(Icons.Friendship, T("You have no allies. Click a country on the map to offer friendship."));

    private readonly NationTag muttefikName = new(48);
    /// <summary>The friend's own friends and enemies.</summary>
    public readonly NationList m_dostlar = new(), m_dusmanlar = new();
    /// <summary>
    /// Each label sits in the same tile as its list and is made active only when that list is
    /// empty.
    /// </summary>
    private readonly Label noFriends = Kit.Paragraph(T("None")), noEnemies = Kit.Paragraph(T("None"));
    private readonly Figure durumumuz = new(Icons.Friendship, T("Mood"));
    private readonly Figure m_bolge_sayisi = new(Icons.Region, T("Regions")) { KeepsItsForm = true };
    private readonly Figure capitalLost = new(Icons.Capital, T("Capital lost"));
    private readonly Figure enZayifBolge = new(Icons.Defence, T("Weakest region"));
    /// <summary>
    /// Assigned in the constructor, since its handlers are instance methods, which a field
    /// initialiser can't refer to.
    /// </summary>
    private readonly PageFooter support;

    private static Column NationTile(string icon, Text caption, params IEnumerable<Widget> nations) =>
        Kit.Tile(new Row(new Icon(icon), Kit.Caption(caption)), new ScrollList(new Column(nations)) { Height = 164 });

    private void LayOutAllies() => p_muttefikler.AddAll(
        Kit.PageHead(T("Allies"), T("Every friend is an ally, and pays you money each turn.")),
        muttefikler,
        noAllies,
        Kit.BackFooter(Geri_Don));

    private void LayOutAlly() => p_muttefik.AddAll(
        new Row(muttefikName.Growing(), new Button(T("Give a grant"), Muttefik_Bagis_Yap, Icons.Grant)) { Gap = 12 },
        new Grid([148, 148, 180, Grid.Fill], durumumuz, m_bolge_sayisi, capitalLost, enZayifBolge),
        new Grid(
            2,
            NationTile(Icons.Friendship, T("Its friends"), noFriends, m_dostlar),
            NationTile(Icons.War, T("Its enemies"), noEnemies, m_dusmanlar)),
        Kit.Paragraph(T("Support goes to the weakest region. The mood sours when you take grants and give none back.")).Growing(),
        support);

    /// <summary>
    /// The id is the friend's position in Player.dostlar, supplied by Select, and the tap looks the
    /// friend up by it again. Rows therefore have to be rebuilt when that list changes order, which
    /// opening the allies page does.
    /// </summary>
    private Button AllyRow(ulus friend, int id)
    {
        Button row = new(default, () => Muttefik_Tiklandi(id)) { Height = 56, Gap = 12 };
        row.AddAll(new NationTag(36).With(it => it.Show(friend)).Growing(), new Icon(Glyphs.ChevronRight, 16));
        return row;
    }
}
