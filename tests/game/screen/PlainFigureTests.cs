/*
 * Brings up each screen that mixes grouped and plain figures and compares the texts, in order,
 * with the expected readings. Screens pairs a name with a method that stages the figures and
 * returns their texts; the theory runs once per name and also checks the layout. The methods set
 * stocks through the battle fixture before opening a panel, since the figures are read from the
 * panel as it then stands.
 */
namespace Drovanthe.Game.Tests;

/// <summary>The figures that are written in plain digits, each at four digits or more, beside grouped neighbours.</summary>
public class PlainFigureTests : BattleFixture
{
    /// <summary>
    /// Four digits are the least that tell the two styles apart: 1.200 against 1200, whereas 800
    /// reads the same in both.
    /// </summary>
    private const int Many = 1200;

    /// <summary>How to bring the figures on screen, and how they read.</summary>
    private static readonly Dictionary<string, (Func<PlainFigureTests, IEnumerable<Text>> Show, string[] Reads)> Screens = new()
    {
        ["army shop"] = (test => test.ArmyShop(), ["1.200", "1200", "1200", "1200", "1200", "1.201"]),
        ["grain and oil on offer"] = (test => test.AmountsOnOffer(), ["10000", "50000", "100000", "100", "500", "1000"]),
        ["attack sliders"] =
            (test => test.AttackSliders(), ["1.200", "1.200", "1.200", "1.200", "1.200", "1200", "1200", "1200"]),
        ["support maxima"] = (test => test.SupportMaxima(), ["/ 800", "/ 800", "/ 1.600", "/ 1.600", "/ 800", "/ 1600"]),
        ["battle report"] = (test => test.BattleReport(), ["5.000", "0", "1200", "0"]),
        ["missiles"] = (test => test.Missiles(), ["Nuclear missile (1500)", "1500", "1500"]),
        ["vault gold for a truce"] = (test => test.TruceInGold(), ["1201"]),
        ["turn and diamonds"] = (test => test.TurnAndDiamonds(), ["1200", "1500"]),
    };

