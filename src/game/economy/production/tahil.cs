namespace Drovanthe.Game;

/// <summary>Grain: its production and trade.</summary>
public sealed class tahil() : Commodity<tahil>(Terms)
{
    /// <summary>The grain use that is shown for each soldier. The turn works out the real upkeep by itself.</summary>
    private const float tahil_gideri_normal = 0.1f;

    private const float SalePricePerUnit = 0.6f;

    private static readonly CommodityTerms Terms =
        new(Icons.Grain, T("Grain"), OutputPerLevel: 10_000, Lot: 10_000, LotPrice: 20_000, SoldPart: 4, Floor: 1000);

    private readonly Figure tahil_tuketimi_adimBasi = new(Icons.Infantry, T("Grain use over two turns"));

    protected override ref int Level => ref Player.ulusun_tahil_uretim_seviye;

    protected override ref int Output => ref Player.ulusun_tahil_uretim_miktari;

    protected override int upgrade_fiyati => Output.Plus(Terms.OutputPerLevel);

    protected override Label ReadOut => Hud.instance.text_tahil_miktari;

    protected override (Action Upgrade, Action Sell) Actions => (Tahil_Upgrade_Et, Sell_Tahil);

    protected override Widget[] MoreFigures => [tahil_tuketimi_adimBasi];

    /// <summary>Shows the player's grain in the top bar.</summary>
    public void Tahil_Miktari_Guncelle() => ShowStock();

    /// <summary>Opens the production page.</summary>
    public void Tahil_Ac()
    {
        OpenProduction();
        tahil_tuketimi_adimBasi.Value = (tahil_gideri_normal * Toplam_Piyade_Sayisi()).Rounded().Grouped();
    }

    /// <summary>Buys the next level.</summary>
    public void Tahil_Upgrade_Et() => BuyLevel(reopen: Tahil_Ac);

    /// <summary>Opens the buy page.</summary>
    public void Tahil_Satin_Al_Tab() => OpenBuying(Tahil_Listesi_Olustur);

    /// <summary>Opens the sell page.</summary>
    public void Tahil_Sat() => OpenSelling();

    /// <summary>Sells what the sell page offers.</summary>
    public void Sell_Tahil() => Sell();

    protected override ref int StockOf(ulus nation) => ref nation.ulusun_tahil_miktari;

    protected override int SalePrice(int amount) => (amount * SalePricePerUnit).Rounded();

    /// <summary>The player's infantry, which eats the grain.</summary>
    private static int Toplam_Piyade_Sayisi() => Player.Total(UnitKind.Infantry);

    /// <summary>Lists the amounts that can be bought.</summary>
    private void Tahil_Listesi_Olustur() => ListAmounts();
}
