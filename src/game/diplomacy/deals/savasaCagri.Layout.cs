/*
 * Builds the call-to-war dialog from a fixed set of rows, each pairing an enemy's tag with a
 * button. Opening the dialog fills Calls, then ShowRows shows as many rows as there are calls, and
 * Buton_Kontrolu prices them.
 */
namespace Drovanthe.Game;

public sealed partial class savasaCagri
{
    /// <summary>Each row's button.</summary>
    public readonly Button[] buttons;

    private readonly NationTag[] targets;
    private readonly OfferRow[] rows;
    private readonly NationTag t_secilen_ulus = new();
    private readonly BasketTag stocks = new();
    private readonly Column nobody = Kit.Empty(Icons.War, T(
        "You have no enemy that this friend isn't already at war or in a truce with."));

    public savasaCagri()
    {
        // A handler's place here must equal the index it passes to Call. There must be MostRows
        // handlers, since ShowRows walks that many rows.
        Action[] calls = [Button_Sifir_Tiklandi, Button_Bir_Tiklandi, Button_Iki_Tiklandi, Button_Uc_Tiklandi];
        buttons = [.. calls.Select(call => Kit.Danger(T("Call to war"), call))];
        targets = [.. calls.Select(_ => new NationTag())];
        rows = [.. targets.Zip(buttons, (target, button) => new OfferRow(target, button))];
    }

    protected override Widget Layout() =>
        new Dialog(Icons.War, T("Call to war"), Close, 980,
            Kit.Paragraph(T(
                "Pay this friend to go to war with one of your enemies at once. The price follows your income and production, " +
                "and is lower when the enemy is weaker than your friend.")),
            new Column([.. rows, nobody]),
            OfferRow.Footer(stocks, new Button(T("Cancel"), Close)))
        {
            Header = [t_secilen_ulus],
        };

    /// <summary>
    /// With two calls, rows 0 and 1 show and rows 2 and 3 hide. Hidden rows keep their old target,
    /// as Calls has no entry for them.
    /// </summary>
    private void ShowRows()
    {
        nobody.Active = Calls.Count == 0;
        for (int row = 0; row < MostRows; row++)
        {
            rows[row].Active = row < Calls.Count;
            if (rows[row].Active)
                targets[row].Show(Calls[row].Enemy);
        }
    }
}
