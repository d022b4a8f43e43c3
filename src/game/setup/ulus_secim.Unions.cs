namespace Drovanthe.Game;

// Founding the unions of a union-mode game.
public sealed partial class ulus_secim
{
    /// <summary>Makes the countries named by each active union its members, and friends of one another.</summary>
    public void Birlik_Kontrol()
    {
        foreach (Birlik union in birlikSecim.instance.birlikler.Where(union => union.birlik_aktifmi))
        {
            union.uyeler.AddRange(union.birlik_uyeleri.Select(ulus.Named));
            (union.siradaki_hak, union.siradaki_hak_id) = (union.uyeler[0], 0);
            foreach (ulus member in union.uyeler)
                Admit(member, union);
        }
    }

    /// <summary>Gives all friends, which as yet are only the union partners, the best relation points.</summary>
    public void Birliktekilere_Diplomasi_Puanlamasi()
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            foreach (ulus friend in nation.dostlar)
                Relations.SetPoints(friend, nation, Diplomacy_Puan.arti3);
        }
    }

    private static void Admit(ulus member, Birlik union)
    {
        (member.isBirliktemi, member.ulusun_birligi) = (true, union.Name);
        foreach (ulus partner in union.uyeler.Where(partner => partner != member))
        {
            member.Iliski_Duzeltme(partner, Diplomacy_Durum.Baris);
            member.AddFriend(partner);
        }
    }

    private void FoundUnions()
    {
        Settings.SetInt(Keys.BirligimYikildimi, 0);
        Birlik_Kontrol();
        Birliktekilere_Diplomasi_Puanlamasi();
    }
}
