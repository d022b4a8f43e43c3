namespace Drovanthe.Game;

/// <summary>The grain and oil that a campaign uses up.</summary>
public readonly record struct Supplies(int Grain, int Oil)
{
    private const float GrainPerSoldier = 0.1f;

    /// <summary>What a computer nation is left with when a campaign empties its stores.</summary>
    private static readonly Supplies ComputerReserve = new(Grain: 4000, Oil: 50);

    // The sums are single-precision, so the order of the rows counts.
    private static readonly (UnitKind Kind, float Oil)[] PlayerOil =
    [
        (UnitKind.Tank, 0.05f), (UnitKind.RocketLauncher, 0.05f), (UnitKind.Helicopter, 0.2f),
        (UnitKind.TransportShip, 20), (UnitKind.Carrier, 20), (UnitKind.TransportPlane, 30), (UnitKind.Jet, 1),
    ];

    private static readonly (UnitKind Kind, float Oil)[] ComputerOil =
    [
        (UnitKind.Tank, 0.05f), (UnitKind.RocketLauncher, 0.05f), (UnitKind.Helicopter, 0.2f),
        (UnitKind.Jet, 1), (UnitKind.Carrier, 20), (UnitKind.TransportPlane, 20),
    ];

    /// <summary>What the player pays, on giving the order.</summary>
    public static Supplies PlayerCost(Sefer order) => Cost(order, PlayerOil);

    public static void ChargePlayer(Sefer order) => PlayerCost(order).TakeFrom(order.Kim.bolgenin_ulusu, reserve: default);

    /// <summary>A computer nation pays only when the battle is fought, and nothing for its transport ships.</summary>
    public static void ChargeComputer(Sefer order) =>
        Cost(order, ComputerOil).TakeFrom(order.Kim.bolgenin_ulusu, ComputerReserve);

    /// <summary>Moves this much from one nation's stores to another's.</summary>
    public void Move(ulus from, ulus to)
    {
        from.AddGrainAndOil(-Grain, -Oil);
        to.AddGrainAndOil(Grain, Oil);
    }

    private static Supplies Cost(Sefer order, (UnitKind Kind, float Oil)[] rates)
    {
        float oil = 0;
        foreach ((UnitKind kind, float rate) in rates)
            oil += order[kind] * rate;
        return new((order.Piyade_Sayisi * GrainPerSoldier).Rounded(), oil.Rounded());
    }

    private void TakeFrom(ulus nation, Supplies reserve)
    {
        nation.AddGrainAndOil(-Grain, -Oil);
        if (nation.ulusun_tahil_miktari <= 0)
            nation.ulusun_tahil_miktari = reserve.Grain;
        if (nation.ulusun_petrol_miktari <= 0)
            nation.ulusun_petrol_miktari = reserve.Oil;
    }
}
