namespace Drovanthe.Playtest;

/// <summary>War and grants given, the relation panel, independence, the requests and the grants received.</summary>
public sealed class DiplomacyTour : Tour
{
    private const string LongName = "Democratic Republic of the Congo";

    private static readonly string[] Others = [LongName, "United Republic of Tanzania", "Sudan", "Libya", "Kenya", "Chad"];

    protected override IEnumerable<string> Walk(Player player) =>
        Card(player).Concat(Independence(player)).Concat(Requests(player)).Concat(Grants(player));

    private static IEnumerable<string> Card(Player player)
    {
        player.NewGame(scenario: 2, "Egypt").Settle().Tap(LongName);
        player.Press("Declare war");
        player.Wait(0.1f);
        yield return "worsening";

        player.Wait(2);
        Player.Me.ulus_money = 2_000_000_000;
        player.Press("Give a grant");
        yield return "give";

        player.Slide(Tiklamaa.instance.hibe_slider, 400_000_000);
        yield return "give-much";

        player.Press("Close");
        Player.Me.ulus_money = 1000;
        player.Press("Give a grant");
        yield return "give-too-poor";

        player.Press("Close");
        player.Press("Relation");
        yield return "relation";

        player.Press("List as an enemy");
        player.Tap(LongName);
        player.Press("Relation");
        yield return "relation-enemy";

        player.Press("Take off the list");
    }

    private static IEnumerable<string> Independence(Player player)
    {
        Player.Region(LongName).Ulus_Degistir(Player.Me);
        player.Tap(LongName);
        player.Press("Grant independence");
        yield return "independence";

        player.Press("Close");
        Player.Region("Egypt").Ulus_Degistir(Player.Nation("Sudan"));
        player.Tap(LongName);
        player.Press("Grant independence");
        yield return "independence-last-region";

        player.Press("Close");
    }

    private static IEnumerable<string> Requests(Player player)
    {
        player.NewGame(scenario: 2, "Egypt").Settle().Press("Requests");
        yield return "no-requests";

        player.Press("Close");
        GelenDiplomasiler.instance.gelendiplomasi_listesi.AddRange(
            Others.Select((name, place) => new GelenDiplomasi(Player.Nation(name), Player.Me, place % 2)));
        player.Press("Requests");
        yield return "requests";

        player.Press("Close");
    }

    private static IEnumerable<string> Grants(Player player)
    {
        Siralama.instance.step = 7;
        foreach ((int place, ulus giver) in Others.Select(Player.Nation).Index())
        {
            Relations.Befriend(Player.Me, giver);
            giver.ulusun_hibe_almadigi_el_sayisi = place;
            Hibeler.instance.hibe_listesi.Add(new Hibe(giver, Player.Me, 312_000_000));
        }

        player.Press("Borders");
        player.Press(Hud.instance.p_hibe);
        yield return "grants";

        foreach (string state in new[] { "offered", "lapsed" })
        {
            player.Press("Messages");
            yield return $"messages-{state}";

            player.Press("Back");
            player.Press("Grants");
            yield return $"collect-{state}";

            player.Press("Back");
            Player.Me.dostlar.Clear();
        }
    }
}
