namespace Drovanthe.Game;

/// <summary>The attack panel, on which the player orders a campaign or a nuclear strike for the end of the turn.</summary>
public sealed partial class panelAttack : TroopPanel<panelAttack>
{
    /// <summary>Keeps the grain for an attack at half the stock or less.</summary>
    private const int SoldiersPerGrain = 5;

    /// <summary>The oil stock is no greater than the cost. A nuclear strike needs none.</summary>
    private bool yetersiz_petrol;

    /// <summary>A nuclear strike is chosen.</summary>
    private bool nucleer_durum => nucleer_toggle.IsOn || nucleer_toggle_denizalti.IsOn;

    /// <summary>Ships are chosen. They sail however short the oil is.</summary>
    private bool Sails => Chosen(UnitKind.TransportShip) > 0 || Chosen(UnitKind.Carrier) > 0;

    /// <summary>The region to attack from was clicked.</summary>
    public void Saldiracak_Bolgeye_Tiklandi(int id)
    {
        ChooseSource(id);
        nucleer_toggle.IsOn = nucleer_toggle_denizalti.IsOn = false;
    }

    // A strike takes no units along, and dropping it starts the page afresh.
    public void nucleer_toggle_changed() => ResetSliders();
    public void nucleer_toggle_denizalti_changed() => ResetSliders();

    /// <summary>Shows the grain and oil that the chosen units cost, and finds whether the oil is short.</summary>
    public void Tahil_Petrol_Kontrol()
    {
        Supplies cost = Supplies.PlayerCost(DraftOrder());
        yetersiz_petrol = !nucleer_durum && cost.Oil >= Player.ulusun_petrol_miktari;
        ShowCost(cost);
    }

    /// <summary>The attack is confirmed: queues the order and pays for it.</summary>
    public void Saldiri_Onaylandi()
    {
        Sefer order = DraftOrder();
        order.Queue();
        Supplies.ChargePlayer(order);
        Player.ulus_kac_adim_saldirmadi = 0;
        if (buKomsu)
            okScript.instance.AddMarkerOnRandomCity(saldiran_bolge.bolge_countryIndex, hedef_bolge.bolge_countryIndex);

        if (order.IsNuclear)
        {
            ref int weapons = ref order.NukleerTip == Sefer.FromSubmarine
                ? ref saldiran_bolge.Denizalti.Real
                : ref Player.ulusun_nukleer_sayisi;
            weapons = Math.Max(0, weapons - 1);
        }

        Treasury.ShowGrainAndOil();
        Hud.instance.ShowMissiles();
        Close();
    }

    protected override void SourceClicked(int id) => Saldiracak_Bolgeye_Tiklandi(id);

    protected override bool IsAvailable(bolge region) => true;

    /// <summary>While the player borders the target only inland, there is no attack on it by sea.</summary>
    protected override bool ReachesFromAfar(bolge region, List<bolge> komsular) =>
        region.NakliyeUcagi.Real >= 1
        || (HasSeaRoute(region) && (komsular.Count == 0 || komsular.Exists(neighbour => neighbour.denize_kiyisi_var)));

    protected override bool CanSend(UnitKind kind) =>
        !nucleer_durum && (kind == UnitKind.TransportPlane || (UnitKind.Naval.Contains(kind) ? BothCoastal : buKomsu));

    protected override int MostToSend(UnitKind kind) => kind == UnitKind.Infantry
        ? Math.Min(saldiran_bolge[kind].Real, Player.ulusun_tahil_miktari.Times(SoldiersPerGrain))
        : saldiran_bolge[kind].Real;

    protected override void Refresh()
    {
        Tahil_Petrol_Kontrol();
        b_saldir.Enabled = nucleer_durum || Sails || (AnyChosen && !yetersiz_petrol);
        nucleer_toggle.Enabled = buKomsu && Player.ulusun_nukleer_sayisi >= 1 && !nucleer_toggle_denizalti.IsOn;
        nucleer_toggle_denizalti.Enabled = BothCoastal && saldiran_bolge.Denizalti.Real >= 1 && !nucleer_toggle.IsOn;
        ShowAdvice(DraftOrder());
    }

    private bool HasSeaRoute(bolge region) =>
        region.denize_kiyisi_var && hedef_bolge.denize_kiyisi_var && UnitKind.Naval.Any(kind => region[kind].Real >= 1);

    /// <summary>The order as it stands on the panel.</summary>
    private Sefer DraftOrder()
    {
        Sefer order = new(saldiran_bolge, hedef_bolge, saldiran_bolge.bolgenin_ulusu)
        {
            Nukleer = nucleer_durum ? 1 : 0,
            NukleerTip = nucleer_toggle_denizalti.IsOn ? Sefer.FromSubmarine : Sefer.FromMissile,
        };
        foreach (UnitKind kind in UnitKind.Ordered)
            order[kind] = Chosen(kind);
        return order;
    }
}
