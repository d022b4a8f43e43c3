namespace Drovanthe.Playtest;

// Finding the way through the bank, production, factory and overview panels.
public sealed partial class Player
{
    /// <summary>Presses several controls, one after the other.</summary>
    public Player Go(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            Press(name);
        return this;
    }

    /// <summary>What the shown figure with that English caption reads.</summary>
    public string Reads(string caption) => Shown.OfType<Figure>()
        .Single(figure => figure.Tree().OfType<Label>().First().Text == Translated(caption)).Value.ToString();

    /// <summary>Leaves a loan in the last turn of its term, so that it ends with that many instalments missed.</summary>
    public static void FallBehind(int missed)
    {
        banka bank = banka.instance;
        (bank.banka_kuruldumu, bank.bankaya_borcum_varmi, bank.bankaya_borc_miktari) = (true, true, 110_000);
        (bank.odemeye_kalan_adim, bank.taksit_bitmesine_kalan_adim, bank.kac_taksit_odemedi) = (0, 1, missed - 1);
    }
}
