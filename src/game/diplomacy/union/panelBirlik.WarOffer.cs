namespace Drovanthe.Game;

// The war (savas) offer: the members vote on going to war with one of the player's enemies.
public sealed partial class panelBirlik
{
    private const int WarOfferCases = 6;

    /// <summary>The enemies to choose from.</summary>
    private List<ulus> ulke_list = [];

    /// <summary>The chosen enemy.</summary>
    private ulus savas_acilacak_ulus = null!;

    private Text WarOffer => T("War on {0}", savas_acilacak_ulus.Isim);

    /// <summary>Opens the form.</summary>
    public void Savas_Teklifine_Basildi()
    {
        ShowOnOffersPage(warForm, b_warRequest);
        Ulkeleri_Olustur();
        ListTargets(dropdown, ulke_list);
        Dropdown_Degisti_Savas_Teklifi();
    }

    /// <summary>Gathers the enemies to choose from.</summary>
    public void Ulkeleri_Olustur() => ulke_list = [.. Player.ulusun_dusmanlari];

    /// <summary>Takes the enemy from the list.</summary>
    public void Dropdown_Degisti_Savas_Teklifi() => savas_acilacak_ulus = ulke_list[dropdown.Value];

    /// <summary>Sends the offer.</summary>
    public void Savas_Teklifi_Yapildi()
    {
        Turn.birlik_bu_el_savas_teklifi_yapildimi = true;
        Run(Savas_Teklifi_Yapiliyor());
    }

    /// <summary>The offer is accepted: the members go to war.</summary>
    public void Savas_Teklifi_Kabul()
    {
        ShowNotice(teklifKabul, WarOffer);
        foreach (ulus member in Partners)
            Relations.MakeWar(member, savas_acilacak_ulus);
    }

    /// <summary>The offer is refused.</summary>
    public void Savas_Teklifi_Red() => ShowNotice(teklifRed, WarOffer);

    private IEnumerable<Wait> Savas_Teklifi_Yapiliyor() =>
        AwaitAnswer(WarOffer, () => WinsVote(WarOfferCases), Savas_Teklifi_Kabul, Savas_Teklifi_Red);
}
