/*
 * Builds the help window: a row of tabs above the six pages, of which one is shown at a time. Each
 * tab is given its page and the handler that shows it through ShowOnly, while Close hides them all
 * and sets the game's mode.
 */
namespace Drovanthe.Game;

public sealed partial class panelOyunBilgi
{
    /// <summary>
    /// Field initialisers run before any constructor body, so the pages exist by the time Layout
    /// uses them.
    /// </summary>
    public readonly Column p_asker = HelpPages.Army();
    public readonly Column p_ekonomi = HelpPages.Economy();
    public readonly Column p_nukleer = HelpPages.Nuclear();
    public readonly Column p_bonus = HelpPages.BonusCards();
    public readonly Column p_baris = HelpPages.Peace();
    public readonly Column p_adimigec = HelpPages.EndOfTurn();

    /// <summary>
    /// Lists what ShowOnly chooses from and what the dialog contains, so a new page needs an entry
    /// here as well as a tab.
    /// </summary>
    private Column[] Pages => [p_asker, p_ekonomi, p_nukleer, p_bonus, p_baris, p_adimigec];

    protected override Widget Layout()
    {
        Tabs tabs = new(
            new Tab(T("Army"), Asker_, p_asker, Icons.Infantry),
            new Tab(T("Economy"), Ekonomi_, p_ekonomi, Icons.Money),
            new Tab(T("Nuclear"), Nukleer_, p_nukleer, Icons.Nuclear),
            new Tab(T("Bonus cards"), Bonus_, p_bonus, Icons.Cards),
            new Tab(T("War and peace"), Baris_, p_baris, Icons.Truce),
            new Tab(T("The turn"), AdimiGec_, p_adimigec, Icons.Time));
        return new Dialog(Glyphs.Help, T("Help"), Close, 1160, [tabs, .. Pages]) { CardHeight = 648 };
    }
}
