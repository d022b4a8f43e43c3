/*
 * Goes through the bank, production, the factory, the overview and the allies, yielding a named
 * stop at each page. Walk is not itself an iterator: it starts the game as soon as it is called,
 * while the parts run only as their stops are requested. They all share that game, so each part
 * closes its panel or goes back for the next, and money set in one part carries over.
 */
namespace Drovanthe.Playtest;

/// <summary>The bank and its penalties, grain and oil, the factory and the overview.</summary>
public sealed class EconomyTour : Tour
{
    protected override IEnumerable<string> Walk(Player player)
    {
        player.NewGame(scenario: 4).Settle();
        return Bank(player).Concat(Production(player)).Concat(Factory(player)).Concat(Overview(player)).Concat(Allies(player));
    }

    private static IEnumerable<string> Bank(Player player)
    {
        player.Press("Bank");
        yield return "bank-unfounded";

        player.Press("Found the bank");
        yield return "bank";

        player.Go("Borrow").Slide(banka.instance.slider_borc_miktari_belirle, 50_000);
        yield return "bank-offer";

        player.Go("Take the loan", "Debts");
        yield return "bank-grace";

        // Relies on the loan taken just above. The arrears are written while the debts page is
        // open, and going back shows their effect on the bank's front page.
        FallBehind(missed: 3);
        player.Press("Back");
        yield return "bank-behind";

        player.Press("Debts");
        yield return "bank-debts";

        player.Press("Close");
        foreach (PenaltyGrade grade in PenaltyGrade.All)
        {
            FallBehind(grade.FromMissed);
            // Runs the bank's check directly, so each penalty appears without a turn being played.
            // It must be closed before the next grade is tried.
            Siralama.instance.Banka_Kontrol();
            yield return $"penalty-{grade.FromMissed}";
            player.Press("Close");
        }
    }

    private static IEnumerable<string> Production(Player player)
    {
        Me.ulus_money = 15_000;
        player.Press("Production");
        yield return "production";

        // "Sell grain" is left out of this list because it gets its own stop below, with a stock
        // too large to find a buyer.
        foreach (string page in (string[])["Grain production", "Oil production", "Buy grain", "Buy oil", "Sell oil"])
        {
            player.Press(page);
            yield return StopAt(page);
            player.Press("Back");
        }

        (Me.ulus_money, Me.ulusun_tahil_miktari) = (Fortune, Fortune);
        Treasury.ShowStocks();
        player.Press("Sell grain");
        yield return "no-buyer";

        player.Press("Back");
        yield return "production-rich";

        player.Press("Close");
    }

    private static IEnumerable<string> Factory(Player player)
    {
        player.Press("Factory");
        yield return "factory-unbuilt";

        player.Press("Build the factory");
        yield return "factory";

        player.Press("Sell units");
        yield return "factory-sell";

        // One level below the top, so a single upgrade reaches it. The first "Upgrade" leads to
        // the page and the second carries it out, with the money that Production left at Fortune.
        silahFabrikasi.instance.sfSeviye = silahFabrikasi.MaxLevel - 1;
        player.Go("Back", "Upgrade");
        yield return "factory-upgrade";

        player.Go("Upgrade", "Inventory");
        yield return "factory-inventory";

        player.Press("Spread evenly");
        yield return "factory-delivered";

        player.Press("Close");
    }

    private static IEnumerable<string> Overview(Player player)
    {
        player.Press("Overview");
        yield return "overview";

        player.Press("Armies");
        yield return "armies";

        player.Go("Back", "Tax", "Raise the tax");
        yield return "tax";

        (genelbilgiler.instance.OtelSeviye, genelbilgiler.instance.CasinoSeviye, Me.ulus_money) = (100, 99, 400_000);
        player.Go("Back", "Tourism", "Upgrade");
        yield return "tourism";

        // Switches the season on without playing turns up to it; it is switched off again below
        // for the parts that follow.
        Siralama.instance.TurizmZamani = true;
        player.Go("Back", "Tourism");
        yield return "tourism-in-season";

        Siralama.instance.TurizmZamani = false;
        player.Press("Back");
    }

    private static IEnumerable<string> Allies(Player player)
    {
        player.Press("Allies");
        yield return "no-allies";

        ulus friend = Nation(LongestName);
        // Copied to an array before any relation changes, so the slices below stay fixed. The
        // first 9 join friend as allies, ten in all, and the next 11 become friend's enemies.
        // Fewer than 20 nations here would make the second slice throw.
        ulus[] others = [.. Tercihler.butun_uluslar.Where(nation => nation.HasRegions && !nation.IsPlayer && nation != friend)];
        foreach (ulus nation in others[..9].Prepend(friend))
            Relations.Befriend(Me, nation);
        foreach (ulus nation in others[9..20])
            Relations.StartWar(friend, nation);
        player.Go("Back", "Allies");
        yield return "allies";

        player.Press(LongestName);
        yield return "ally";

        // others[0] is among the allies but not in the slice at war with friend, so it gives the
        // page of an ally at peace.
        player.Go("Back", others[0].isim);
        yield return "ally-at-peace";
    }
}
