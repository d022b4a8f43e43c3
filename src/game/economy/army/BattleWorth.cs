namespace Drovanthe.Game;

/// <summary>What a number of units of one kind add to each of a battle's four strengths, without technology or bonuses.</summary>
public readonly record struct BattleWorth(long LandAttack, long AirAttack, long LandDefence, long AirDefence)
{
    /// <summary>
    /// An army of this many times the units is weighed, so that a battle's rounding and its least strength of 1 are lost
    /// in the division.
    /// </summary>
    private const int Scale = 100;

    /// <summary>Asks the battle itself, which weighs a whole army at once.</summary>
    public static BattleWorth Of(UnitKind kind, int count)
    {
        Tally<UnitKind> units = new(UnitKind.All);
        units[kind] = count * Scale;
        Side side = Side.Plain;
        return new(
            side.LandAttack(units) / Scale, side.AirAttack(units) / Scale,
            side.LandDefence(units) / Scale, side.AirDefence(units) / Scale);
    }

    public bool Attacks => LandAttack > 0 || AirAttack > 0;

    public bool Defends => LandDefence > 0 || AirDefence > 0;
}
