namespace Drovanthe.Game;

/// <summary>The reckoning of one conventional battle: strengths, losses and survivors. Making it changes nothing.</summary>
public sealed class Battle
{
    /// <summary>The kinds that defend a region.</summary>
    public static readonly UnitKind[] Defending = [.. UnitKind.Fighting, .. UnitKind.Defensive];

    private static readonly UnitKind[] InTheAir = [UnitKind.Helicopter, UnitKind.Jet, UnitKind.AntiAir];
    private static readonly UnitKind[] OnLand = [.. Defending.Except(InTheAir)];

    /// <summary>Air strikes hit ships a quarter as hard as they hit aircraft.</summary>
    private const int ShipsAirShelter = 4;

    private readonly int shipsLeft;

    public Battle(Sefer order)
    {
        (Source, Target, HasLandingForce) = (order.Kim, order.Nereye, IsLandingForce(order));
        foreach (UnitKind kind in UnitKind.Mobile)
            Attackers[kind] = order[kind];
        foreach (UnitKind kind in Defending)
            Defenders[kind] = Target[kind].Shown;

        Side attacker = new(Source, Keys.KomutanSaldiri), defender = new(Target, Keys.KomutanDefans);
        Front air = new(attacker.AirAttack(Attackers), defender.AirDefence(Defenders));
        Front land = new(attacker.LandAttack(Attackers), defender.LandDefence(Defenders));
        long lead = air.Attack + land.Attack - air.Defence - land.Defence;

        shipsLeft = ShipsLeft(order.TasimaGemisi_Sayisi, air, land);
        Air = air.Adjusted(attackerIsWeaker: lead < 0, Count(Attackers, InTheAir), Count(Defenders, InTheAir));
        Land = land.Adjusted(attackerIsWeaker: lead < 0, Count(Attackers, OnLand), Count(Defenders, OnLand));
        IsWon = lead > 0;
        TargetFalls = IsWon && HasLandingForce && !Target.IsShieldedByStars;
    }

    public bolge Source { get; }

    public bolge Target { get; }

    /// <summary>The units that were sent. Carriers and transport planes neither fight nor come back.</summary>
    public Tally<UnitKind> Attackers { get; } = new(UnitKind.All);

    /// <summary>The garrison before the battle.</summary>
    public Tally<UnitKind> Defenders { get; } = new(UnitKind.All);

    public Front Air { get; }

    public Front Land { get; }

    public bool HasLandingForce { get; }

    /// <summary>The attacker is the stronger. A draw goes to the defender.</summary>
    public bool IsWon { get; }

    /// <summary>The target changes hands.</summary>
    public bool TargetFalls { get; }

    /// <summary>Whether an order carries enough to occupy its target.</summary>
    public static bool IsLandingForce(Sefer order) =>
        order.Piyade_Sayisi > 10_000 || order.Tank_Sayisi > 30 || order.FuzeAtar_Sayisi > 30
        || order.TasimaGemisi_Sayisi > 0 || order.NakliyeUcagi_Sayisi > 1;

    public int AttackersLeft(UnitKind kind) =>
        kind == UnitKind.TransportShip ? shipsLeft : Survivors(Attackers[kind], FrontOf(kind).AttackerLoss);

    public int DefendersLeft(UnitKind kind) => Survivors(Defenders[kind], FrontOf(kind).DefenderLoss);

    private static int Survivors(int count, int lossPercent) => Math.Max(0, count.MinusPercent(lossPercent));

    /// <summary>Ships suffer on both fronts and get no relief. A lone ship never comes back.</summary>
    private static int ShipsLeft(int ships, Front air, Front land) =>
        ships == 1 ? 0 : Math.Max(0, ships.MinusPercent(land.AttackerLoss) - ships.Percent(air.AttackerLoss / ShipsAirShelter));

    private static long Count(Tally<UnitKind> units, UnitKind[] kinds) => kinds.Sum(kind => (long)units[kind]);

    private Front FrontOf(UnitKind kind) => InTheAir.Contains(kind) ? Air : Land;
}
