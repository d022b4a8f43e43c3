namespace Drovanthe.Game;

/// <summary>Sabotage against the tapped enemy: three attacks, terror and the assassination of its leader.</summary>
public sealed partial class sabotaj : Singleton<sabotaj>
{
    /// <summary>The terror level at which terrorists can be sent.</summary>
    public const int teror_max = 10;

    /// <summary>The player's terror level. It is saved with the game.</summary>
    public int teror_seviye;

    /// <summary>An attack was made this turn, which locks the attacks and the assassination.</summary>
    public bool bu_el_sabotaj_yapildimi;

    private static readonly Basket AssassinationPrice = new(2_500_000, 500_000, 20_000);
    private static readonly Basket FirstTerrorPrice = new(60_000, 40_000, 800);
    private static readonly Basket TerrorFloors = new(1000, 10_000, 10_000);

    /// <summary>The target.</summary>
    private ulus secilen_ulus = null!;

    /// <summary>The tapped region.</summary>
    private bolge secilen_bolge = null!;

    /// <summary>Terrorists can be sent.</summary>
    private bool teror_hazir => teror_seviye >= teror_max;

    private Basket TerrorPrice => FirstTerrorPrice.Times(teror_seviye + 1);

    /// <summary>Opens the operations page for the owner of the tapped region.</summary>
    public void Sabotaj_Ana_Sayfa()
    {
        Bilgi_Back();
        (secilen_bolge, secilen_ulus) = (Tapped.Region, Tapped.Nation);
        t_secilen_ulus.Show(secilen_ulus);
        Butonlar_Kontrol();
    }

    /// <summary>Shows the prices, and offers what the player can pay for and may do.</summary>
    public void Butonlar_Kontrol()
    {
        foreach ((Strike strike, (OfferRow row, Button button)) in strikeRows)
            button.Enabled = row.Price.Quote(strike.Price) && !bu_el_sabotaj_yapildimi;
        button4.Enabled = assassinationRow.Price.Quote(AssassinationPrice) && !bu_el_sabotaj_yapildimi;
        button3upgrade.Enabled = !teror_hazir && terrorRow.Price.Quote(TerrorPrice);
        button3.Enabled = teror_hazir && secilen_bolge != secilen_ulus.ulusun_baskenti;
        ShowState();
    }

    /// <summary>Turns to the information page.</summary>
    public void Sabotaj_Bilgi_Ac() => (p_tab.Active, p_bilgi.Active) = (false, true);

    /// <summary>Turns back to the operations page.</summary>
    public void Bilgi_Back() => (p_tab.Active, p_bilgi.Active) = (true, false);

    /// <summary>The chemical attack.</summary>
    public void Kimyasal_Saldiri_Yap() => Attack(Strike.Chemical);

    /// <summary>The HAARP attack.</summary>
    public void Haarp_Saldiri_Yap() => Attack(Strike.Haarp);

    /// <summary>The hurricane.</summary>
    public void Hurricane_Saldiri_Yap() => Attack(Strike.Hurricane);

    /// <summary>Buys the next terror level.</summary>
    public void Teror_Upgrade_Et()
    {
        TerrorPrice.Pay(TerrorFloors);
        teror_seviye++;
        Sabotaj_Ana_Sayfa();
    }

    public void Close() => p_sabotaj_yap.Hide();

    private void Attack(Strike strike)
    {
        strike.Hit(secilen_ulus);
        strike.Price.Pay(Basket.Floors);
        bu_el_sabotaj_yapildimi = true;

        // The panel stays open for another second, in which nothing may be bought by the old stocks.
        Butonlar_Kontrol();
        WordNotice(strike.Icon, T("{0}: {1} has been hit.", strike.Name, secilen_ulus.DisplayName));
        Run(Sis_Baslat(strike.FogSeconds));
    }
}
