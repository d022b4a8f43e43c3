namespace Drovanthe.Game;

/// <summary>One of the three sabotage attacks, which cut a whole nation's stocks and troops at once.</summary>
/// <param name="StockCuts">The percentages of money, grain and oil that the target loses.</param>
/// <param name="UnitCuts">The percentages of units that each of its regions loses.</param>
/// <param name="FogSeconds">How long the fog lingers.</param>
public sealed record Strike(
    string Icon, Text Name, Basket Price, Basket StockCuts, (UnitKind Kind, int Percent)[] UnitCuts, float FogSeconds)
{
    public static readonly Strike Chemical = new(
        Icons.ChemicalAttack, T("Chemical attack"), new(750_000, 150_000, 7000), new(20, 30, 15),
        [(UnitKind.Infantry, 25)], FogSeconds: 7);

    public static readonly Strike Haarp = new(
        Icons.Haarp, T("HAARP attack"), new(1_400_000, 250_000, 14_000), new(30, 35, 20),
        [(UnitKind.Infantry, 30), (UnitKind.Tank, 10), (UnitKind.Jet, 10)], FogSeconds: 10);

    public static readonly Strike Hurricane = new(
        Icons.Hurricane, T("Hurricane"), new(450_000, 100_000, 3500), new(15, 20, 10),
        [(UnitKind.Infantry, 20)], FogSeconds: 2);

    public static readonly Strike[] All = [Chemical, Haarp, Hurricane];

    /// <summary>Everything that the target loses a share of.</summary>
    public IEnumerable<(string Icon, Text Name, int Percent)> Losses =>
    [
        (Icons.Money, T("Money"), StockCuts.Money),
        (Icons.Grain, T("Grain"), StockCuts.Grain),
        (Icons.Oil, T("Oil"), StockCuts.Oil),
        .. UnitCuts.Select(cut => (cut.Kind.Icon, cut.Kind.Name, cut.Percent)),
    ];

    public void Hit(ulus target)
    {
        (int money, int grain, int oil) = Basket.StocksOf(target);
        new Basket(money.MinusPercent(StockCuts.Money), grain.MinusPercent(StockCuts.Grain), oil.MinusPercent(StockCuts.Oil))
            .StoreIn(target);
        foreach (bolge region in target.ulusun_bolgeleri)
        {
            foreach ((UnitKind kind, int percent) in UnitCuts)
                region[kind].Cut(percent);
            region.Askeri_Gucleri_Kontrol_Et();
        }
    }
}
