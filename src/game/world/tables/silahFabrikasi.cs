namespace Drovanthe.Game;

/// <summary>The player's weapon factory. What it makes waits there until it is sent or sold.</summary>
public sealed class silahFabrikasi : Singleton<silahFabrikasi>
{
    public const int MaxLevel = 199;

    // The yields by level. They go one level past the last, since an upgrade is priced by the next level's yield.
    public static readonly int[] sf_sg_piyadeSayisi = ByLevel(level => 2000 * level);
    public static readonly int[] sf_sg_tankSayis = ByLevel(ArmourYield);
    public static readonly int[] sf_sg_fatarSayis = ByLevel(ArmourYield);
    public static readonly int[] sf_sg_helikopterSayis = ByLevel(AircraftYield);
    public static readonly int[] sf_sg_jetSayis = ByLevel(AircraftYield);

    private static readonly int[][] Yields =
        [sf_sg_piyadeSayisi, sf_sg_tankSayis, sf_sg_fatarSayis, sf_sg_helikopterSayis, sf_sg_jetSayis];

    /// <summary>The level; 0 while there is no factory.</summary>
    public int sfSeviye;

    /// <summary>The stock may still be handed out.</summary>
    public bool seviyede_asker_kaldimi = true;

    /// <summary>The waiting units, of the kinds of <see cref="UnitKind.Fighting"/>.</summary>
    public Tally<UnitKind> Stock { get; } = new(UnitKind.Fighting);

    public ref int fabrika_mevcut_piyade => ref Stock[UnitKind.Infantry];
    public ref int fabrika_mevcut_tank => ref Stock[UnitKind.Tank];
    public ref int fabrika_mevcut_fatar => ref Stock[UnitKind.RocketLauncher];
    public ref int fabrika_mevcut_helikopter => ref Stock[UnitKind.Helicopter];
    public ref int fabrika_mevcut_jet => ref Stock[UnitKind.Jet];

    /// <summary>How many units of a kind of <see cref="UnitKind.Fighting"/> a factory of that level makes each turn.</summary>
    public static int Yield(UnitKind kind, int level) => Yields[kind.Index][level];

    /// <summary>Adds one turn's yield to the stock, which may then be handed out.</summary>
    public void Produce()
    {
        seviyede_asker_kaldimi = true;
        foreach (UnitKind kind in UnitKind.Fighting)
            Stock[kind] = Stock[kind].Plus(Yield(kind, sfSeviye));
    }

    /// <summary>Empties the stock if it has been handed out.</summary>
    public void Asker_Kontrol()
    {
        if (!seviyede_asker_kaldimi)
            Stock.Clear();
    }

    private static int[] ByLevel(Func<int, int> yieldAt) => [.. Enumerable.Range(0, MaxLevel + 2).Select(yieldAt)];

    private static int ArmourYield(int level) => level <= 51 ? 2 * Math.Max(level - 1, 0) : 100 + 5 * (level - 51);

    private static int AircraftYield(int level) => Math.Max(level - 1, 0);
}
