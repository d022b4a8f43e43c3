namespace Drovanthe.Game;

/// <summary>The player's level in the game scene, with <see cref="PlayerLevel"/> laid out as one array for each column.</summary>
public sealed class xpDegerler : Singleton<xpDegerler>
{
    /// <summary>The level that <see cref="Xp_Id_Bul"/> found last.</summary>
    public int xp_id { get; private set; }

    /// <summary>The most experience that each level but the top one holds.</summary>
    public int[] limitBanner { get; } = [.. PlayerLevel.All.SkipLast(1).Select(level => level.Limit)];

    // By level: the starting money in percent, missiles, grain and oil; then the army and the income bonus in percent.
    public int[] baslamaParaYuzde { get; } = ColumnOf(level => level.MoneyPercent);
    public int[] atombombasi { get; } = ColumnOf(level => level.Missiles);
    public int[] tahilArti { get; } = ColumnOf(level => level.Grain);
    public int[] petrolArti { get; } = ColumnOf(level => level.Oil);
    public int[] orduyaEtkiYuzdesi { get; } = ColumnOf(level => level.ArmyPercent);
    public int[] gelireEtkiYuzdesi { get; } = ColumnOf(level => level.IncomePercent);

    /// <summary>Finds the level of the stored experience, which can grow during a game.</summary>
    public void Xp_Id_Bul() => xp_id = PlayerLevel.Current.Index;

    /// <summary>What one of the bonus arrays gives at the player's present level.</summary>
    public static int Bonus(Func<xpDegerler, int[]> column)
    {
        instance.Xp_Id_Bul();
        return column(instance)[instance.xp_id];
    }

    private static int[] ColumnOf(Func<PlayerLevel, int> value) => [.. PlayerLevel.All.Select(value)];
}
