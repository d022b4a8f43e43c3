namespace Drovanthe.Game;

public sealed partial class dusmanlaBaris
{
    private readonly NationTag t_secilen_ulus = new();
    private readonly BasketTag stocks = new();
    private readonly Label priceNote = Kit.Paragraph();

    /// <summary>The player's vault gold.</summary>
    private readonly Label altin_mik = Kit.Strong();

    public DealTile Truce { get; } = new(
        OfferRow.Subject(Icons.Truce, T("Truce"), T("The war rests for {0} turns, then goes on.", TruceTurns)),
        new Button(T("Buy truce"), () => instance.Button_Ateskes_Tiklandi()),
        () => instance.Button_Ateskes_Tiklandi_Altin());

    public DealTile Peace { get; } = new(
        OfferRow.Subject(Icons.Friendship, T("Peace"), T("You become friends, at +3 points.")),
        new Button(T("Buy peace"), () => instance.Button_Baris_Tiklandi()) { Style = ButtonStyle.Primary },
        () => instance.Button_Baris_Tiklandi_Altin());

    protected override Widget Layout() =>
        new Dialog(Icons.Truce, T("Truce or peace"), Close, 940,
            priceNote,
            Truce,
            Peace,
            OfferRow.Footer(new Row(), stocks, BasketTag.Cell(Icons.Gold, T("Vault gold"), altin_mik)))
        {
            Header = [t_secilen_ulus],
        };

    private void ExplainPrices(bool stronger) => priceNote.Text = stronger
        ? T("The prices follow your income and production. You are the stronger side, so they are lower.")
        : T("The prices follow your income and production. They would be lower if you were the stronger side.");
}
