namespace Drovanthe.Game;

/// <summary>
/// The twelve kinds of unit. A region's units of a kind are <c>region[kind]</c>, an order's <c>order[kind]</c>.
/// </summary>
public sealed class UnitKind : TableRow
{
    public static readonly UnitKind Infantry = new(0, Icons.Infantry, T("Infantry"), fiyatlar.fiyat_piyade)
    { Power = 1, ArmyCap = (2_200_000, 2_300_000), HasShownCount = true };

    public static readonly UnitKind Tank = new(1, Icons.Tank, T("Tanks"), fiyatlar.fiyat_tank)
    { Power = 50, ArmyCap = (7500, 7550), HasShownCount = true };

    public static readonly UnitKind RocketLauncher = new(2, Icons.RocketLauncher, T("Rocket launchers"), fiyatlar.fiyat_fuzeAtar)
    { Power = 40, ArmyCap = (7000, 7500), HasShownCount = true };

    public static readonly UnitKind Helicopter = new(3, Icons.Helicopter, T("Helicopters"), fiyatlar.fiyat_helikopter)
    { Power = 70, ArmyCap = (3000, 3700), HasShownCount = true };

    public static readonly UnitKind Jet = new(4, Icons.Jet, T("Jets"), fiyatlar.fiyat_jet)
    { Power = 100, ArmyCap = (3000, 3500), HasShownCount = true };

    public static readonly UnitKind TransportShip = new(5, Icons.TransportShip, T("Transport ships"), fiyatlar.fiyat_tasimaGemisi)
    { Power = 13_700, ArmyCap = (100, 110), HasShownCount = true };

    public static readonly UnitKind Carrier = new(6, Icons.Carrier, T("Aircraft carriers"), fiyatlar.fiyat_ucakGemisi);
    public static readonly UnitKind TransportPlane =
        new(7, Icons.TransportPlane, T("Transport planes"), fiyatlar.fiyat_nakliyeUcagi);
    public static readonly UnitKind Submarine = new(8, Icons.Submarine, T("Submarines"), fiyatlar.fiyat_denizalti);

    public static readonly UnitKind AntiTank = new(9, Icons.AntiTank, T("Anti-tank"), fiyatlar.fiyat_antiTank)
    { Power = 20, ArmyCap = (6000, 6350) };

    public static readonly UnitKind AntiRocket = new(10, Icons.AntiRocket, T("Anti-rocket"), fiyatlar.fiyat_antiFuzeAtar)
    { Power = 15, ArmyCap = (6000, 6750) };

    public static readonly UnitKind AntiAir = new(11, Icons.AntiAir, T("Anti-aircraft"), fiyatlar.fiyat_ucaksavar)
    { Power = 30, ArmyCap = (4500, 4600) };

    /// <summary>The five kinds that fight in an attack. They are also what the factory makes and a union collects.</summary>
    public static readonly UnitKind[] Fighting = [Infantry, Tank, RocketLauncher, Helicopter, Jet];

    /// <summary>The six kinds that have a shown count beside the real one.</summary>
    public static readonly UnitKind[] Mobile = [.. Fighting, TransportShip];

    /// <summary>The eight kinds that an order can carry.</summary>
    public static readonly UnitKind[] Ordered = [.. Mobile, Carrier, TransportPlane];

    /// <summary>The three kinds that need a coast.</summary>
    public static readonly UnitKind[] Naval = [TransportShip, Carrier, Submarine];

    /// <summary>The three kinds that only defend.</summary>
    public static readonly UnitKind[] Defensive = [AntiTank, AntiRocket, AntiAir];

    public static readonly UnitKind[] All = [.. Ordered, Submarine, .. Defensive];

    private UnitKind(int index, string icon, Text name, int[] packPrices) : base(index, icon, name) => PackPrices = packPrices;

    /// <summary>The strength of one unit.</summary>
    public int Power { get; private init; }

    public bool HasShownCount { get; private init; }

    /// <summary>What the player pays for the small, the middle and the large pack.</summary>
    public IReadOnlyList<int> PackPrices { get; }

    /// <summary>A computer region that holds more than the limit is set to the value, which lies a little above it.</summary>
    public (int Limit, int Value) ArmyCap { get; private init; } = (int.MaxValue, int.MaxValue);
}
