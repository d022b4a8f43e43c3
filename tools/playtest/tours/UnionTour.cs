/*
 * Plays one union game through the panel's pages, the offers sent and the offers received. The
 * three parts run in order through Concat, and Offers and Incoming rely on the game that Pages
 * starts. Money, pool and wars are written directly, so that the pages have something to show.
 */
namespace Drovanthe.Playtest;

/// <summary>The union panel's pages and offers.</summary>
public sealed class UnionTour : Tour
{
    protected override IEnumerable<string> Walk(Player player) => Pages(player).Concat(Offers(player)).Concat(Incoming(player));

    private static IEnumerable<string> Pages(Player player)
    {
        player.NewGame(scenario: 2, LongestName, unions: true).Settle();
        Birlik union = Me.Union!;
        Me.ulus_money = Fortune;
        Treasury.ShowStocks();
        (union.biriken_toplam_para, union.biriken_toplam_tank, union.hak_sayaci) = (450_000, 300, 10);
        player.Press("Union");
        yield return "home";

        foreach (string page in new[] { "Members", "Dues", "Holder", "Pool", "Offers", "Take the pool" })
        {
            player.Press(page);
            yield return StopAt(page);

            player.Press("Back");
        }

        player.Press("Take the pool");
        player.Press("Take everything");
        yield return "pool-taken";

        // Gives the right to the second member, so that home is shown without it.
        union.siradaki_hak = union.uyeler[1];
        player.Press("Back");
        yield return "home-without-the-right";

        player.Press("Close");
    }

    private static IEnumerable<string> Offers(Player player)
    {
        ulus enemy = Nation("Central African Republic");
        Relations.StartWar(Me, enemy);
        player.Press("Union");
        Open(player, "Joint attack");
        yield return "no-common-enemy";

        Open(player, "Propose a war");
        yield return "war-offer";

        Open(player, "Raise the dues");
        yield return "dues-offer";

        player.Press("Send the offer");
        yield return "deciding";

        // With Cameroon at war with the same enemy, the joint attack that had no common enemy
        // above now has one.
        Relations.StartWar(Nation("Cameroon"), enemy);
        Open(player, "Joint attack");
        player.Wait(4);
        yield return "joint-attack-and-late-answer";

        player.Press("Send the offer");
        player.Wait(4.1f);
        yield return "accepted";
    }

    private static IEnumerable<string> Incoming(Player player)
    {
        do
        {
            // Cleared on each round so that another offer can come in; the loop goes on until one
            // can be answered with a war.
            Siralama.instance.birlik_bu_el_gelen_teklifi_yapildimi = false;
            Open(player, "Incoming offer");
        }
        while (!player.CanPress("Go to war"));
        yield return "incoming";

        player.Press("Reject");
        // The flag is not cleared this time, so no new offer comes.
        Open(player, "Incoming offer");
        yield return "no-incoming";
    }

    private static void Open(Player player, string offer)
    {
        // Lets the method start from the panel's home as well as from one of its pages.
        if (player.CanPress("Back"))
            player.Press("Back");
        player.Press("Offers");
        player.Press(offer);
    }
}
