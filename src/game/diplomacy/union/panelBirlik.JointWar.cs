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

    /// <summary>Opens the form of the joint war, or tells that no member shares an enemy.</summary>
    public void Beraber_Savas_Teklifine_Basildi()
    {
        List<ulus> shared = Ulkeleri_Olustur2();
        ShowForm(shared.Count > 0 ? JointWarForm : savasTeklifiOrtakYok);
        JointWarForm.Offer(shared);
    }

    /// <summary>Sends the call. There is no vote: it counts as accepted if any region can attack.</summary>
    public void Beraber_Savas_Teklifi_Yapildi()
    {
        Turn.birlik_bu_el_beraber_savas_teklifi_yapildimi = true;
        Run(Beraber_Savas_Teklifi_Yapiliyor(JointWarForm.Chosen));
    }

    private IEnumerable<Wait> Beraber_Savas_Teklifi_Yapiliyor(ulus enemy) =>
        AwaitAnswer(T("Joint attack on {0}", enemy.Isim), () => OrderJointAttacks(enemy));

    /// <summary>The player's enemies that some member has too.</summary>
    private static List<ulus> Ulkeleri_Olustur2() =>
        [.. Player.ulusun_dusmanlari.Where(enemy => PartnersAgainst(enemy).Any()).Distinct()];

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
