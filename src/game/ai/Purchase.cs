using static Drovanthe.Game.UnitKind;

namespace Drovanthe.Game;

/// <summary>One row of a computer nation's shopping list.</summary>
/// <param name="Kind">What is bought.</param>
/// <param name="Percent">The share of the budget that goes on it.</param>
/// <param name="Price">The price of one unit.</param>
/// <param name="Gift">Units that come free on top.</param>
internal sealed record Purchase(UnitKind Kind, int Percent, int Price, int Gift = 0)
{
    public static readonly Purchase[] Peace =
    [
        .. Army(infantry: 15, others: 10), new(AntiRocket, 3, 60), new(AntiTank, 3, 70), new(AntiAir, 3, 200),
    ];

    public static readonly Purchase[] War =
    [
        .. Army(infantry: 10, others: 10), new(AntiRocket, 5, 60), new(AntiTank, 5, 70), new(AntiAir, 10, 200),
    ];

    /// <summary>Beside the lost capital.</summary>
    public static readonly Purchase[] Front =
    [
        new(Infantry, 20, 2, Gift: 35_000), new(Tank, 20, 150, Gift: 200), new(RocketLauncher, 20, 120, Gift: 250),
        new(Jet, 20, 350, Gift: 150), new(Helicopter, 20, 300),
    ];

    // Regions away from the lost capital, and islands, buy only what can reach across a distance.
    public static readonly Purchase[] CoastalRear = [new(Jet, 50, 350), new(TransportShip, 0, 1, Gift: 4)];
    public static readonly Purchase[] InlandRear = [new(Jet, 100, 350)];
    public static readonly Purchase[] Island = [new(Jet, 30, 350), new(TransportShip, 50, 35_000)];

    public static readonly Purchase[] Capital = Army(infantry: 20, others: 20);

    /// <summary>Buys for a region and gives the cost. The units are there at once. Ships are only bought on a coast.</summary>
    public int Deliver(bolge region, int budget)
    {
        if (Kind == TransportShip && !region.denize_kiyisi_var)
            return 0;
        int count = budget.Percent(Percent) / Price;
        region[Kind].Add((long)count + Gift);
        region[Kind].ApplyArmyCap();
        return count * Price;
    }

    private static Purchase[] Army(int infantry, int others) =>
    [
        new(Infantry, infantry, 3), new(Tank, others, 200), new(RocketLauncher, others, 160), new(Jet, others, 450),
        new(Helicopter, others, 400),
    ];
}
