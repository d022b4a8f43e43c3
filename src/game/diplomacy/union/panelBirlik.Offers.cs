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
        Gate(b_savasTeklifi, Turn.birlik_bu_el_savas_teklifi_yapildimi, T("Ask the members to declare war on an enemy of yours."));
        Gate(b_fiyatTeklifi, Turn.birlik_bu_el_fiyat_teklifi_yapildimi, T("Propose that everybody pays more into the pool."));
        Gate(b_beraberSavasTeklifi, Turn.birlik_bu_el_beraber_savas_teklifi_yapildimi, T("Have the members attack a common enemy."));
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
        ulus enemy = WarForm.Chosen;
        Turn.birlik_bu_el_savas_teklifi_yapildimi = true;
        Run(Vote(WarOfferCases, () => Savas_Teklifi_Kabul(enemy)));
    }

    /// <summary>Opens the form of the offer to raise the dues.</summary>
    public void Fiyat_Teklifine_Basildi() => ShowForm(priceForm);

    /// <summary>Sends the offer to raise the dues.</summary>
    public void Fiyat_Teklifi_Yapildi()
    {
        Turn.birlik_bu_el_fiyat_teklifi_yapildimi = true;
        Run(Vote(PriceOfferCases, Fiyat_Teklifi_Kabul));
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

    /// <summary>Enables an offer's button, or has it say why not.</summary>
    private void Gate(PageLink offer, bool wasMade, Text purpose)
    {
        bool lacksEnemy = offer != b_fiyatTeklifi && Player.ulusun_dusmanlari.Count == 0;
        offer.Enabled = !wasMade && !lacksEnemy;
        offer.Explanation.Text = wasMade ? T("Already made this turn.") : lacksEnemy ? T("You have no enemy.") : purpose;
    }

    private IEnumerable<Wait> Vote(int cases, Action carryOut) => AwaitAnswer(() =>
    {
        bool agrees = Chance.Range(0, cases) < AgreeingCases;
        if (agrees)
            carryOut();
        return agrees;
    });

    /// <summary>Lets the union think, then has it decide and shows whether it agreed.</summary>
    private IEnumerable<Wait> AwaitAnswer(Func<bool> decide)
    {
        ShowForm(null);
        ShowNotice(teklifYapiliyor);
        yield return Wait.Seconds(AnswerSeconds);
        ShowNotice(decide() ? teklifKabul : teklifRed);
    }
}
