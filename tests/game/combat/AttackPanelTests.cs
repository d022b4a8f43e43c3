/*
 * Checks the panel in which the player orders an attack: which regions it offers as sources, which
 * units and weapons the route allows, and what an order costs. The tests station units and stock
 * grain and oil, open the panel on a target, move sliders or toggles and press the order button,
 * then look at the queued Sefer and at what was taken from the region and the nation. The helpers
 * at the end hand regions to the player and read which controls can be pressed.
 */
namespace Drovanthe.Game.Tests;

public class AttackPanelTests : BattleFixture
{
    private static panelAttack Panel => panelAttack.instance;

    [Fact]
    public void AnOrderIsQueuedPaidForAndMarkedWithAnArrow()
    {
        int[] sent = [4985, 100, 60, 10, 7, 2, 1, 1];
        Station(Turkey, UnitKind.Ordered, 8000, 100, 100, 100, 100, 5, 5, 5);
        Stock(Me, grain: 1000, oil: 500);
        Me.ulus_kac_adim_saldirmadi = 4;

        player.OpenAttack("Iran");
        // The slider ends at 5,000 although 8,000 are stationed, and nothing can be ordered while
        // all counts are zero.
        Assert.Equal((5000, false), (Panel.RowOf(UnitKind.Infantry).Slider.Max, player.CanPress("Order attack")));
        foreach ((UnitKind kind, int count) in UnitKind.Ordered.Zip(sent))
            player.Slide(Panel.RowOf(kind).Slider, count);
        player.Press("Order attack");

        Sefer order = Assert.Single(Turkey.bolgenin_seferleri);
        Assert.Equal(sent, UnitKind.Ordered.Select(kind => order[kind]));
        // The units leave the real count at once, 8,000 - 4,985, while the shown count stays as it
        // was.
        Assert.Equal((3015, 8000), (Turkey.Piyade.Real, Turkey.Piyade.Shown));
        // Grain costs a tenth of the infantry, rounded down: 4,985 gives 498.
        Assert.Equal((1000 - 498, 500 - 107), Stores(Me));
        Assert.True(player.Sees("502") && player.Sees("393"));
        Assert.Equal((0, Oyun_Modları.Sınır), (Me.ulus_kac_adim_saldirmadi, Oyunn.Oyun_Modu));
        Assert.Single(Turkey.map.Effects.OfType<MapMarker>(), marker => marker.Tag == okScript.ArrowTag);
        Assert.True(player.CanPress("Next turn"));
    }

    [Fact]
    public void AConqueredTargetFliesItsOwnersFlagAndNamesItsOwner()
    {
        Syria.Ulus_Degistir(Enemy);
        Station(Turkey, [UnitKind.Infantry], 100);
        player.Tap("Syria");
        player.Press(Hud.instance.panel_saldir);
        Assert.True(player.Sees("(Iran)"));
        Assert.Equal([Enemy.Flag, Me.Flag], Flags());

        player.Press(Panel.pan[0]);
        Assert.True(player.Sees("(Iran)"));
        Assert.Equal([Me.Flag, Enemy.Flag], Flags());
        // The images are read anew on each call and in tree order, so the test notices when the
        // two flags change places.
        IEnumerable<Picture?> Flags() =>
            Panel.Host.Tree().OfType<Image>().Where(image => image.IsShown).Select(image => image.Picture);
    }

    [Fact]
    public void NeighboursComeFirstThenThoseWithShipsOrPlanesByStrength()
    {
        // Egypt qualifies by its submarine and Hungary by its plane. Austria has a ship but no
        // coast, and Libya has only a tank, so both are missing despite more infantry. Turkey
        // leads as a neighbour without any units.
        Gain("Egypt", UnitKind.Submarine, infantry: 10);
        Gain("Hungary", UnitKind.TransportPlane, infantry: 20);
        Gain("Austria", UnitKind.TransportShip, infantry: 30);
        Gain("Libya", UnitKind.Tank, infantry: 40);
        player.OpenAttack("Iran");
        Assert.Equal(["Turkey", "Hungary", "Egypt"], Panel.Sources.Select(region => region.Name));

        player.Press("Close");
        Turkey.denize_kiyisi_var = false;
        player.OpenAttack("Iran");
        Assert.Equal(["Turkey", "Hungary"], Panel.Sources.Select(region => region.Name));

        player.Press("Close");
        // Iran is left out because it has to remain the enemy target. At least 20 regions then
        // have a plane, more than the 16 the panel lists.
        foreach (bolge region in Tercihler.butun_bolgeler.Where(region => region != Iran).Take(20))
            Gain(region.Name, UnitKind.TransportPlane, infantry: 0);
        player.OpenAttack("Iran");
        Assert.Equal(16, Panel.pan.Count);
    }

