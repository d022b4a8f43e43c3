/*
 * Holds the figures of the battle report and ties each pair of labels to its unit kind. Layout
 * places the two tables side by side, and Sonuclari_Goster fills them from the battle, so the
 * tables must exist before a result is shown.
 */
namespace Drovanthe.Game;

// The two sides of the report: the region's name, and for each kind how many fought and how many were lost (kayip).
public sealed partial class panelSaldiriSonuc
{
    // The attacker
    public readonly Label saldiran_bolge = Kit.Strong();
    public readonly Label saldiran_piyade = Kit.Number(), saldiran_piyade_kayip = Kit.Number();
    public readonly Label saldiran_tank = Kit.Number(), saldiran_tank_kayip = Kit.Number();
    public readonly Label saldiran_fuzeAtar = Kit.Number(), saldiran_fuzeAtar_kayip = Kit.Number();
    public readonly Label saldiran_helikopter = Kit.Number(), saldiran_helikopter_kayip = Kit.Number();
    public readonly Label saldiran_jet = Kit.Number(), saldiran_jet_kayip = Kit.Number();
    public readonly Label saldiran_tasimaGemisi = Kit.Number(), saldiran_tasimaGemisi_kayip = Kit.Number();

    // The defender
    public readonly Label savunan_bolge = Kit.Strong();
    public readonly Label savunan_piyade = Kit.Number(), savunan_piyade_kayip = Kit.Number();
    public readonly Label savunan_tank = Kit.Number(), savunan_tank_kayip = Kit.Number();
    public readonly Label savunan_fuzeAtar = Kit.Number(), savunan_fuzeAtar_kayip = Kit.Number();
    public readonly Label savunan_helikopter = Kit.Number(), savunan_helikopter_kayip = Kit.Number();
    public readonly Label savunan_jet = Kit.Number(), savunan_jet_kayip = Kit.Number();
    /// <summary>
    /// This kind and the two below stand on the defender's side only; the attacker has transport
    /// ships instead.
    /// </summary>
    public readonly Label savunan_antitank = Kit.Number(), savunan_antitank_kayip = Kit.Number();
    public readonly Label savunan_antiFuzeAtar = Kit.Number(), savunan_antiFuzeAtar_kayip = Kit.Number();
    public readonly Label savunan_ucaksavar = Kit.Number(), savunan_ucaksavar_kayip = Kit.Number();

    /// <summary>
    /// Each entry gives the kind, then the label for the number sent, then the one for the losses.
    /// Both are plain labels, so the compiler would not notice if they were swapped. Here
    /// saldiran_bolge is the label with the region's name, not a region as in TroopPanel. Aircraft
    /// carriers and transport planes can be ordered too, but have no row.
    /// </summary>
    private LossTable AttackersTable() => new(T("Attacker"), saldiran_bolge, T("Sent"),
        (UnitKind.Infantry, saldiran_piyade, saldiran_piyade_kayip),
        (UnitKind.Tank, saldiran_tank, saldiran_tank_kayip),
        (UnitKind.RocketLauncher, saldiran_fuzeAtar, saldiran_fuzeAtar_kayip),
        (UnitKind.Helicopter, saldiran_helikopter, saldiran_helikopter_kayip),
        (UnitKind.Jet, saldiran_jet, saldiran_jet_kayip),
        (UnitKind.TransportShip, saldiran_tasimaGemisi, saldiran_tasimaGemisi_kayip));

    /// <summary>
    /// When the target falls, Sonuclari_Goster fills this table with zero units left for every
    /// kind, whatever the battle's own count of survivors says.
    /// </summary>
    private LossTable DefendersTable() => new(T("Defender"), savunan_bolge, T("Garrison"),
        (UnitKind.Infantry, savunan_piyade, savunan_piyade_kayip),
        (UnitKind.Tank, savunan_tank, savunan_tank_kayip),
        (UnitKind.RocketLauncher, savunan_fuzeAtar, savunan_fuzeAtar_kayip),
        (UnitKind.Helicopter, savunan_helikopter, savunan_helikopter_kayip),
        (UnitKind.Jet, savunan_jet, savunan_jet_kayip),
        (UnitKind.AntiTank, savunan_antitank, savunan_antitank_kayip),
        (UnitKind.AntiRocket, savunan_antiFuzeAtar, savunan_antiFuzeAtar_kayip),
        (UnitKind.AntiAir, savunan_ucaksavar, savunan_ucaksavar_kayip));
}
