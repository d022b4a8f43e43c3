/*
 * Gives each of the twelve unit kinds its own component type, which a region attaches and other
 * code can look up by type. The counts and their arithmetic live in Unit; a class here only passes
 * its kind down and renames the counts. The names are refs into the base's fields, so assigning to
 * one changes the count directly, without the Plus that Add goes through.
 */
namespace Drovanthe.Game;

/// <summary>Infantry.</summary>
public sealed class piyade() : Unit(UnitKind.Infantry)
{
    public ref int bolgenin_piyade_sayisi => ref Real;
    /// <summary>
    /// A field apart from the real count, because Infantry sets HasShownCount. Taking 100 from the
    /// real count by its ref leaves this one as it was.
    /// </summary>
    public ref int bolgenin_gosterilecek_piyade_sayisi => ref Shown;
}

/// <summary>Tanks.</summary>
public sealed class tank() : Unit(UnitKind.Tank)
{
    public ref int bolgenin_tank_sayisi => ref Real;
    /// <summary>
    /// ApplyArmyCap overwrites this together with the real count: 7,501 real tanks put both at
    /// 7,550, while 7,500 stay.
    /// </summary>
    public ref int bolgenin_gosterilecek_tank_sayisi => ref Shown;
}

/// <summary>Rocket launchers.</summary>
public sealed class fuzeAtar() : Unit(UnitKind.RocketLauncher)
{
    public ref int bolgenin_fuzeAtar_sayisi => ref Real;
    public ref int bolgenin_gosterilecek_fuzeAtar_sayisi => ref Shown;
}

/// <summary>Helicopters.</summary>
public sealed class helikopter() : Unit(UnitKind.Helicopter)
{
    public ref int bolgenin_helikopter_sayisi => ref Real;
    public ref int bolgenin_gosterilecek_helikopter_sayisi => ref Shown;
}

/// <summary>Jets.</summary>
public sealed class jet() : Unit(UnitKind.Jet)
{
    public ref int bolgenin_jet_sayisi => ref Real;
    public ref int bolgenin_gosterilecek_jet_sayisi => ref Shown;
}

/// <summary>Transport ships.</summary>
public sealed class tasimaGemisi() : Unit(UnitKind.TransportShip)
{
    public ref int bolgenin_tasimaGemisi_sayisi => ref Real;
    public ref int bolgenin_gosterilecek_tasimaGemisi_sayisi => ref Shown;
}

/// <summary>Aircraft carriers.</summary>
public sealed class ucakGemisi() : Unit(UnitKind.Carrier)
{
    /// <summary>
    /// The kind has no shown count, so Shown leads to this same number. Its Power is left at 0, so
    /// carriers add nothing to Strength.
    /// </summary>
    public ref int bolgenin_ucakGemisi_sayisi => ref Real;
}

/// <summary>Transport planes.</summary>
public sealed class nakliyeUcagi() : Unit(UnitKind.TransportPlane)
{
    public ref int bolgenin_nakliyeUcagi_sayisi => ref Real;
}

/// <summary>Submarines.</summary>
public sealed class denizalti() : Unit(UnitKind.Submarine)
{
    public ref int bolgenin_denizalti_sayisi => ref Real;
}

/// <summary>Anti-tank units.</summary>
public sealed class antiTank() : Unit(UnitKind.AntiTank)
{
    /// <summary>
    /// One count serves for both holding and defending: 100 of them give a Strength of 100 * 20 =
    /// 2,000.
    /// </summary>
    public ref int bolgenin_antiTanksayisi => ref Real;
}

/// <summary>Anti-rocket units.</summary>
public sealed class antiFuzeAtar() : Unit(UnitKind.AntiRocket)
{
    public ref int bolgenin_antiFuzeAtarsayisi => ref Real;
}

/// <summary>Anti-aircraft units.</summary>
public sealed class ucaksavar() : Unit(UnitKind.AntiAir)
{
    public ref int bolgenin_ucaksavar_sayisi => ref Real;
}
