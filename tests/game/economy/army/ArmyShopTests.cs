/*
 * Checks the army shop by pressing its pack buttons as a player would, then comparing the region's
 * unit counts, the treasury and the texts on screen. Packs is the price list that the first test
 * holds each button against; the other tests set up one special case each, such as an inland
 * region or a full garrison. Money and units are set before the shop is opened, and the shop is
 * then driven through the buttons on its shelves.
 */
namespace Drovanthe.Game.Tests;

public class ArmyShopTests : GameFixture
{
    /// <summary>
    /// Units holds the small, middle and large pack in the order of PackSize, because the enum
    /// value is used as the index. Prices are per unit: the small infantry pack costs 10,000 * 3 =
    /// 30,000.
    /// </summary>
    private static readonly (UnitKind Kind, int[] Units, int PriceEach)[] Packs =
    [
        (UnitKind.Infantry, [10_000, 25_000, 100_000], 3),
        (UnitKind.Tank, [100, 250, 1000], 150),
        (UnitKind.RocketLauncher, [100, 250, 1000], 120),
        (UnitKind.AntiTank, [100, 250, 1000], 50),
        (UnitKind.AntiRocket, [100, 250, 1000], 40),
        (UnitKind.Helicopter, [50, 100, 500], 400),
        (UnitKind.Jet, [30, 70, 300], 600),
        (UnitKind.AntiAir, [50, 100, 500], 180),
        (UnitKind.TransportShip, [1, 5, 10], 50_000),
        (UnitKind.Carrier, [1, 5, 10], 70_000),
        (UnitKind.Submarine, [1, 5, 10], 3_000_000),
        (UnitKind.TransportPlane, [1, 5, 10], 40_000),
    ];

    private static bolge Turkey => Region("Turkey");

    /// <summary>
    /// In sandbox mode a pack brings five times the units and costs five times as much, so the
    /// price of one unit stays the same.
    /// </summary>
    [Theory, InlineData(0, 1), InlineData(1, 5)]
    public void EveryPackCostsAndBringsWhatItsButtonSays(int sandbox, int factor)
    {
        Settings.SetInt(Keys.Sandbox, sandbox);
        Me.ulus_money = 1_000_000_000;
        panelOrduBilgi shop = player.OpenArmyShop("Turkey");
        Assert.Equal(sandbox == 1, shop.t_sandboxMode.IsShown);

        foreach ((UnitKind kind, int[] sizes, int priceEach) in Packs)
        {
            foreach (PackSize size in Enum.GetValues<PackSize>())
            {
                // Money is read anew for each pack, since purchases add up over the loops and
                // nothing is reset between them.
                int units = sizes[(int)size] * factor, money = Me.ulus_money;
                // The counts are copied into an array before the press; a lazy query would be
                // evaluated afterwards and see the new counts. Kinds other than the one bought
                // must stay as they were.
                int[] expected = [.. Turkey.Units.Select(unit => unit.Real + (unit.Kind == kind ? units : 0))];
                PackButton pack = shop.ShelfOf(kind)[size];
                player.Press(pack);

                Assert.Equal(expected, Turkey.Units.Select(unit => unit.Real));
                Assert.Equal(money - units * priceEach, Me.ulus_money);
                Assert.Equal(
                    ["+" + units.Grouped(), (units * priceEach).AsMoney()],
                    pack.Tree().OfType<Label>().Select(label => $"{label.Text}"));
            }
        }
    }

    /// <summary>
    /// Each row must match whole texts on the screen, including the dot that groups thousands, as
    /// in 13.700.
    /// </summary>
    [Theory]
    [InlineData("Attack of 10: land 10, air 1", "Defence of 10: land 15, air 1")]
    [InlineData("Attack: land 40, air 5", "Defence: land 40, air 12")]
    [InlineData("Does not attack", "Defence: land 40")]
    [InlineData("Does not attack", "Defence: land 30, air 10")]
    [InlineData("Attack: land 8, air 70", "Defence: land 10, air 70")]
    [InlineData("Attack: land 10, air 100", "Defence: land 15, air 100")]
    [InlineData("Does not attack", "Defence: air 50")]
    [InlineData("Attack: land 13.700, air 5.000", "Lands troops from the sea; does not defend")]
    public void TheShopWeighsAUnitAsABattleDoes(string attack, string defence)
    {
        player.OpenArmyShop("Turkey");
        string[] shown = [.. TextsOnScreen()];
        Assert.Contains(attack, shown);
        Assert.Contains(defence, shown);
    }

