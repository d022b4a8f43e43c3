/*
 * Lays out one page for money and one for each ore, all sharing a single vault gold label. The
 * tabs, sliders and confirm buttons are bound to Tiklamaa's handlers, which call back into Open,
 * ReadSlider or MakeExchange. After an exchange MakeExchange runs the page's closing handler,
 * which goes through Reset and so lands in Open again.
 */
namespace Drovanthe.Game;

/// <summary>The exchange: a page for each thing that vault gold can be turned into.</summary>
public sealed class ExchangePanel : Panel<ExchangePanel>
{
    private readonly Label vault = Kit.Strong();

    public ExchangePage t_para { get; } =
        new(Icons.Money, T("Money"), nation => ref nation.ulus_money, rate: 500_000, prefix: "$ ");
    public ExchangePage t_demir { get; } = PageOf(Ore.Iron, rate: 200);
    public ExchangePage t_bakir { get; } = PageOf(Ore.Copper, rate: 300);
    public ExchangePage t_elmas { get; } = PageOf(Ore.Diamond, rate: 100);

    public void Open(ExchangePage page)
    {
        ShowOnly(page, t_para, t_demir, t_bakir, t_elmas);
        // Read afresh on each opening, so the label also catches up after an exchange, through
        // Reset.
        vault.Text = Options.VaultGold.Grouped();
        page.Begin();
    }

    public void Reset(ExchangePage page)
    {
        // Zeroed before Open, so that Begin starts the page from an empty slider.
        page.altin_slider.Value = 0;
        Open(page);
    }

    protected override Widget Layout()
    {
        Tiklamaa screen = Tiklamaa.instance;
        Tabs tabs = new(
            t_para.Bind(screen.Altina_Tiklandi, screen.AltinChange, screen.Altini_Yap),
            t_demir.Bind(screen.Demire_Tiklandi, screen.DemirChange, screen.Demiri_Yap),
            t_bakir.Bind(screen.Bakira_Tiklandi, screen.BakirChange, screen.Bakiri_Yap),
            t_elmas.Bind(screen.Elmasa_Tiklandi, screen.ElmasChange, screen.Elmasi_Yap));
        return new Dialog(Icons.Exchange, T("Exchange"), screen.Altin_Degisimini_Kapat, 720,
            tabs, t_para, t_demir, t_bakir, t_elmas)
        {
            Header = [new VaultTag(vault)],
        };
    }

    private static ExchangePage PageOf(Ore ore, int rate) => new(ore.Icon, ore.Name, ore.StockOf, rate);
}
