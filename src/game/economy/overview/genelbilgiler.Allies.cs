namespace Drovanthe.Game;

public sealed partial class genelbilgiler
{
    private const int AlliesListed = 10;

    /// <summary>The friend whose page is open.</summary>
    private ulus muttefikUlus = null!;

    /// <summary>That friend's weakest region; null when it has no region left.</summary>
    private bolge? muttefikEnZayifBolge;

    /// <summary>Opens the list of the player's friends.</summary>
    public void Muttefikler_Panelini_Ac()
    {
        TurnTo(p_muttefikler);
        Panelleri_Kapat();
        muttefikler.AddAll(Player.dostlar.Take(AlliesListed).Select(AllyRow));
        ShowOnly(Player.dostlar.Count > 0 ? muttefikler : noAllies, muttefikler, noAllies);
    }

    /// <summary>Empties the list of friends.</summary>
    public void Panelleri_Kapat() => muttefikler.Clear();

    /// <summary>Empties the friend's page.</summary>
    public void Muttefik_Temizle()
    {
        muttefikName.Label.Text = "";
        m_dostlar.Show([]);
        m_dusmanlar.Show([]);
        m_bolge_sayisi.Value = enZayifBolge.Value = durumumuz.Value = capitalLost.Value = "";
    }

    /// <summary>Opens the page of the friend at that place in the list.</summary>
    public void Muttefik_Tiklandi(int id)
    {
        TurnTo(p_muttefik);
        ulus friend = muttefikUlus = Player.dostlar[id];
        muttefikName.Show(friend);
        m_dostlar.Show(friend.dostlar);
        m_dusmanlar.Show(friend.ulusun_dusmanlari);
        (noFriends.Active, noEnemies.Active) = (friend.dostlar.Count == 0, friend.ulusun_dusmanlari.Count == 0);
        (capitalLost.Value, capitalLost.Color) =
            friend.ulus_baskenti_kaybettimi ? (T("Yes"), Theme.DangerText) : (T("No"), Theme.Text);
        m_bolge_sayisi.Value = friend.ulusun_bolgeleri.Count.Plain();
        (durumumuz.Value, durumumuz.Color) = MoodOf(friend);

        muttefikEnZayifBolge = EnKotuBolge_Hesapla(friend);
        enZayifBolge.Value = muttefikEnZayifBolge?.Name ?? "—";
        support.Obstacle = friend.HasRegions ? default : T("This nation has no region left to support.");
    }

    /// <summary>Leaves for the support panel, aimed at the friend's weakest region.</summary>
    public void Muttefik_Destek_Ver()
    {
        if (muttefikEnZayifBolge is null)
            return;
        Tapped.Region = muttefikEnZayifBolge;
        Muttefik_Temizle();
        Tiklamaa.instance.Toplu_Bilgilerimi_Kapat();
        Tiklamaa.instance.Destek_Butonuna_Basildi();
    }

    /// <summary>Leaves for the dialog of a grant to the friend.</summary>
    public void Muttefik_Bagis_Yap()
    {
        Muttefik_Temizle();
        Tiklamaa.instance.Toplu_Bilgilerimi_Kapat();
        Tiklamaa.instance.Hibeye_Tiklandi_Muttefik(muttefikUlus);
    }

    public void Muttefik_Back()
    {
        Muttefik_Temizle();
        Muttefikler_Panelini_Ac();
    }

    /// <summary>The nation's region with the least attack; among equals, any.</summary>
    private static bolge? EnKotuBolge_Hesapla(ulus nation)
    {
        List<avantajMuttefik> avantajlar = [];
        foreach (bolge region in nation.ulusun_bolgeleri)
        {
            region.Askeri_Gucleri_Kontrol_Et();
            avantajlar.Add(new(region, region.AttackPoints));
        }

        avantajlar.Rank();
        return avantajlar.FirstOrDefault()?.Kim;
    }

    private static (Text Word, Color Color) MoodOf(ulus friend) => friend.Mood switch
    {
        Mood.Good => (T("Good"), Theme.Good),
        Mood.Middling => (T("Normal"), Theme.Text),
        _ => (T("Bad"), Theme.DangerText),
    };
}
