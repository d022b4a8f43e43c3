namespace Drovanthe.Game;

/// <summary>The support panel, which moves units at once and for nothing into a region of the player's or of a friend.</summary>
public sealed partial class panelDestek : TroopPanel<panelDestek>
{
    // Turns between two reinforcements from the same friend.
    private const int WaitOfWeakerPlayer = 8, WaitOfStrongerPlayer = 11;

    /// <summary>A friend that has gone this long without anything in return sends no reinforcements.</summary>
    private const int UnreturnedGrants = 3;

    /// <summary>A friend's reinforcements, as a part of what one of its regions holds.</summary>
    private (UnitKind Kind, int OneIn, Label Arrived)[] Reinforcements =>
    [
        (UnitKind.Infantry, 12, text_piyade), (UnitKind.Tank, 15, text_tank), (UnitKind.RocketLauncher, 15, text_fatar),
        (UnitKind.Helicopter, 20, text_helikopter), (UnitKind.Jet, 25, text_jet),
    ];

    /// <summary>The target's nation.</summary>
    private ulus Friend => hedef_bolge.bolgenin_ulusu;

    /// <summary>The turns that this friend waits between two reinforcements.</summary>
    private int asker_destegi_el => Player.Guc < Friend.Guc ? WaitOfWeakerPlayer : WaitOfStrongerPlayer;

    private bool OffersReinforcements =>
        !Friend.IsPlayer && !Friend.ulus_destekAskeri_verdimi && Friend.ulusun_hibe_almadigi_el_sayisi < UnreturnedGrants
        && Friend.ulus_destekAskeri_verdimi_say >= asker_destegi_el;

    /// <summary>The support button was pressed: fills the panel for the tapped region.</summary>
    public void Destek_Butonuna_Basildi()
    {
        Listeyi_Getir();
        offerText.Text = T("{0} offers you reinforcements.", Friend.DisplayName);
        mesaj_box.Active = OffersReinforcements;
    }

    /// <summary>The supporting region was clicked.</summary>
    public void Destekci_Bolgeye_Tiklandi(int id) => ChooseSource(id);

    /// <summary>The support is confirmed: moves the units.</summary>
    public void Destek_Onaylandi()
    {
        foreach (UnitKind kind in UnitKind.Mobile)
        {
            saldiran_bolge[kind].Add(-Chosen(kind));
            hedef_bolge[kind].Add(Chosen(kind));
        }

        saldiran_bolge.Askeri_Gucleri_Kontrol_Et();
        hedef_bolge.Askeri_Gucleri_Kontrol_Et();
        saldiran_bolge.destek_gonderdimi = true;
        if (Friend.ulusun_hibe_almadigi_el_sayisi > 0)
            Friend.ulusun_hibe_almadigi_el_sayisi--;
        Close();
    }

    /// <summary>Takes the friend's reinforcements, which cost it nothing, and shows where they arrived.</summary>
    public void Muttefikten_Destek_Sayfasini_Ac()
    {
        bolge destekci_bolge = RandomRegionOf(Friend), benim_bolgem = RandomRegionOf(Player);
        foreach ((UnitKind kind, int oneIn, Label arrived) in Reinforcements)
        {
            int amount = destekci_bolge[kind].Real / oneIn;
            benim_bolgem[kind].Add(amount);
            arrived.Text = amount.Grouped();
        }

        benim_bolgem.Askeri_Gucleri_Kontrol_Et();
        (Friend.ulus_destekAskeri_verdimi, Friend.ulus_destekAskeri_verdimi_say) = (true, 0);
        arrivalRoute.Fill(destekci_bolge, benim_bolgem);
        supportDialog.Hide();
        p_muttefikten_destek.Show();
    }

    /// <summary>Closes the page of reinforcements; the offer is used up.</summary>
    public void Muttefikten_Destek_Sayfasi_Kapat()
    {
        Hide(mesaj_box, p_muttefikten_destek);
        supportDialog.Show();
    }

    protected override void SourceClicked(int id) => Destekci_Bolgeye_Tiklandi(id);

    protected override bool IsAvailable(bolge region) => !region.destek_gonderdimi;

    protected override bool ReachesFromAfar(bolge region, List<bolge> komsular) => region != hedef_bolge;

    protected override bool CanSend(UnitKind kind) =>
        kind == UnitKind.TransportShip ? BothCoastal : buKomsu || kind == UnitKind.Jet;

    /// <summary>Outside a union a third must stay at home.</summary>
    protected override int MostToSend(UnitKind kind) =>
        Player.SharesUnionWith(Friend) ? saldiran_bolge[kind].Real : (2L * saldiran_bolge[kind].Real / 3).Cap();

    protected override void Refresh()
    {
        b_saldir.Enabled = AnyChosen;
        ShowAdvice();
    }

    private static bolge RandomRegionOf(ulus nation) => Chance.OneOf(nation.ulusun_bolgeleri);
}