    /// <summary>
    /// The theory receives names and looks the rest up in Screens, so a new entry there becomes a
    /// new case by itself.
    /// </summary>
    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory, MemberData(nameof(ScreenNames))]
    public void AFigureWrittenPlainHasNoGrouping(string screen)
    {
        (Func<PlainFigureTests, IEnumerable<Text>> show, string[] reads) = Screens[screen];

        Assert.Equal(reads, show(this).Select(text => text.ToString()));
        Assert.Empty(player.LayoutFaults());
    }

    /// <summary>A tank and the four kinds that open in plain digits, then a transport ship bought.</summary>
    private IEnumerable<Text> ArmyShop()
    {
        UnitKind[] kinds = [UnitKind.Tank, UnitKind.TransportShip, UnitKind.Carrier, UnitKind.Submarine, UnitKind.TransportPlane];
        Station(Turkey, kinds, Many, Many, Many, Many, Many);
        Me.ulus_money = 1_000_000_000;
        panelOrduBilgi shop = player.OpenArmyShop("Turkey");
        // These texts keep their reading: the transport ship's still says 1200 after the purchase
        // below, and its Text has to be fetched again to give 1.201.
        List<Text> counts = [.. kinds.Select(kind => shop.ShelfOf(kind).Count.Text)];

        player.Press(shop.ShelfOf(UnitKind.TransportShip)[PackSize.Small]);
        return [.. counts, shop.ShelfOf(UnitKind.TransportShip).Count.Text];
    }

    private IEnumerable<Text> AmountsOnOffer()
    {
        player.Go("Production", "Buy grain");
        IReadOnlyList<Option> grain = tahil.instance.dropdown.Options;
        player.Go("Back", "Buy oil");
        IReadOnlyList<Option> oil = petrol.instance.dropdown.Options;
        // Positions 0, 4 and 9 are the first, fifth and tenth choices: 10000, 50000 and 100000 of
        // grain, then 100, 500 and 1000 of oil.
        return [.. new[] { grain, oil }.SelectMany(options => new[] { 0, 4, 9 }.Select(position => options[position].Text))];
    }

    private IEnumerable<Text> AttackSliders()
    {
        Station(Turkey, UnitKind.Ordered, [.. UnitKind.Ordered.Select(_ => Many)]);
        // Ample grain and oil, so that supplies do not keep a slider from reaching 1200.
        Stock(Me, grain: 10_000_000, oil: 10_000_000);
        panelAttack panel = player.OpenAttack("Iran");
        foreach (UnitKind kind in UnitKind.Ordered)
            player.Slide(panel.RowOf(kind).Slider, Many);
        return UnitKind.Ordered.Select(kind => panel.RowOf(kind).Chosen.Text);
    }

    /// <summary>Two thirds of each kind may go; the transport ships' maximum alone is plain.</summary>
    private IEnumerable<Text> SupportMaxima()
    {
        Relations.Befriend(Me, Iraq.bolgenin_ulusu);
        // Two thirds of 1200 is 800, which shows no grouping in either style; 2400 gives 1600,
        // which does. The last kind therefore needs 2400 for its plain "/ 1600" to differ from the
        // grouped "/ 1.600".
        Station(Turkey, UnitKind.Mobile, Many, Many, 2400, 2400, Many, 2400);
        panelDestek panel = player.OpenSupport("Iraq");
        return UnitKind.Mobile.Select(kind => panel.RowOf(kind).Available.Text);
    }

    private IEnumerable<Text> BattleReport()
    {
        // Sends 5000 infantry and 1200 transport ships. The report groups the first and not the
        // second, and both losses read 0.
        Turkey.Saldirma(Order(Turkey, Iran, 5000, 0, 0, 0, 0, Many));
        return [Report.saldiran_piyade.Text, Report.saldiran_piyade_kayip.Text, Report.saldiran_tasimaGemisi.Text,
            Report.saldiran_tasimaGemisi_kayip.Text];
    }

    /// <summary>The attack panel's choice, the research page's stock, and the top bar after the development panel.</summary>
    private IEnumerable<Text> Missiles()
    {
        // One stock of 1500 has to read plain in three places, so it is set before the first panel
        // opens.
        Me.ulusun_nukleer_sayisi = 1500;
        Text choice = player.OpenAttack("Iran").nucleer_toggle.Label.Text;
        player.Press("Close");
        player.OpenDevelopment("Turkey");
        player.Press("Nuclear");
        Text page = panelUpgrade.instance.p_nukleer.nukleer_sayisi_text.Text;
        player.Press("Close");
        return [choice, page, Hud.instance.nukleer_sayisi_text.Text];
    }

    /// <summary>A truce costs three turns of income, and a vault gold for each 500.000 of it, and one more.</summary>
    private IEnumerable<Text> TruceInGold()
    {
        Relations.StartWar(Me, Greece);
        // Three turns of 200,000,000 make 600,000,000; divided by 500,000 that is 1200, and one
        // more gives 1201.
        Turkey.bolge_geliri = 200_000_000;
        dusmanlaBaris panel = player.OpenPeaceDeal("Greece");
        // The gold price is the last price label in the truce offer.
        return [panel.Truce.Tree().OfType<PriceLabel>().Last().Text];
    }

    private IEnumerable<Text> TurnAndDiamonds()
    {
        // Ending the turn raises step by one, from 1199 to 1200. The diamonds are set after it and
        // paid out by a direct call, so the turn itself has no part in their figure.
        Siralama.instance.step = Many - 1;
        player.EndTurn();
        Turkey.toplam_elmas = 1500;
        Siralama.instance.ParalariDagit();
        return [Hud.instance.text_step.Text, Siralama.instance.text_elmas_kazanc.Text];
    }
}
