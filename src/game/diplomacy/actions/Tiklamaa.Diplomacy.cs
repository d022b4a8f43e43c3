namespace Drovanthe.Game;

// The friendship, truce and war buttons of a foreign region's card.
public partial class Tiklamaa
{
    private const float WorseningDelay = 0.01f;
    private const float WorseningSeconds = 2;

    private TimedStep? worseningNotice;

    private static Button button_dost_ol => CountrySelector.instance.dost_ol;

    private static Button button_ateskes => CountrySelector.instance.ateskes;

    private static Button button_savas_baslat => CountrySelector.instance.savas_baslat;

    /// <summary>Raises a pair's relation points by one, counted from the first nation's.</summary>
    public static void Ulkeler_Arasi_Puan_Yukselt(ulus kim, ulus kiminle) => Relations.StepPoints(kim, kiminle, +1);

    /// <summary>Lowers a pair's relation points by one, counted from the first nation's.</summary>
    public static void Ulkeler_Arasi_Puan_Dusur(ulus kim, ulus kiminle) => Relations.StepPoints(kim, kiminle, -1);

    /// <summary>Asks the tapped nation for friendship. Unless it has a request waiting, the end of the turn decides.</summary>
    public void Dostluk_istegi_yolla()
    {
        ulus other = Tapped.Nation;
        Player.dostluk_yapilabilecekler.Add(other);
        button_dost_ol.Enabled = button_savas_baslat.Enabled = false;
        if (!TakeRequestsOf(other))
        {
            Toast.Tell(Icons.Friendship, T("You have offered {0} your friendship. It answers when the turn ends.", other.DisplayName));
            return;
        }

        Relations.Befriend(Player, other);
        Player.dostluk_yapilabilecekler.Remove(other);
        other.dostluk_yapilabilecekler.Remove(Player);
        Toast.Tell(Icons.Friendship, T("{0} is now your friend.", other.DisplayName));
    }

    /// <summary>Offers the tapped nation a truce. Unless it has a request waiting, the end of the turn decides.</summary>
    public void Ateskes_Teklif_Et()
    {
        ulus other = Tapped.Nation;
        Player.ateskes_teklif_edilenler.Add(other);
        button_ateskes.Enabled = button_savas_baslat.Enabled = false;
        if (!TakeRequestsOf(other))
        {
            Toast.Tell(Icons.Truce, T("You have offered {0} a truce. It answers when the turn ends.", other.DisplayName));
            return;
        }

        Relations.StartTruce(Player, other, Relations.TruceTurns);
        Relations.Announce(Player, other, Haber_Diplomasi.Truce);
        TellTruce(other, Relations.TruceTurns);
    }

    /// <summary>Tells that a truce has been made, and for how long.</summary>
    public static void TellTruce(ulus other, int turns) =>
        Toast.Tell(Icons.Truce, T("You have made a truce with {0} for {1} turns.", other.DisplayName, turns));

    /// <summary>Lowers the points towards the tapped nation by one, or declares war once they are at the bottom.</summary>
    public void Savas_ilan_et()
    {
        ulus other = Tapped.Nation;
        if (Player.Iliski_Kontrol_Puan(other) == Diplomacy_Puan.eksi3)
        {
            DeclareWar(other);
            return;
        }

        // An earlier press's step would take the notice away too soon.
        worseningNotice?.Stop();
        worseningNotice = Run(Iliski_Kotulesiyor());
        Ulkeler_Arasi_Puan_Dusur(Player, other);
    }

    /// <summary>Only the player's side changes now. The other nation learns of the war after this turn's campaigns.</summary>
    private static void DeclareWar(ulus other)
    {
        Player.Iliski_Duzeltme(other, Diplomacy_Durum.Savas);
        button_savas_baslat.Enabled = button_dost_ol.Enabled = false;
        TakeRequestsOf(other);
        Player.AddEnemy(other);
        Player.dostlar.Remove(other);
        memnuniyet.instance.Halk_Bes_Puan_Azalt();
        Relations.Announce(Player, other, Haber_Diplomasi.War);
    }

    /// <summary>Removes a nation's waiting requests, and tells whether it had any.</summary>
    private static bool TakeRequestsOf(ulus sender) =>
        GelenDiplomasiler.instance.gelendiplomasi_listesi.RemoveAll(request => request.Kim == sender) > 0;

    /// <summary>Shows for a moment that relations are getting worse.</summary>
    private IEnumerable<Wait> Iliski_Kotulesiyor()
    {
        yield return Wait.Seconds(WorseningDelay);
        iliski_kotulesiyor.Show();
        yield return Wait.Seconds(WorseningSeconds);
        iliski_kotulesiyor.Hide();
    }
}