    /// <summary>
    /// The eight marks stand for the ordered kinds, the last two for a missile from land and one
    /// from a submarine. Iraq borders Iran and loses only ships and submarines without a coast.
    /// Egypt does not, so it can use only ships, submarines and planes, and a missile only from a
    /// submarine.
    /// </summary>
    [Theory]
    [InlineData("Iraq", true, "11111111 11")]
    [InlineData("Iraq", false, "11111001 10")]
    [InlineData("Egypt", true, "00000111 01")]
    [InlineData("Egypt", false, "00000001 00")]
    public void TheRouteDecidesWhatCanBeSent(string from, bool coastal, string usable)
    {
        bolge source = Gain(from, UnitKind.Tank, infantry: 0);
        Station(source, UnitKind.All, [.. Enumerable.Repeat(9, 12)]);
        (source.denize_kiyisi_var, Me.ulusun_nukleer_sayisi) = (coastal, 1);

        player.OpenAttack("Iran", from);

        string toggles = Marks(Panel.nucleer_toggle, Panel.nucleer_toggle_denizalti);
        Assert.Equal(usable, $"{Marks(UnitKind.Ordered.Select(Panel.RowOf))} {toggles}");
    }

    [Fact]
    public void OilMustExceedTheCostUnlessAShipGoesAlong()
    {
        Station(Turkey, UnitKind.Ordered, 0, 0, 0, 0, 100, 1);
        Stock(Me, grain: 1000, oil: 50);
        player.OpenAttack("Iran");

        Assert.True(CanOrderWith(UnitKind.Jet, 49));
        // Each jet costs one oil, and 50 jets would use up all 50, which is refused because some
        // has to be left over.
        Assert.False(CanOrderWith(UnitKind.Jet, 50));
        Assert.True(player.Sees("Not enough oil"));
        // The jets' slider still stands at 50. The ship makes the order possible although the
        // warning stays, and the stock ends at 0 and not below.
        Assert.True(CanOrderWith(UnitKind.TransportShip, 1));
        Assert.True(player.Sees("Not enough oil"));
        player.Press("Order attack");
        Assert.Equal(0, Me.ulusun_petrol_miktari);
    }

    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 2, 1)]
    public void AStrikeTakesOneWeaponAndNothingElseEvenWithoutOil(bool submarine, int missilesLeft, int submarinesLeft)
    {
        Station(Turkey, [UnitKind.Infantry, UnitKind.Submarine], 5000, 2);
        Stock(Me, grain: 1000, oil: 0);
        Me.ulusun_nukleer_sayisi = 2;
        player.OpenAttack("Iran");
        // The infantry is chosen before the toggle is pressed, so the test shows that the strike
        // drops it: the order has no units and costs no grain.
        player.Slide(Panel.RowOf(UnitKind.Infantry).Slider, 5000);

        player.Press(submarine ? Panel.nucleer_toggle_denizalti : Panel.nucleer_toggle);
        Toggle other = submarine ? Panel.nucleer_toggle : Panel.nucleer_toggle_denizalti;
        Assert.Equal("00", Marks(Panel.RowOf(UnitKind.Infantry), other));
        player.Press("Order attack");

        Sefer order = Assert.Single(Turkey.bolgenin_seferleri);
        Assert.Equal((1, submarine ? 1 : 0, 0), (order.Nukleer, order.NukleerTip, order.TotalUnits));
        Assert.Equal((1000, 0), Stores(Me));
        // A strike from land uses up a missile, one by submarine a submarine, and the other stock
        // stays at 2.
        Assert.Equal((missilesLeft, submarinesLeft), (Me.ulusun_nukleer_sayisi, Turkey.Denizalti.Real));

        player.OpenAttack("Iran");
        Assert.Equal("10", Marks(Panel.RowOf(UnitKind.Infantry), Panel.b_saldir));
    }

    private static bolge Gain(string country, UnitKind kind, int infantry)
    {
        // Emptying comes before the change of owner, so the star count is set on the nation that
        // held the region until then.
        bolge region = Emptied(country);
        region.Ulus_Degistir(Me);
        Station(region, [kind, UnitKind.Infantry], 1, infantry);
        return region;
    }

    /// <summary>
    /// Writes 1 for a control that can be pressed and 0 for one that cannot, in the order given.
    /// </summary>
    private string Marks(params IEnumerable<Widget> controls) =>
        string.Concat(controls.Select(control => player.CanPress(control) ? 1 : 0));

    private bool CanOrderWith(UnitKind kind, int count)
    {
        // The slider keeps its value afterwards, so later calls for other kinds add to the same
        // order.
        player.Slide(Panel.RowOf(kind).Slider, count);
        return player.CanPress("Order attack");
    }
}
