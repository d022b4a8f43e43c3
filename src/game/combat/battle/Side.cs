namespace Drovanthe.Game;

/// <summary>The strength of one side of a battle, with its region's army bonus, technology and the commander.</summary>
internal readonly struct Side
{
    private readonly int armyBonus;
    private readonly int commanderBonus;

    /// <param name="skillKey">The setting that holds the commander's skill for this side.</param>
    public Side(bolge region, string skillKey) : this(region.bolge_orduGelistirme_toplam_etkisi)
    {
        if (!region.IsPlayers)
            return;

        ulus nation = region.bolgenin_ulusu;
        (TankPower, RocketPower) = (Technology.Tank.PowerFor(nation), Technology.RocketLauncher.PowerFor(nation));
        (HelicopterPower, JetPower) = (Technology.Helicopter.PowerFor(nation), Technology.Jet.PowerFor(nation));
        if (Siralama.instance.HasFitCommander)
            commanderBonus = Settings.GetInt(skillKey);
    }

    private Side(int armyBonus)
    {
        this.armyBonus = armyBonus;
        (TankPower, RocketPower) = (UnitKind.Tank.Power, UnitKind.RocketLauncher.Power);
        (HelicopterPower, JetPower) = (UnitKind.Helicopter.Power, UnitKind.Jet.Power);
    }

    /// <summary>A side without technology or bonuses: what the units are worth by themselves.</summary>
    public static Side Plain { get; } = new(armyBonus: 0);

    private long TankPower { get; }

    private long RocketPower { get; }

    private long HelicopterPower { get; }

    private long JetPower { get; }

    public long AirAttack(Tally<UnitKind> units) => Strength(
        units[UnitKind.Infantry] / 10 + 5L * units[UnitKind.RocketLauncher] + 5000L * units[UnitKind.TransportShip]
        + Aircraft(units));

    /// <summary>The landing from ships gets the bonuses twice: by itself, and again as part of the whole.</summary>
    public long LandAttack(Tally<UnitKind> units) => Strength(
        units[UnitKind.Infantry] + 8L * units[UnitKind.Helicopter] + 10L * units[UnitKind.Jet] + Armour(units)
        + WithBonuses((long)UnitKind.TransportShip.Power * units[UnitKind.TransportShip]));

    public long AirDefence(Tally<UnitKind> units) => Strength(
        Aircraft(units) + 50L * units[UnitKind.AntiAir] + 10L * units[UnitKind.AntiRocket]
        + units[UnitKind.Infantry] / 10 + 12L * units[UnitKind.RocketLauncher]);

    public long LandDefence(Tally<UnitKind> units) => Strength(
        Armour(units) + 3L * units[UnitKind.Infantry] / 2 + 40L * units[UnitKind.AntiTank] + 30L * units[UnitKind.AntiRocket]
        + 15L * units[UnitKind.Jet] + 10L * units[UnitKind.Helicopter]);

    private long Aircraft(Tally<UnitKind> units) => units[UnitKind.Jet] * JetPower + units[UnitKind.Helicopter] * HelicopterPower;

    private long Armour(Tally<UnitKind> units) => units[UnitKind.Tank] * TankPower + units[UnitKind.RocketLauncher] * RocketPower;

    /// <summary>Never nothing, so that the two sides' shares of a front can be worked out.</summary>
    private long Strength(long plain) => Math.Max(1, WithBonuses(plain));

    private long WithBonuses(long strength)
    {
        strength += strength * armyBonus / 100;
        return strength + strength * commanderBonus / 100;
    }
}
