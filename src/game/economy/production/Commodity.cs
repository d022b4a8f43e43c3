namespace Drovanthe.Game;

/// <summary>What grain and oil share: three pages of the production panel, to produce more, to buy and to sell.</summary>
public abstract partial class Commodity<TSelf> : Singleton<TSelf> where TSelf : Commodity<TSelf>
{
    private const int LotsOnOffer = 10;

    private readonly CommodityTerms terms;

    /// <summary>The sellers: one for each amount on offer, as far as they go.</summary>
    private List<ulus> ulke_list = [];

    private List<ulus> buyers = [];
    private int saleAmount, satis_fiyati;

    /// <summary>The player's level of production.</summary>
    protected abstract ref int Level { get; }

    /// <summary>What the player produces each turn.</summary>
    protected abstract ref int Output { get; }

    /// <summary>The price of the next level.</summary>
    protected abstract int upgrade_fiyati { get; }

    /// <summary>The stock's read-out in the top bar.</summary>
    protected abstract Label ReadOut { get; }

    /// <summary>The amount that is chosen on the buy page.</summary>
    private int satin_alinacak_miktar => terms.Lot * (dropdown.Value + 1);

    /// <summary>The price of the chosen amount.</summary>
    private int satin_alma_fiyati_kb => terms.LotPrice * (dropdown.Value + 1);

    /// <summary>The seller of the chosen amount. The last one also sells the amounts that have no seller of their own.</summary>
    private ulus satin_alinan_ulus => ulke_list[Math.Min(dropdown.Value, ulke_list.Count - 1)];

    /// <summary>Shows the player's money on the panel.</summary>
    public void Para_Kontrol() => ProductionPanel.instance.ShowMoney();

    public void Back_to_Tab() => ProductionPanel.instance.ShowTabPage();

    public void Close()
    {
        Back_to_Tab();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    /// <summary>Shows the seller and the price of the chosen amount.</summary>
    public void Dropdown_Degisti()
    {
        if (ulke_list.Count == 0)
            return;
        (satin_alinacak_ulus.Text, sellersFlag.Picture) = (satin_alinan_ulus.isim, satin_alinan_ulus.Flag);
        stockAfterBuying.Value = StockOf(Player).Plus(satin_alinacak_miktar).Grouped();
        Button_Kontrol();
    }

    /// <summary>Buys the chosen amount. It does not come out of the seller's own stock.</summary>
    public void Karaborsa_Satin_Al()
    {
        if (Treasury.CanPay(satin_alma_fiyati_kb) && satin_alinacak_miktar <= Room)
        {
            StockOf(Player) = StockOf(Player).Plus(satin_alinacak_miktar);
            ShowStock();
            Treasury.Pay(satin_alma_fiyati_kb);
            satin_alinan_ulus.ulus_money = satin_alinan_ulus.ulus_money.Plus(satin_alma_fiyati_kb);
        }

        Back_to_Tab();
    }

    /// <summary>Shows the stock and the production on a tile.</summary>
    public void Summarise(Figure tile) =>
        (tile.Caption, tile.Value) = (T("{0} (+{1} per turn)", terms.Name, Output.Grouped()), StockOf(Player).Grouped());

    protected abstract ref int StockOf(ulus nation);

    /// <summary>How much more the player's stock can hold before it stops at its limit.</summary>
    private long Room => StockOf(Player).Room();

    protected abstract int SalePrice(int amount);

    protected void ShowStock() => ReadOut.Text = T("{0} ({1}/Step)", StockOf(Player).Grouped(), Output.Grouped());

    protected void OpenProduction()
    {
        ProductionPanel.instance.TurnTo(productionPage);
        outputNow.Value = Output.Grouped();
        outputNext.Value = Output.Plus(terms.OutputPerLevel).Grouped();
        stock.Value = StockOf(Player).Grouped();
        upgrading.Charge(upgrade_fiyati);
    }

    protected void BuyLevel(Action reopen)
    {
        Treasury.Pay(upgrade_fiyati);
        Uretim_Miktari_Guncelle();
        reopen();
    }

    /// <summary>The amounts on offer are written in plain digits: 10000, 20000 and so on.</summary>
    protected void ListAmounts() =>
        dropdown.Options = [.. Enumerable.Range(1, LotsOnOffer).Select(lots => new Option((lots * terms.Lot).Plain()))];

    protected void OpenBuying(Action listAmounts)
    {
        ProductionPanel.instance.TurnTo(buyPage);
        listAmounts();
        Ulkeleri_Olustur();
        stockBeforeBuying.Value = stockAfterBuying.Value = StockOf(Player).Grouped();
        dropdown.Value = 0;
        dropdown.Enabled = ulke_list.Count > 0;
        (satin_alinacak_ulus.Text, sellersFlag.Picture) = ("", null);
        satin_al_butonu.Withdraw(T("No nation will sell to you."));
        Dropdown_Degisti();
    }

    protected void OpenSelling()
    {
        ProductionPanel.instance.TurnTo(sellPage);
        saleAmount = StockOf(Player) / terms.SoldPart;
        satis_fiyati = SalePrice(saleAmount);
        (offeredAmount.Value, offeredPrice.Value) = (saleAmount.Grouped(), satis_fiyati.AsMoney());
        stockAfterSelling.Text = StockOf(Player).Minus(saleAmount).Grouped();
        buyers = Market.Satilabilecek_Ulkeler(satis_fiyati, canReceive: _ => true);
        BuyerList.Options = [.. buyers.Select(nation => new Option(nation.isim, nation.Flag))];
        BuyerList.Enabled = BuyerList.Active = buyers.Count > 0;
        (noBuyer.Text, noBuyer.Active) = (Market.NoBuyerFor(satis_fiyati), buyers.Count == 0);
        sell_button.Obstacle = buyers.Count == 0 ? T("No nation that trades with you can pay that much.")
            : Treasury.NoRoomFor(satis_fiyati);
    }

    /// <summary>Sells what was offered. The buyer pays only half of what the player receives.</summary>
    protected void Sell()
    {
        ulus buyer = buyers[BuyerList.Value];
        int left = StockOf(Player).Minus(saleAmount);
        StockOf(Player) = left < 0 ? terms.Floor : left;
        StockOf(buyer) = StockOf(buyer).Plus(saleAmount);
        ShowStock();
        Treasury.Earn(satis_fiyati);
        buyer.ulus_money = buyer.ulus_money.Minus(satis_fiyati / 2);
        offeredAmount.Value = offeredPrice.Value = "";
        Back_to_Tab();
    }

    /// <summary>Raises production by a level.</summary>
    private void Uretim_Miktari_Guncelle()
    {
        Level++;
        Output = Output.Plus(terms.OutputPerLevel);
        ShowStock();
    }

    /// <summary>Draws the sellers.</summary>
    private void Ulkeleri_Olustur() => ulke_list = [.. Market.Partners().Take(LotsOnOffer)];

    /// <summary>Allows the purchase if the player can pay for it and has room to store it.</summary>
    private void Button_Kontrol()
    {
        satin_al_butonu.Charge(satin_alma_fiyati_kb);
        if (satin_alinacak_miktar > Room)
            satin_al_butonu.Obstacle = T("Your stores have room for only {0} more.", Room.Grouped());
    }
}
