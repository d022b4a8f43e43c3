namespace Drovanthe.Game;

/// <summary>Picks one of a nation's numbers, to read or to change.</summary>
public delegate ref int NationField(ulus nation);

/// <summary>The three ores that mines yield.</summary>
public sealed class Ore : TableRow
{
    public static readonly Ore Iron =
        new(0, Icons.Iron, T("Iron"), nation => ref nation.ulus_demir_miktari, region => region.adimBasi_demir);
    public static readonly Ore Copper =
        new(1, Icons.Copper, T("Copper"), nation => ref nation.ulus_bakir_miktari, region => region.adimBasi_bakir);
    public static readonly Ore Diamond =
        new(2, Icons.DiamondOre, T("Diamond ore"), nation => ref nation.ulus_elmas_miktari, region => region.adimBasi_elmas);

    public static readonly Ore[] All = [Iron, Copper, Diamond];

    private Ore(int index, string icon, Text name, NationField stock, Func<bolge, int> yield) : base(index, icon, name) =>
        (StockOf, YieldOf) = (stock, yield);

    public NationField StockOf { get; }

    /// <summary>What a region's mine of this ore yields each turn.</summary>
    public Func<bolge, int> YieldOf { get; }

    /// <summary>The one ore that a region yields, if any.</summary>
    public static Ore? MinedIn(bolge region) => region.isBakir ? Copper : region.isDemir ? Iron : region.isElmas ? Diamond : null;
}
