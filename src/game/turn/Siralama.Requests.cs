namespace Drovanthe.Game;

// How computer nations approach the player: with requests for friendship or a truce, and with grants.
public partial class Siralama
{
    private const int MostFriendshipRequests = 3;

    /// <summary>A nation gives only while it has more money than this.</summary>
    private const int TooPoorToGive = 30_000;

    /// <summary>A gift is this part of the giver's money.</summary>
    private const int GiftDivisor = 5;

    private static List<GelenDiplomasi> Requests => GelenDiplomasiler.instance.gelendiplomasi_listesi;

    /// <summary>Turns some of this turn's offers to the player into requests. The unanswered ones lapse.</summary>
    public void Bana_Gelen_Talepler()
    {
        Requests.Clear();
        ListFriendshipRequests();
        ListTruceRequest();
    }

    /// <summary>Computer nations give their computer friends money at no cost, and offer the player grants.</summary>
    public void Hibeleri_Dagit()
    {
        List<Hibe> grants = Hibeler.instance.hibe_listesi;
        grants.Clear();
        foreach (ulus giver in LivingComputers.Where(nation => nation.ulus_money > TooPoorToGive))
        {
            foreach (ulus friend in giver.dostlar)
            {
                if (!friend.IsPlayer)
                    friend.ulus_money = friend.ulus_money.Plus(giver.ulus_money / GiftDivisor);
                else if (!giver.SharesUnionWith(friend))
                    grants.Add(new Hibe(giver, friend, giver.ulus_money / GrantDivisor(giver)));
            }
        }

        if (grants.Count > 0)
            Hud.instance.p_hibe.Show();
    }

    /// <summary>A friend gives less for a while when the player keeps taking without sharing.</summary>
    private static int GrantDivisor(ulus giver) =>
        giver.ulusun_hibe_almadigi_el_sayisi switch { 2 => 6, 3 => 7, 4 => 10, _ => GiftDivisor };

    /// <summary>The nations that made the player an offer, each as often as it did.</summary>
    private static IEnumerable<ulus> Offering(Func<ulus, List<ulus>> offersOf) =>
        from nation in LivingNations from addressee in offersOf(nation) where addressee.IsPlayer select nation;

    private void ListFriendshipRequests()
    {
        int limit = MostFriendshipRequests;
        foreach (ulus suitor in Offering(nation => nation.dostluk_yapilabilecekler))
        {
            if (Requests.Count >= limit || !HasRoomForTreaty(Player) || !IsStranger(suitor))
                continue;

            // Each shared border is a chance of one in eight to come a step closer.
            for (int borders = BordersWith(suitor); borders > 0; borders--)
            {
                if (Chance.Range(0, 8) != 0 || Requests.Any(request => request.Kim == suitor))
                    continue;
                Ulkeler_Arasi_Puan_Yukselt(suitor, Player);
                if (suitor.Iliski_Kontrol_Puan(Player) != Diplomacy_Puan.arti3)
                    continue;
                Requests.Add(new GelenDiplomasi(suitor, Player, GelenDiplomasi.Friendship));
                limit = Chance.Range(0, MostFriendshipRequests + 1);
            }
        }
    }

    private static void ListTruceRequest()
    {
        foreach (ulus foe in Offering(nation => nation.ateskes_teklif_edilenler))
        {
            if (IsDeclaredEnemy(foe) && !foe.ulus_baskenti_kaybettimi && Chance.Range(0, 8) < 2)
            {
                Requests.Add(new GelenDiplomasi(foe, Player, GelenDiplomasi.Truce));
                return;
            }
        }
    }

    private static int BordersWith(ulus other) =>
        Player.ulusun_bolgeleri.Sum(region => region.bolgenin_komsulari.Count(neighbour => neighbour.bolgenin_ulusu == other));

    private static bool IsStranger(ulus other) =>
        AreMutually(Diplomacy_Durum.Yok, Player, other) && !IsListedAsFriend(other)
        && !Player.ulusun_dusmanlari.Contains(other) && !other.ulusun_dusmanlari.Contains(Player);

    private static bool IsDeclaredEnemy(ulus other) =>
        AreMutually(Diplomacy_Durum.Savas, Player, other) && !IsListedAsFriend(other)
        && Player.ulusun_dusmanlari.Contains(other) && other.ulusun_dusmanlari.Contains(Player);

    private static bool IsListedAsFriend(ulus other) => Player.dostlar.Contains(other) || other.dostlar.Contains(Player);
}
