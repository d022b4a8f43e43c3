namespace Drovanthe.Game;

/// <summary>The weapons factory's panel: builds and raises the factory, and delivers or sells what it has made.</summary>
public sealed partial class fabrika : Panel<fabrika>
{
    private static silahFabrikasi Factory => silahFabrikasi.instance;

    private static int NextLevel => Factory.sfSeviye + 1;

    /// <summary>Why the stock can't be handed out; empty when it can.</summary>
    private static Text NothingWaits => Factory.seviyede_asker_kaldimi ? default : T("No stock until next turn.");

    /// <summary>Opens the panel.</summary>
    public void Fabrika_Ana_Sayfa_Ac()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Fabrika;
        if (Factory.sfSeviye > 0)
        {
            Back_to_Tab_Menu();
            return;
        }

        TurnTo(p_fabrika_kurma);
        fabrika_kur.Charge(FactoryPrices.Building);
    }

    /// <summary>Builds the factory.</summary>
    public void Fabrika_Kur() => BuyNextLevel(FactoryPrices.Building);

    public void Back_to_Tab_Menu()
    {
        TurnTo(p_fabrika_tab);
        level.Text = T("Level {0}", Factory.sfSeviye);
        tab_inventory.Obstacle = tab_button_sell.Obstacle = NothingWaits;
        tab_upgrade_button.Obstacle = Factory.sfSeviye < silahFabrikasi.MaxLevel ? default : T("This is the highest level.");
        currentYield.Count(kind => silahFabrikasi.Yield(kind, Factory.sfSeviye));
        waiting.Count(InStock);
    }

    /// <summary>Opens the inventory page.</summary>
    public void Tab_Envanter()
    {
        TurnTo(p_envanter);
        Envanteri_Getir();
    }

    /// <summary>Sends the whole stock to the chosen region.</summary>
    public void Orduyu_Baskente_Gonder()
    {
        Reinforce(dropdown2.Chosen, InStock);
        EndDelivery();
    }

    /// <summary>Spreads the stock evenly over the player's regions. What doesn't divide goes to the capital.</summary>
    public void Orduyu_Esit_Dagit()
    {
        List<bolge> regions = Player.ulusun_bolgeleri;
        foreach (bolge region in regions)
            Reinforce(region, kind => InStock(kind) / regions.Count);
        Reinforce(Player.HomeRegion, kind => InStock(kind) % regions.Count);
        EndDelivery();
    }

    public void Tab_Upgrade()
    {
        TurnTo(p_upgrade);
        Upgrade_Getir();
    }

    /// <summary>Raises the factory by a level.</summary>
    public void Upgrade_Et() => BuyNextLevel(FactoryPrices.OfLevel(NextLevel));

    public void Tab_Sell()
    {
        TurnTo(p_sell);
        Sell_Getir();
    }

    /// <summary>Sells the whole stock to the chosen nation.</summary>
    public void Sell_Ordu()
    {
        int price = FactoryPrices.OfStock(Factory);
        ulus buyer = dropdown.Chosen.bolgenin_ulusu;
        Reinforce(dropdown.Chosen, InStock);
        buyer.ulus_money = buyer.ulus_money.Minus(price);
        Treasury.Earn(price);
        EndDelivery();
    }

    public void Close() => Oyunn.Oyun_Modu = Oyun_Modları.Sınır;

    protected override void Wake() => Oyunn.mode_degisti += OnModeChanged;

    protected override void OnDestroy() => Oyunn.mode_degisti -= OnModeChanged;

    private static int InStock(UnitKind kind) => Factory.Stock[kind];

    private static void Reinforce(bolge region, Func<UnitKind, int> countOf)
    {
        foreach (UnitKind kind in UnitKind.Fighting)
            region[kind].Add(countOf(kind));
        region.Askeri_Gucleri_Kontrol_Et();
    }

    // The production mode shows this panel's object too, so the pages go with any change of mode.
    private void OnModeChanged(object sender, EventArgss e) => frame.Hide();

    /// <summary>A new level makes its first batch at once.</summary>
    private void BuyNextLevel(int price)
    {
        Treasury.Pay(price);
        Factory.sfSeviye = Math.Min(NextLevel, silahFabrikasi.MaxLevel);
        Factory.Produce();
        Back_to_Tab_Menu();
    }

    private void EndDelivery()
    {
        Factory.seviyede_asker_kaldimi = false;
        Factory.Asker_Kontrol();
        Back_to_Tab_Menu();
    }

    private void TurnTo(Widget page)
    {
        frame.Show();
        ShowOnly(page, Pages);
        money.Text = Treasury.Money.AsMoney();
    }
}
