/*
 * Plays one game to victory and two more to defeat, stopping where a turn shows something. EndTurn
 * with a condition halts in the middle of a turn, so FinishTurn has to follow before the next one.
 * Rare events are brought near by writing the turn counter, the regions' owners and the capital's
 * fields directly.
 */
namespace Drovanthe.Playtest;

/// <summary>What a turn shows: the war ticker, the income, the automatic save, a tourism season, a fallen capital and the endings.</summary>
public sealed class TurnTour : Tour
{
    private static Siralama Turn => Siralama.instance;

    protected override IEnumerable<string> Walk(Player player)
    {
        Settings.SetInt(Keys.AutoSave, 1);
        Settings.SetInt(Keys.AutoAc, 2);
        player.NewGame().Fortify().Wait(3);
        // Two turns short of the interval: the first EndTurn below shows the ticker, the second
        // opens the season.
        Turn.step = Siralama.SeasonInterval - 2;
        Relations.Befriend(Me, Nation("Azerbaijan"));
        foreach (string foe in (string[])["Greece", "Syria", "Armenia"])
            Relations.StartWar(Me, Nation(foe));

        player.EndTurn(until: () => Turn.p_close_ticker.IsShown).Wait(4.1f);
        yield return "war-ticker";

        player.FinishTurn().Frame();
        yield return "income-and-saving";

        player.EndTurn(until: () => Turn.p_turizm.IsShown).Wait(4);
        yield return "season-begins";

        // Plays all but one of the season's turns whole, then stops the last at its results.
        player.FinishTurn().EndTurns(Siralama.SeasonTurns - 1).EndTurn(until: () => Turn.p_turizm.IsShown).Wait(4);
        yield return "season-results";

        player.FinishTurn();
        Turn.step = 40;
        HandOver(Tercihler.butun_bolgeler, Me);
        player.EndTurn();
        yield return "victory";

        player.Press("Play again");
        player.WaitForScene(GameScenes.Game);
        player.Pick("Turkey").StartGame().Begin().Wait(3);
        HandOver(Me.ulusun_bolgeleri, Nation("Greece"));
        player.EndTurn();
        yield return "defeat";

        player.Press("Play again");
        player.WaitForScene(GameScenes.Game);
        player.Pick("Turkey").StartGame().Begin().Wait(3);
        Region("Syria").Ulus_Degistir(Me);
        HandOver([Me.ulusun_baskenti], Nation("Greece"));
        (Me.ulus_baskenti_kaybettimi, Me.ulusun_baskenti_kim_aldi) = (true, Nation("Greece"));
        player.Fortify().EndTurn();
        yield return "capital-lost";

        player.Wait(Toast.Seconds);
        player.EndTurns(ulus.CapitalCountdown);
        yield return "defeat-capital-not-won-back";
    }

    private static void HandOver(List<bolge> regions, ulus taker)
    {
        // The copy is needed because changing an owner can alter the list passed in, such as
        // Me.ulusun_bolgeleri, while the loop is reading it.
        foreach (bolge region in regions.ToArray())
            region.Ulus_Degistir(taker);
        bolge.PaintAllByOwner();
    }
}
