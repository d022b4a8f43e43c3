namespace Drovanthe.Game;

// The joint (beraber) war: members attack an enemy that they share with the player.
public sealed partial class panelBirlik
{
    /// <summary>How much of its army a region sends, in percent.</summary>
    private static readonly (UnitKind Kind, int Percent)[] JointForce =
        [(UnitKind.Infantry, 60), (UnitKind.Tank, 60), (UnitKind.RocketLauncher, 40), (UnitKind.Helicopter, 40), (UnitKind.Jet, 40)];

    /// <summary>Opens the form of the joint war, or tells that no member shares an enemy.</summary>
    public void Beraber_Savas_Teklifine_Basildi()
    {
        List<ulus> shared = [.. Player.ulusun_dusmanlari.Where(enemy => PartnersAgainst(enemy).Any()).Distinct()];
        ShowForm(shared.Count > 0 ? JointWarForm : savasTeklifiOrtakYok);
        JointWarForm.Offer(shared);
    }

    /// <summary>Sends the call. There is no vote: it counts as accepted if any region can attack.</summary>
    public void Beraber_Savas_Teklifi_Yapildi()
    {
        ulus enemy = JointWarForm.Chosen;
        Turn.birlik_bu_el_beraber_savas_teklifi_yapildimi = true;
        Run(AwaitAnswer(() => OrderJointAttacks(enemy)));
    }

    private static IEnumerable<ulus> PartnersAgainst(ulus enemy) =>
        Partners.Where(member => member.HasRegions && member.ulusun_dusmanlari.Contains(enemy));

    /// <summary>Each region attacks its first neighbour that belongs to the enemy. Tells whether any did.</summary>
    private static bool OrderJointAttacks(ulus enemy)
    {
        bool anyOrder = false;
        foreach (bolge source in PartnersAgainst(enemy).Where(member => member.IsAtWarWith(enemy)).SelectMany(member => member.Ulus_Bolgeleri))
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
