namespace Drovanthe.Game;

/// <summary>Oil: its production and trade.</summary>
public sealed class petrol() : Commodity<petrol>(Terms)
{
    private const int PricePerLevel = 10_000;
    private const int SalePricePerUnit = 80;

    private static readonly CommodityTerms Terms =
        new(Icons.Oil, T("Oil"), OutputPerLevel: 50, Lot: 100, LotPrice: 25_000, SoldPart: 10, Floor: 100);

    protected override ref int Level => ref Player.ulusun_petrol_uretim_seviye;

    protected override ref int Output => ref Player.ulusun_petrol_uretim_miktari;

    protected override int upgrade_fiyati => Level.Times(PricePerLevel);

    protected override Label ReadOut => Hud.instance.text_petrol_miktari;

    protected override (Action Upgrade, Action Sell) Actions => (Petrol_Upgrade_Et, Sell_Petrol);

    /// <summary>Shows the player's oil in the top bar.</summary>
    public void Petrol_Miktari_Guncelle() => ShowStock();

    /// <summary>Opens the production page.</summary>
    public void Petrol_Ac() => OpenProduction();

    /// <summary>Buys the next level.</summary>
    public void Petrol_Upgrade_Et() => BuyLevel(reopen: Petrol_Ac);

    /// <summary>Opens the buy page.</summary>
    public void Petrol_Satin_Al_Tab() => OpenBuying(Petrol_Listesi_Olustur);

    /// <summary>Opens the sell page.</summary>
    public void Petrol_Sat() => OpenSelling();

    /// <summary>Sells what the sell page offers.</summary>
    public void Sell_Petrol() => Sell();

    protected override ref int StockOf(ulus nation) => ref nation.ulusun_petrol_miktari;

    protected override int SalePrice(int amount) => amount.Times(SalePricePerUnit);

    /// <summary>Lists the amounts that can be bought.</summary>
    private void Petrol_Listesi_Olustur() => ListAmounts();
}
