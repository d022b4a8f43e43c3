namespace Drovanthe.Game;

// The offers (teklif) page, and what its offers have in common.
public sealed partial class panelBirlik
{
    private const float AnswerSeconds = 4;

    /// <summary>In a vote, the union agrees in this many of the offer's cases.</summary>
    private const int AgreeingCases = 2;

    private static Siralama Turn => Siralama.instance;

    /// <summary>The other members, but for those on the player's list of enemies.</summary>
    private static IEnumerable<ulus> Partners =>
        birligim.uyeler.Where(member => member != Player && !Player.ulusun_dusmanlari.Contains(member));

    /// <summary>Opens the offers page. Each offer can be made once a turn.</summary>
    public void Tab_Teklife_Basildi()
    {
        TurnTo(panel_teklif);
        ShowOnOffersPage(offerLinks);
        b_savasTeklifi.Obstacle = Obstacle(Turn.birlik_bu_el_savas_teklifi_yapildimi, needsEnemy: true);
        b_fiyatTeklifi.Obstacle = Obstacle(Turn.birlik_bu_el_fiyat_teklifi_yapildimi, needsEnemy: false);
        b_beraberSavasTeklifi.Obstacle = Obstacle(Turn.birlik_bu_el_beraber_savas_teklifi_yapildimi, needsEnemy: true);
    }

    /// <summary>Why an offer can't be made; empty when it can.</summary>
    private static Text Obstacle(bool wasMade, bool needsEnemy) =>
        wasMade ? T("Already made this turn.")
        : needsEnemy && Player.ulusun_dusmanlari.Count == 0 ? T("You have no enemies.")
        : "";

    private static bool WinsVote(int cases) => Chance.Range(0, cases) < AgreeingCases;

    /// <summary>Lets the union think, then has it decide.</summary>
    private IEnumerable<Wait> AwaitAnswer(Text offer, Func<bool> agrees, Action accept, Action refuse)
    {
        ShowOnOffersPage();
        ShowNotice(teklifYapiliyor, offer);
        yield return Wait.Seconds(AnswerSeconds);
        if (agrees())
            accept();
        else
            refuse();
    }
}
