namespace Drovanthe.Game;

// Releasing one of the player's regions into independence (bagimsizlik).
public partial class Tiklamaa
{
    private const int IndependenceReward = 400_000;

    /// <summary>The nation that was made from the region's country, and gets it back.</summary>
    private ulus bagimsizlikVerilecekUlus = null!;

    /// <summary>The region to release.</summary>
    private bolge secilen_bolge = null!;

    /// <summary>Labels a region's country with a nation's name.</summary>
    public static void Ulke_Adini_Degistir(bolge kim, ulus yeni) => kim.Country.Label = yeni.MapLabel;

    /// <summary>Asks whether to release the tapped region.</summary>
    public void Bagimsizlik_Ver_Tiklandi()
    {
        p_Bagimsizlik.Show();
        secilen_bolge = Tapped.OwnRegion;
        bagimsizlikVerilecekUlus = ulus.Named(secilen_bolge.Name);
        t_hedef_ulke.Show(bagimsizlikVerilecekUlus);

        // A player who has lost the capital can be down to one other region.
        bool isLast = Player.ulusun_bolgeleri.Count == 1;
        (ReleaseButton.Enabled, lastRegionHint.Active) = (!isLast, isLast);
    }

    /// <summary>Releases the region. Its nation becomes the player's friend, and takes on the player's enemies.</summary>
    public void Bagimsizligi_Ver()
    {
        ulus freed = bagimsizlikVerilecekUlus;
        Treasury.Earn(IndependenceReward);

        Ulke_Adini_Degistir(secilen_bolge, freed);
        secilen_bolge.Ulus_Degistir(freed);
        freed.ClearLostCapital();

        Relations.Befriend(Player, freed);
        Ulkeler_Arasi_Puan_Yukselt(Player, freed);
        foreach (ulus enemy in Player.ulusun_dusmanlari)
            Relations.MakeWar(enemy, freed);

        Bagimsizlik_Kapat();
    }

    /// <summary>Closes the question. The border mode repaints the map.</summary>
    public void Bagimsizlik_Kapat()
    {
        p_Bagimsizlik.Hide();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }
}
