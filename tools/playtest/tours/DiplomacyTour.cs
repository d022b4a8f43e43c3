/*
 * Shows war, grants, relations, independence and incoming requests from the side of Egypt,
 * yielding a named stop at each screen. Card and Independence share one game. Requests starts
 * afresh, because Independence gives Egypt's own region away, and Grants plays on in that second
 * game. Incoming requests and grants are put straight into the game's lists, so no turns have to
 * be played to receive them.
 */
namespace Drovanthe.Playtest;

/// <summary>War and grants given, the relation panel, independence, the requests and the grants received.</summary>
public sealed class DiplomacyTour : Tour
{
    private static readonly string[] Others = [LongestName, "United Republic of Tanzania", "Sudan", "Libya", "Kenya", "Chad"];

    protected override IEnumerable<string> Walk(Player player) =>
        Card(player).Concat(Independence(player)).Concat(Requests(player)).Concat(Grants(player));

    private static IEnumerable<string> Card(Player player)
    {
        player.NewGame(scenario: 2, "Egypt").Settle().Tap(LongestName);
        player.Press("Declare war");
        // Only two frames, to catch the change while it is still under way; the wait after the
        // stop lets it finish.
        player.Wait(0.1f);
        yield return "worsening";

        player.Wait(2);
        Me.ulus_money = Fortune;
        Treasury.ShowStocks();
        player.Press("Give a grant");
        yield return "give";

        player.Slide(Tiklamaa.instance.hibe_slider, 400_000_000);
        yield return "give-much";

        player.Press("Give");
        yield return "given";

        // Lets the message about the grant disappear before the next screen is opened.
        player.Wait(Toast.Seconds);
        Me.ulus_money = 1000;
        Treasury.ShowStocks();
        player.Press("Give a grant");
        yield return "give-too-poor";

        player.Press("Close");
        player.Press("Relation");
        yield return "relation";

        player.Press("List as an enemy");
        player.Tap(LongestName);
        player.Press("Relation");
        yield return "relation-enemy";

        player.Press("Take off the list");
    }

    private static IEnumerable<string> Independence(Player player)
    {
        Region(LongestName).Ulus_Degistir(Me);
        player.Tap(LongestName);
        player.Settle().Press("Grant independence");
        yield return "independence";

        player.Press("Close");
        // Takes away the player's home region, so that the one about to be set free is the last.
        Region("Egypt").Ulus_Degistir(Nation("Sudan"));
        player.Tap(LongestName);
        player.Settle().Press("Grant independence");
        yield return "independence-last-region";

        player.Press("Close");
    }

    private static IEnumerable<string> Requests(Player player)
    {
        player.NewGame(scenario: 2, "Egypt").Settle().Press("Requests");
        yield return "no-requests";

        player.Press("Close");
        GelenDiplomasiler.instance.gelendiplomasi_listesi.AddRange(
            Others.Select((name, place) => new GelenDiplomasi(Nation(name), Me, place % 2)));
        player.Press("Requests");
        yield return "requests";

        player.Press("Close");
    }

    private static IEnumerable<string> Grants(Player player)
    {
        Siralama.instance.step = 7;
        // Index numbers the givers from 0 to 5, and each gets its own number in the field below.
        // Together the six grants come to 1,872,000,000.
        foreach ((int place, ulus giver) in Others.Select(Nation).Index())
        {
            Relations.Befriend(Me, giver);
            giver.ulusun_hibe_almadigi_el_sayisi = place;
            Hibeler.instance.hibe_listesi.Add(new Hibe(giver, Me, 312_000_000));
        }

        player.Press("Borders");
        player.Press(Hud.instance.p_hibe);
        yield return "grants";

        // Both rounds visit the same two pages with the same grants. The first round ends by
        // clearing the player's friends, so the second shows what becomes of grants whose givers
        // are no longer friends.
        foreach (string state in new[] { "offered", "lapsed" })
        {
            player.Press("Messages");
            yield return $"messages-{state}";

            player.Press("Back");
            player.Press("Grants");
            yield return $"collect-{state}";

            player.Press("Back");
            Me.dostlar.Clear();
        }
    }
}
