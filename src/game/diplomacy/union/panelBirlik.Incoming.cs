namespace Drovanthe.Game;

// The incoming (gelen) offer: a member asks the whole union to join its war.
public sealed partial class panelBirlik
{
    /// <summary>A member asks when a draw of seven gives one of the last two.</summary>
    private const int IncomingCases = 7, FirstAskingCase = 5;

    /// <summary>The nation against which the union is asked to fight.</summary>
    private ulus? gelenTeklifUlusu;

    /// <summary>Looks for an offer. Only the turn's first look can find one, and then the player has to answer.</summary>
    public void Gelen_Teklifine_Basildi()
    {
        bool isFirstLook = !Turn.birlik_bu_el_gelen_teklifi_yapildimi;
        Turn.birlik_bu_el_gelen_teklifi_yapildimi = true;
        gelenTeklifUlusu = Chance.Range(0, IncomingCases) >= FirstAskingCase && isFirstLook ? EnemyOfLastAsker() : null;
        if (gelenTeklifUlusu is null)
        {
            ShowOnOffersPage(gelenTeklifYok);
            return;
        }

        ShowOnOffersPage(incomingForm, gelenTeklifKabulEt, gelenTeklifRed);
        t_gelenTeklifUlke.Show(gelenTeklifUlusu);
        Hide(back_button_Teklif, kapat_buton);
    }

    /// <summary>Accepts: every member, the player too, goes to war with the named nation.</summary>
    public void Gelen_Teklif_Kabul()
    {
        ulus enemy = gelenTeklifUlusu!;
        foreach (ulus member in birligim.uyeler.Where(member => !member.ulusun_dusmanlari.Contains(enemy)))
            Relations.MakeWar(member, enemy);
        LeaveIncomingOffer();
    }

    /// <summary>Refuses, which has no consequences.</summary>
    public void Gelen_Teklif_Red() => LeaveIncomingOffer();

    /// <summary>Members can be at war with one another, but the union is never called against one of its own.</summary>
    private static ulus? EnemyOfLastAsker() => Partners
        .Select(member => member.ulusun_dusmanlari.Find(enemy => !birligim.uyeler.Contains(enemy)))
        .LastOrDefault(enemy => enemy is not null);

    private void LeaveIncomingOffer()
    {
        Show(back_button_Teklif, kapat_buton);
        Back_To_Tab();
    }
}
