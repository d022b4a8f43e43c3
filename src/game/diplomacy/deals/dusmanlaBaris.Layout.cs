/*
 * Builds the truce-or-peace dialog, with one tile for each deal and two buttons on each tile, one
 * paying in stocks and one in vault gold. The buttons reach their handlers through instance,
 * because a field initializer can't use the object being built. On opening, the enemy's tag and
 * the price note are filled first, then Buton_Kontrolu quotes both tiles, which also enables the
 * payable buttons.
 */
namespace Drovanthe.Game;

public sealed partial class dusmanlaBaris
{
    /// <summary>Buy the truce and peace with money, grain and oil.</summary>
    public readonly Button
        button_ateskes = new(T("Buy truce"), () => instance.Button_Ateskes_Tiklandi()),
        button_baris = new(T("Buy peace"), () => instance.Button_Baris_Tiklandi()) { Style = ButtonStyle.Primary };

    /// <summary>Buy the truce and peace with vault gold.</summary>
    public readonly Button
        b_gold0 = new(T("Pay in gold"), () => instance.Button_Ateskes_Tiklandi_Altin()),
        b_gold1 = new(T("Pay in gold"), () => instance.Button_Baris_Tiklandi_Altin());

    private readonly NationTag t_secilen_ulus = new();
    private readonly BasketTag stocks = new();
    private readonly Label priceNote = Kit.Paragraph();

    /// <summary>The player's vault gold.</summary>
    private readonly Label altin_mik = Kit.Strong();

    public dusmanlaBaris()
    {
        Text truceTerms = T("The war pauses for {0} turns.", Relations.TruceTurns);
        // MakePeace sets the points to arti3, so this text has to change along with it.
        Text peaceTerms = T("Friendship, and relation points of +3.");
        Truce = new(OfferRow.Subject(Icons.Truce, T("Truce"), truceTerms), button_ateskes, b_gold0);
        Peace = new(OfferRow.Subject(Icons.Friendship, T("Peace"), peaceTerms), button_baris, b_gold1);
    }

    public DealTile Truce { get; }

    public DealTile Peace { get; }

    protected override Widget Layout() =>
        new Dialog(Icons.Truce, T("Truce or peace"), Close, 980,
            priceNote,
            Truce,
            Peace,
            OfferRow.Footer(stocks, BasketTag.Cell(Icons.Gold, T("Vault gold"), altin_mik)))
        {
            Header = [t_secilen_ulus],
        };

    /// <summary>
    /// Equal strength doesn't count as stronger: a truce then costs 3 turns of money instead of 2.
    /// </summary>
    private void ExplainPrices(bool stronger) => priceNote.Text = stronger
        ? T("The prices follow your income and production. You are the stronger side, so they are lower.")
        : T("The prices follow your income and production. They would be lower if you were the stronger side.");
}
