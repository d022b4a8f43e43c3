namespace Drovanthe.Game;

// What the inventory, upgrade and sell pages show and allow.
public sealed partial class fabrika
{
    /// <summary>Fills the inventory page.</summary>
    private void Envanteri_Getir()
    {
        send_to_capital.Obstacle = NothingWaits;
        send_to_esit.Enabled = Factory.seviyede_asker_kaldimi;
        dropdown2.Offer(Player.ulusun_bolgeleri);
        stockToSend.Count(InStock);
    }

    /// <summary>Fills the upgrade page.</summary>
    private void Upgrade_Getir()
    {
        Factory.Asker_Kontrol();
        (text_now.Value, text_next.Value) = (Factory.sfSeviye.Grouped(), NextLevel.Grouped());
        nextYield.Count(kind => silahFabrikasi.Yield(kind, NextLevel));
        upgrade_Button.Charge(FactoryPrices.OfLevel(NextLevel));
    }

    /// <summary>Fills the sell page, with freshly drawn buyers.</summary>
    private void Sell_Getir()
    {
        int price = FactoryPrices.OfStock(Factory);
        satis_cost.Value = price.AsMoney();
        stockToSell.Count(InStock);

        // The units go to the buyer's capital, so whoever occupied it would get them and the bill.
        List<ulus> buyers = Market.Satilabilecek_Ulkeler(price, nation => nation.OwnsCapital && !nation.ulus_baskenti_kaybettimi);
        dropdown.Offer(buyers.Select(nation => nation.ulusun_baskenti), Market.NoBuyerFor(price));
        sell_button.Obstacle = buyers.Count > 0 ? default : T("No nation that trades with you can pay that much.");
    }
}