    /// <summary>
    /// Real and Shown start 400 apart and must both rise by the 100 tanks bought, which keeps the
    /// gap.
    /// </summary>
    [Fact]
    public void APurchaseKeepsOrderedUnitsApartAndShowsEverywhere()
    {
        (Turkey.Tank.Real, Turkey.Tank.Shown) = (1000, 1400);
        // The tanks were written straight to the counts, so the strength is worked out again
        // before it is taken as the baseline. The purchase must then add 5000, or 50 for each of
        // the 100 tanks.
        Turkey.Askeri_Gucleri_Kontrol_Et();
        int strength = Turkey.bolge_toplam_kara_saldiri_puani;
        panelOrduBilgi shop = player.OpenArmyShop("Turkey");
        player.Press(shop.ShelfOf(UnitKind.Tank)[PackSize.Small]);

        Assert.Equal((1100, 1500), (Turkey.Tank.Real, Turkey.Tank.Shown));
        Assert.Equal(strength + 5000, Turkey.bolge_toplam_kara_saldiri_puani);
        // The shelf shows Real, 1.100, and not Shown. Both money displays must follow the price of
        // 100 * 150 = 15,000.
        Assert.Equal<Text>(
            ["1.100", "235.000", "$ 235.000"],
            [shop.ShelfOf(UnitKind.Tank).Count.Text, shop.para.Text, Hud.instance.textMoney.Text]);
    }

    /// <summary>
    /// The money covers exactly one small infantry pack, so a second sale would leave the treasury
    /// at -30,000.
    /// </summary>
    [Fact]
    public void TwoClicksInOneFrameCannotOverdraw()
    {
        Me.ulus_money = 30_000;
        PackButton pack = player.OpenArmyShop("Turkey").ShelfOf(UnitKind.Infantry)[PackSize.Small];
        Assert.True(player.CanPress(pack));
        // The first click is fed in as raw input, so that the second follows without a check in
        // between that the button can still be pressed.
        Input.PointerDown(pack.Bounds.Center);
        Input.PointerUp(pack.Bounds.Center);
        player.Click(pack.Bounds.Center);

        Assert.Equal(0, Me.ulus_money);
        Assert.Empty(player.Reachable().OfType<PackButton>());
    }

    /// <summary>
    /// With 5,000,000 even the dearest small pack, the submarine at 3,000,000, can be paid, so a
    /// button that is off here is off for want of a coast and not of money.
    /// </summary>
    [Fact]
    public void AnInlandRegionSellsNoShips()
    {
        Region("Austria").Ulus_Degistir(Me);
        Me.ulus_money = 5_000_000;
        panelOrduBilgi shop = player.OpenArmyShop("Austria");

        Assert.Equal(
            [UnitKind.TransportShip, UnitKind.Carrier, UnitKind.Submarine],
            UnitKind.All.Where(kind => !player.CanPress(shop.ShelfOf(kind)[PackSize.Small])));
    }

    /// <summary>
    /// Room is what is left below int.MaxValue, and a pack that exceeds it is refused whole instead
    /// of being cut down or overflowing the count.
    /// </summary>
    [Fact]
    public void APackThatTheRegionHasNoRoomForIsNotSold()
    {
        Me.ulus_money = 1_000_000_000;
        Turkey.Piyade.Set(int.MaxValue - 50_000);
        (Turkey.Tank.Real, Turkey.Tank.Shown) = (0, int.MaxValue - 100);
        // Tanks have a Real count of 0 but only 100 left in Shown, so the fuller of the two counts
        // decides: the pack of 100 is sold and the one of 250 is not.
        Turkey.AntiTank.Set(int.MaxValue);
        panelOrduBilgi shop = player.OpenArmyShop("Turkey");
        Shelf infantry = shop.ShelfOf(UnitKind.Infantry);

        // Asks the buttons again on each call, so the same function serves before and after the
        // purchases.
        bool[] Sold(UnitKind kind) => [.. Enum.GetValues<PackSize>().Select(size => player.CanPress(shop.ShelfOf(kind)[size]))];
        Assert.Equal([true, true, false], Sold(UnitKind.Infantry));
        Assert.Equal([true, false, false], Sold(UnitKind.Tank));
        Assert.Equal([false, false, false], Sold(UnitKind.AntiTank));
        Assert.Equal<Text>(["+25.000", "No room"], [infantry[PackSize.Middle].Caption, infantry[PackSize.Large].Caption]);
        Assert.Equal<Text>("This region has room for only 50.000 more.", infantry[PackSize.Large].Tooltip);

        // A bare click at the button's position must change neither money nor units, even though
        // the button is visible there.
        player.Click(infantry[PackSize.Large].Bounds.Center);
        Assert.Equal((1_000_000_000, int.MaxValue - 50_000), (Me.ulus_money, Turkey.Piyade.Real));

        // What has room is sold in full, up to the limit and not a unit beyond.
        player.Press(infantry[PackSize.Middle]);
        player.Press(infantry[PackSize.Middle]);
        // Two packs of 25,000 fill the room of 50,000 exactly and cost 75,000 each.
        Assert.Equal((1_000_000_000 - 150_000, int.MaxValue), (Me.ulus_money, Turkey.Piyade.Real));
        Assert.Equal([false, false, false], Sold(UnitKind.Infantry));
        Assert.Equal<Text>(["No room", "2.147.483.647"], [infantry[PackSize.Small].Caption, infantry.Count.Text]);
    }
}
