namespace Drovanthe.Game;

/// <summary>The technology of one kind of unit. Level n costs n times the first level's ores, or n times its gold.</summary>
/// <param name="Ores">The first level's price, in the order of <see cref="Ore.All"/>.</param>
/// <param name="PowerPerLevel">What each level adds to a unit's power in the player's battles.</param>
public sealed record Technology(UnitKind Kind, NationField LevelOf, int[] Ores, int Gold, int PowerPerLevel)
{
    public const int MaxLevel = 10;

    public static readonly Technology Tank =
        new(UnitKind.Tank, nation => ref nation.ulus_tank_level, [800, 1200, 500], Gold: 5, PowerPerLevel: 8);
    public static readonly Technology RocketLauncher =
        new(UnitKind.RocketLauncher, nation => ref nation.ulus_fatar_level, [700, 1100, 450], Gold: 4, PowerPerLevel: 8);
    public static readonly Technology Helicopter =
        new(UnitKind.Helicopter, nation => ref nation.ulus_helikopter_level, [1200, 1600, 700], Gold: 6, PowerPerLevel: 5);
    public static readonly Technology Jet =
        new(UnitKind.Jet, nation => ref nation.ulus_jet_level, [1500, 2000, 900], Gold: 7, PowerPerLevel: 5);

    /// <summary>The power of one unit at a nation's level.</summary>
    public long PowerFor(ulus nation) => Kind.Power + (long)PowerPerLevel * LevelOf(nation);

    public int OreForNextLevel(ulus nation, Ore ore) => Ores[ore.Index].Times(LevelOf(nation).Plus(1));

    public int GoldForNextLevel(ulus nation) => Gold.Times(LevelOf(nation).Plus(1));
}
