namespace Drovanthe.Game;

// The two operations that break a region away from the target.
public sealed partial class sabotaj
{
    /// <summary>Spends the terror level on making the tapped region secede.</summary>
    public void Teroristleri_Yolla()
    {
        teror_seviye = 0;
        Close();
        Secede(secilen_bolge);
        Report(Icons.Terror, T("{0} has broken away from {1}.", secilen_bolge.Name, secilen_ulus.DisplayName));
    }

    /// <summary>Assassinates the target's leader: it loses its friends, and its first region other than the capital.</summary>
    public void Baskana_Suikast_Yap()
    {
        AssassinationPrice.Pay(Basket.Floors);
        foreach (ulus friend in secilen_ulus.dostlar.ToList())
            Relations.Sever(friend, secilen_ulus);
        Close();
        if (secilen_ulus.ulusun_bolgeleri.Count <= 1)
        {
            Report(Icons.Assassination, T("The leader is dead. {0} has no friends left.", secilen_ulus.DisplayName));
            return;
        }

        bolge hangi_bolge = secilen_ulus.ulusun_bolgeleri.First(region => region != secilen_ulus.ulusun_baskenti);
        Log.Write($"{hangi_bolge} secedes to {ulus.Named(hangi_bolge.Name).isim} after an assassination");
        Secede(hangi_bolge);
        Report(Icons.Assassination, T("The leader is dead, and {0} has broken away.", hangi_bolge.Name));
    }

    /// <summary>Labels and paints a region as a nation's.</summary>
    public static void Ulke_Adini_Degistir(bolge kim, ulus yeni) => kim.Ulke_Adini_Degistir(kim, yeni);

    /// <summary>Gives a region back to the nation that was made from its country, which may be the player's own.</summary>
    private void Secede(bolge region)
    {
        ulus freed = ulus.Named(region.Name);
        Ulke_Adini_Degistir(region, freed);
        region.Ulus_Degistir(freed);
        Relations.Befriend(Player, freed);
        freed.ClearLostCapital();
        Relations.Sever(secilen_ulus, freed);
    }
}
