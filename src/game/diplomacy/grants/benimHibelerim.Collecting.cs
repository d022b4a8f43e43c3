namespace Drovanthe.Game;

// Taking the grants, and what it does to the friendships.
public sealed partial class benimHibelerim
{
    /// <summary>This many grants taken without a return end a friendship.</summary>
    private const int GrantsThatEndAFriendship = 5;

    private const int MoneyOfAnOverdrawnGiver = 30_000;

    /// <summary>A player with no more than this shares nothing.</summary>
    private const int TooPoorToShare = 30_000;

    /// <summary>The part of the player's money that is shared.</summary>
    private const int ShareDivisor = 10, SandboxShareDivisor = 1000;

    /// <summary>The sum of the offers, as the grants page shows it.</summary>
    private int toplam_para;

    /// <summary>Collects the grants and gives nothing back, which the givers resent.</summary>
    public void Hibeleri_Topla()
    {
        foreach (Hibe offer in Offers)
        {
            Ulkeler_Arasi_Puan_Dusur(offer.Kim, Player);
            offer.Kim.ulusun_hibe_almadigi_el_sayisi++;
        }

        TakeOffers();
        FinishCollecting();
    }

    /// <summary>Collects the grants, and shares a part of all the player's money among all friends.</summary>
    public void Hibeleri_Topla_Gonder()
    {
        foreach (Hibe offer in Offers)
        {
            Ulkeler_Arasi_Puan_Yukselt(offer.Kim, Player);
            offer.Kim.ulusun_hibe_almadigi_el_sayisi = 0;
        }

        TakeOffers();
        int gonderilecek_toplam_para = SharedPartOf(Player.ulus_money);
        if (Player.dostlar.Count > 0)
        {
            // What the division leaves over stays with nobody.
            int ortalama_para = gonderilecek_toplam_para / Player.dostlar.Count;
            foreach (ulus friend in Player.dostlar)
                friend.ulus_money = friend.ulus_money.Plus(ortalama_para);
            Player.ulus_money -= gonderilecek_toplam_para;
        }

        FinishCollecting();
    }

    /// <summary>Ends the friendship of every friend whose patience is used up.</summary>
    public void Dostluk_Kontrolu()
    {
        List<ulus> dostluk_bitecek_uluslar =
            Player.dostlar.FindAll(friend => friend.ulusun_hibe_almadigi_el_sayisi >= GrantsThatEndAFriendship);
        foreach (ulus friend in dostluk_bitecek_uluslar)
        {
            Relations.Set(Player, friend, Diplomacy_Durum.Yok);
            Relations.Unfriend(Player, friend);
        }
    }

    /// <summary>Raises a pair's relation points by one, counted from the first nation's.</summary>
    public static void Ulkeler_Arasi_Puan_Yukselt(ulus kim, ulus kiminle) => Relations.StepPoints(kim, kiminle, +1);

    /// <summary>Lowers a pair's relation points by one, counted from the first nation's.</summary>
    public static void Ulkeler_Arasi_Puan_Dusur(ulus kim, ulus kiminle) => Relations.StepPoints(kim, kiminle, -1);

    private static int SharedPartOf(int money) => Player.dostlar.Count > 0 && money > TooPoorToShare
        ? money / (Player.IsSandbox ? SandboxShareDivisor : ShareDivisor)
        : 0;

    private void TakeOffers()
    {
        Player.ulus_money = Player.ulus_money.Plus(toplam_para);
        foreach (Hibe offer in Offers)
        {
            int left = offer.Kim.ulus_money.Minus(offer.HibeMiktari);
            offer.Kim.ulus_money = left < 0 ? MoneyOfAnOverdrawnGiver : left;
        }

        Offers.Clear();
    }

    private void FinishCollecting()
    {
        panelMoney.Parayi_Guncelle();
        Aciklari_Kapat();
        Dostluk_Kontrolu();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }
}
