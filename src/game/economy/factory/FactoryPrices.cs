namespace Drovanthe.Game;

/// <summary>What the weapons factory costs, and what its stock fetches.</summary>
public static class FactoryPrices
{
    public const int Building = 300_000;

    private const int InfantryUpgradePrice = 20;
    private const float InfantrySalePrice = 2.2f;

    private static readonly (UnitKind Kind, int Upgrade, int Sale)[] Machines =
    [
        (UnitKind.Tank, 800, 85),
        (UnitKind.RocketLauncher, 700, 75),
        (UnitKind.Helicopter, 2500, 255),
        (UnitKind.Jet, 3500, 355),
    ];

    /// <summary>A level is priced by what it yields in a turn.</summary>
    public static int OfLevel(int level) =>
        InfantryUpgradePrice * silahFabrikasi.Yield(UnitKind.Infantry, level)
        + Machines.Sum(machine => machine.Upgrade * silahFabrikasi.Yield(machine.Kind, level));

    /// <summary>Infantry is priced by the head; the machines by one turn's yield of the next level, however many wait.</summary>
    public static int OfStock(silahFabrikasi factory) =>
        (InfantrySalePrice * factory.fabrika_mevcut_piyade).Rounded()
        .Plus(Machines.Sum(machine => machine.Sale * silahFabrikasi.Yield(machine.Kind, factory.sfSeviye + 1)));
}
