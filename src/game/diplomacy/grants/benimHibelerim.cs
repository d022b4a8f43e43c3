namespace Drovanthe.Game;

/// <summary>"My grants": the page on which the player reads what friends offer, and takes it.</summary>
public sealed partial class benimHibelerim : Panel<benimHibelerim>
{
    private static List<Hibe> Offers => Hibeler.instance.hibe_listesi;

    /// <summary>Opens the page of the givers' moods.</summary>
    public void Messages()
    {
        ShowOnly(p_messages, Pages);
        Mesajlara_Bak();
    }

    /// <summary>Fills the message rows with as many offers as there are rows.</summary>
    public void Mesajlara_Bak()
    {
        DropInvalidOffers();
        Hide(messageRows);
        foreach ((MessageRow row, Hibe offer) in messageRows.Zip(Offers))
            row.Show(offer.Kim);
        (message_genel.Active, noMessages.Active) = (Offers.Count > 0, Offers.Count == 0);
    }

    /// <summary>Opens the page on which the grants are collected.</summary>
    public void Hibeler_Ac()
    {
        ShowOnly(p_hibeler, Pages);
        Hibeler_Control();
    }

    /// <summary>Lists the givers and sums their offers.</summary>
    public void Hibeler_Control()
    {
        DropInvalidOffers();
        toplam_para = Offers.Sum(offer => (long)offer.HibeMiktari).Cap();
        text_para.Text = toplam_para.AsMoney();
        ShowGivers();
        int shared = SharedPartOf(Player.ulus_money.Plus(toplam_para));
        sharingCost.Text = shared.AsMoney();
        ExplainWays(shared);
    }

    public void Back_to_Tab() => Hepsini_Kapat();

    /// <summary>Closes both sub-pages, which leaves the first page.</summary>
    public void Hepsini_Kapat() => ShowOnly(p_tab, Pages);

    /// <summary>Returns to the first page and empties the messages.</summary>
    public void Aciklari_Kapat()
    {
        Hepsini_Kapat();
        Hide([message_genel, .. messageRows]);
    }

    public void Close()
    {
        Hepsini_Kapat();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    /// <summary>An offer holds only while its giver is in the game, and a friend on both sides.</summary>
    private static void DropInvalidOffers() => Offers.RemoveAll(offer =>
        !(offer.Kim.HasRegions && offer.Kim.dostlar.Contains(Player) && Player.dostlar.Contains(offer.Kim)));
}
