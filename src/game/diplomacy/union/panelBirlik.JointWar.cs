namespace Drovanthe.Game;

// The joint (beraber) war: members attack an enemy that they share with the player.
public sealed partial class panelBirlik
{
    /// <summary>How much of its army a region sends, in percent.</summary>
    private static readonly (UnitKind Kind, int Percent)[] JointForce =
    [
        (UnitKind.Infantry, 60), (UnitKind.Tank, 60),
        (UnitKind.RocketLauncher, 40), (UnitKind.Helicopter, 40), (UnitKind.Jet, 40),
    ];

    /// <summary>The enemies to choose from.</summary>
    private List<ulus> ulke_list2 = [];

    /// <summary>The chosen enemy.</summary>
    private ulus savas_acilacak_ulus2 = null!;

    private Text JointWarOffer => T("Joint attack on {0}", savas_acilacak_ulus2.Isim);

    /// <summary>Opens the form, or tells that no member shares an enemy.</summary>
    public void Beraber_Savas_Teklifine_Basildi()
    {
        Ulkeleri_Olustur2();
        if (ulke_list2.Count == 0)
        {
            ShowOnOffersPage(savasTeklifiOrtakYok);
            return;
        }

        ShowOnOffersPage(jointWarForm, b_attackRequest);
        ListTargets(dropdownAttack, ulke_list2);
        Dropdown_Degisti_Savas_Teklifi2();
    }

    /// <summary>Gathers the player's enemies that some member has too.</summary>
    public void Ulkeleri_Olustur2() =>
        ulke_list2 = [.. Player.ulusun_dusmanlari.Where(enemy => PartnersAgainst(enemy).Any()).Distinct()];

    /// <summary>Takes the enemy from the list.</summary>
    public void Dropdown_Degisti_Savas_Teklifi2() => savas_acilacak_ulus2 = ulke_list2[dropdownAttack.Value];

    /// <summary>Sends the call. There is no vote: it counts as accepted if any region can attack.</summary>
    public void Beraber_Savas_Teklifi_Yapildi()
    {
        Turn.birlik_bu_el_beraber_savas_teklifi_yapildimi = true;
        Run(Beraber_Savas_Teklifi_Yapiliyor());
    }

    /// <summary>Tells that members will attack.</summary>
    public void Beraber_Savas_Teklifi_Kabul() => ShowNotice(teklifKabul, JointWarOffer);

    /// <summary>Tells that no member can attack.</summary>
    public void Beraber_Savas_Teklifi_Red() => ShowNotice(teklifRed, JointWarOffer);

    private IEnumerable<Wait> Beraber_Savas_Teklifi_Yapiliyor() => AwaitAnswer(
        JointWarOffer, () => OrderJointAttacks(savas_acilacak_ulus2), Beraber_Savas_Teklifi_Kabul, Beraber_Savas_Teklifi_Red);

    private static IEnumerable<ulus> PartnersAgainst(ulus enemy) =>
        Partners.Where(member => member.HasRegions && member.ulusun_dusmanlari.Contains(enemy));

    /// <summary>Each region attacks its first neighbour that belongs to the enemy. Tells whether any did.</summary>
    private static bool OrderJointAttacks(ulus enemy)
    {
        bool anyOrder = false;
        IEnumerable<ulus> fighting = PartnersAgainst(enemy).Where(member => member.IsAtWarWith(enemy));
        foreach (bolge source in fighting.SelectMany(member => member.Ulus_Bolgeleri))
        {
            if (source.bolgenin_komsulari.Find(neighbour => neighbour.bolgenin_ulusu == enemy) is not { } target)
                continue;

            Sefer order = new(source, target, source.bolgenin_ulusu);
            foreach ((UnitKind kind, int percent) in JointForce)
                order[kind] = source[kind].Real.Percent(percent);
            order.Queue();
            anyOrder = true;
        }

        return anyOrder;
    }
}
