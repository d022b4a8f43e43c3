namespace Drovanthe.Game;

// Friendships and truces. Both come about only when two nations have made each other the same offer.
public partial class Siralama
{
    /// <summary>A nation with more friends than this makes no further treaty.</summary>
    private const int MostFriendsForTreaty = 3;

    /// <summary>Counts the truces down. One that runs out leads back to war, unless it no longer holds.</summary>
    public void Ateskes_Say()
    {
        List<AteskesList> truces = Ateskesler.instance.ateskes_listesi;
        foreach (AteskesList truce in truces)
        {
            truce.AteskesSay--;
            if (truce.AteskesSay < 1 && AreMutually(Diplomacy_Durum.Ateskes, truce.Kim, truce.Nereye))
                Relations.Set(truce.Kim, truce.Nereye, Diplomacy_Durum.Savas);
        }

        truces.RemoveAll(truce => truce.AteskesSay < 1);
    }

    /// <summary>Brings each nation a step closer to the first that returns its offer. At the top they are friends.</summary>
    public void Dostluk_kur()
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            if (nation.dostluk_yapilabilecekler.Find(other => AgreeOnFriendship(nation, other)) is not { } partner)
                continue;
            Ulkeler_Arasi_Puan_Yukselt(nation, partner);
            if (nation.Iliski_Kontrol_Puan(partner) != Diplomacy_Puan.arti3)
                continue;

            Relations.Befriend(nation, partner);
            nation.dost_yaptim_mi_turda = partner.dost_yaptim_mi_turda = true;
            Celebrate(nation, partner, Haber_Diplomasi.Friendship, memnuniyet.instance.Halk_Bes_Puan_Yukselt);
        }
    }

    /// <summary>Makes a truce between each nation and the first enemy that returns its offer.</summary>
    public void Ateskes_Kontrol()
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            if (nation.ateskes_teklif_edilenler.Find(other => AgreeOnTruce(nation, other)) is not { } partner)
                continue;
            Relations.StartTruce(nation, partner, Relations.TruceTurns);
            nation.ateskes_yaptim_mi_turda = partner.ateskes_yaptim_mi_turda = true;
            Celebrate(nation, partner, Haber_Diplomasi.Truce, memnuniyet.instance.Halk_Uc_Puan_Yukselt);
        }
    }

    /// <summary>Raises one nation's points towards another by a step, if it can, and gives the other the same.</summary>
    public void Ulkeler_Arasi_Puan_Yukselt(ulus kim, ulus kiminle)
    {
        if (kim.Iliski_Kontrol_Puan(kiminle) != Diplomacy_Puan.arti3)
            Relations.StepPoints(kim, kiminle, +1);
    }

    private static bool AgreeOnFriendship(ulus one, ulus other) =>
        !one.IsAtWarWith(other) && other.dostluk_yapilabilecekler.Contains(one)
        && !one.dost_yaptim_mi_turda && !other.dost_yaptim_mi_turda
        && HasRoomForTreaty(one) && HasRoomForTreaty(other);

    private static bool AgreeOnTruce(ulus one, ulus other) =>
        one.IsAtWarWith(other) && other.ateskes_teklif_edilenler.Contains(one)
        && !one.ateskes_yaptim_mi_turda && !other.ateskes_yaptim_mi_turda
        && HasRoomForTreaty(one) && HasRoomForTreaty(other);

    private static bool HasRoomForTreaty(ulus nation) => nation.dostlar.Count <= MostFriendsForTreaty;

    private static bool AreMutually(Diplomacy_Durum state, ulus one, ulus other) =>
        one.Iliski_Kontrol(other) == state && other.Iliski_Kontrol(one) == state;

    private static void Celebrate(ulus one, ulus other, int treaty, Action pleasePublic)
    {
        Relations.Announce(one, other, treaty);
        if (!one.IsPlayer && !other.IsPlayer)
            return;
        pleasePublic();
        memnuniyet.instance.Ordu_Iki_Puan_Yukselt();
    }

    private static void WithdrawOffers(ulus nation)
    {
        nation.dostluk_yapilabilecekler.Clear();
        nation.ateskes_teklif_edilenler.Clear();
    }
}
