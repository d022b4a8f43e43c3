namespace Drovanthe.Game;

/// <summary>Turns a chosen amount of vault gold into one of the player's stocks.</summary>
public sealed partial class ExchangePage : Column
{
    private readonly NationField stockOf;
    private readonly int rate;
    private readonly string prefix;

    /// <summary>The gold that is chosen.</summary>
    private int altin_mik;

    /// <param name="rate">What one gold buys.</param>
    /// <param name="prefix">Stands before every amount of the stock.</param>
    public ExchangePage(string icon, Text name, NationField stockOf, int rate, string prefix = "")
    {
        (this.icon, this.name, this.stockOf, this.rate, this.prefix) = (icon, name, stockOf, rate, prefix);
        Layout();
    }

    private ref int Stock => ref stockOf(Player);

    /// <summary>Starts with nothing chosen, and offers no more gold than the stock has room for.</summary>
    public void Begin()
    {
        int gold = Math.Max(0, Options.VaultGold);
        int max_altin = (int)Math.Min(gold, Stock.Room() / rate);
        altin_slider.SetRange(0, max_altin);
        altin_slider.Enabled = max_altin > 0;
        t_maxAltin.Text = max_altin.Grouped();
        (altin_mik, t_altinmiktari.Text, para_mik.Text, change_Buton.Enabled) = (0, "0", "-", false);

        inStock.Text = Format(Stock);
        hint.Text = gold == 0 ? T("Your vault is empty. Winning a game earns gold.")
            : max_altin == 0 ? T("You have no room to store any more.")
            : max_altin < gold ? T("Your stock has room for what {0} gold buy. The rest stays in your vault.", max_altin.Grouped())
            : T("Gold that you keep stays in your vault for later games.");
    }

    public void ReadSlider()
    {
        altin_mik = altin_slider.Whole;
        t_altinmiktari.Text = altin_mik.Grouped();
        para_mik.Text = Format((long)altin_mik * rate);
        change_Buton.Enabled = altin_mik > 0;
    }

    public void Apply()
    {
        Stock = Stock.Plus((long)altin_mik * rate);
        Options.VaultGold -= altin_mik;
    }

    private string Format(long amount) => prefix + amount.Grouped();
}
