namespace Drovanthe.Game;

// What the inventory, upgrade and sell pages show and allow.
public sealed partial class fabrika
{
    /// <summary>Fills the inventory page.</summary>
    private void Envanteri_Getir()
    {
        dropdown2.Offer(Player.ulusun_bolgeleri);
        stockToSend.Count(InStock);
        OfferDelivery();
    }

    /// <summary>Allows a delivery only where every unit of it has room, since the stock is emptied by it.</summary>
    private void OfferDelivery()
    {
        bool waits = Factory.seviyede_asker_kaldimi;
        send_to_capital.Obstacle = !waits ? NothingWaits
            : HasRoom(dropdown2.Chosen, InStock) ? default
            : T("This region has no room for all of the stock.");
        List<bolge> regions = Player.ulusun_bolgeleri;
        bool spreads = regions.All(region => HasRoom(region, kind => InStock(kind) / regions.Count
            + (region == Player.HomeRegion ? InStock(kind) % regions.Count : 0)));
        send_to_esit.Enabled = waits && spreads;
        send_to_esit.Tooltip = !waits || spreads ? default : T("One of your regions has no room for its share.");
    }

    private static bool HasRoom(bolge region, Func<UnitKind, int> countOf) =>
        UnitKind.Fighting.All(kind => countOf(kind) <= region[kind].Room);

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
        sell_button.Obstacle = buyers.Count == 0 ? T("No nation that trades with you can pay that much.")
            : Treasury.NoRoomFor(price);
    }
}
