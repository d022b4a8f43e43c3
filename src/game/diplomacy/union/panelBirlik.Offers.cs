namespace Drovanthe.Game;

// The offers (teklif) page, and the two offers on which the union votes: war and higher dues.
public sealed partial class panelBirlik
{
    private const float AnswerSeconds = 4;
    private const int DuesRisePercent = 5;

    /// <summary>The union agrees in two cases out of so many.</summary>
    private const int WarOfferCases = 6, PriceOfferCases = 7;

    private const int AgreeingCases = 2;

    private static Siralama Turn => Siralama.instance;

    /// <summary>The other members, but for those on the player's list of enemies.</summary>
    private static IEnumerable<ulus> Partners =>
        birligim.uyeler.Where(member => member != Player && !Player.ulusun_dusmanlari.Contains(member));

    /// <summary>Opens the offers page. Each offer can be made once a turn.</summary>
    public void Tab_Teklife_Basildi()
    {
        Open(panel_teklif);
        ShowForm(offerButtons);
        b_savasTeklifi.Gate(
            T("Ask the members to declare war on an enemy of yours."),
            Obstacle(Turn.birlik_bu_el_savas_teklifi_yapildimi, needsEnemy: true));
        b_fiyatTeklifi.Gate(
            T("Propose that everybody pays more into the pool."),
            Obstacle(Turn.birlik_bu_el_fiyat_teklifi_yapildimi, needsEnemy: false));
        b_beraberSavasTeklifi.Gate(
            T("Have the members attack a common enemy."),
            Obstacle(Turn.birlik_bu_el_beraber_savas_teklifi_yapildimi, needsEnemy: true));
    }

    /// <summary>Opens the form of the war offer, with the player's enemies to choose from.</summary>
    public void Savas_Teklifine_Basildi()
    {
        ShowForm(WarForm);
        WarForm.Offer(Player.ulusun_dusmanlari);
    }

    /// <summary>Sends the war offer.</summary>
    public void Savas_Teklifi_Yapildi()
    {
        Turn.birlik_bu_el_savas_teklifi_yapildimi = true;
        Run(Savas_Teklifi_Yapiliyor(WarForm.Chosen));
    }

    /// <summary>Opens the form of the offer to raise the dues.</summary>
    public void Fiyat_Teklifine_Basildi() => ShowForm(priceForm);

    /// <summary>Sends the offer to raise the dues.</summary>
    public void Fiyat_Teklifi_Yapildi()
    {
        Turn.birlik_bu_el_fiyat_teklifi_yapildimi = true;
        Run(Fiyat_Teklifi_Yapiliyor());
    }

    private static void Savas_Teklifi_Kabul(ulus enemy)
    {
        foreach (ulus member in Partners)
            MakeWar(member, enemy);
    }

    private static void Fiyat_Teklifi_Kabul()
    {
        Tally<UnionDue> dues = birligim.Dues;
        foreach (UnionDue due in UnionDue.All)
            dues[due] = dues[due].PlusPercent(DuesRisePercent);
    }

    private static void MakeWar(ulus member, ulus enemy)
    {
        Relations.StartWar(member, enemy);
        Relations.Unfriend(member, enemy);
    }

    /// <summary>Why an offer can't be made; empty when it can.</summary>
    private static Text Obstacle(bool wasMade, bool needsEnemy) =>
        wasMade ? T("Already made this turn.")
        : needsEnemy && Player.ulusun_dusmanlari.Count == 0 ? T("You have no enemy.")
        : "";

    private static bool Vote(int cases, Action carryOut)
    {
        bool agrees = Chance.Range(0, cases) < AgreeingCases;
        if (agrees)
            carryOut();
        return agrees;
    }

    private IEnumerable<Wait> Savas_Teklifi_Yapiliyor(ulus enemy) =>
        AwaitAnswer(T("War on {0}", enemy.Isim), () => Vote(WarOfferCases, () => Savas_Teklifi_Kabul(enemy)));

    private IEnumerable<Wait> Fiyat_Teklifi_Yapiliyor() =>
        AwaitAnswer(T("Raise the dues"), () => Vote(PriceOfferCases, Fiyat_Teklifi_Kabul));

    /// <summary>Lets the union think, then has it decide and shows whether it agreed.</summary>
    private IEnumerable<Wait> AwaitAnswer(Text offer, Func<bool> decide)
    {
        ShowForm(null);
        ShowNotice(teklifYapiliyor, offer);
        yield return Wait.Seconds(AnswerSeconds);
        ShowNotice(decide() ? teklifKabul : teklifRed, offer);
    }
}
