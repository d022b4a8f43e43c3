/*
 * Checks the mines panel and its technology page: what the regions yield, and how ore or gold buys
 * technology levels. The level and price tests fill the nation's stores and the vault first, then
 * reach a technology's row through Open and press its two buttons. Results are read back from the
 * nation's stores, from Levels and from the texts on screen.
 */
namespace Drovanthe.Game.Tests;

public class MinesTests : GameFixture
{
    /// <summary>
    /// Keeps the order of the technologies listed in the level test, because one position indexes
    /// both.
    /// </summary>
    private static int[] Levels => [Me.ulus_tank_level, Me.ulus_fatar_level, Me.ulus_helikopter_level, Me.ulus_jet_level];

    /// <summary>
    /// Syria lacks only copper and the other regions carry all three flags, yet one tile reads 0: a
    /// region adds to a single ore, however many flags it has.
    /// </summary>
    [Fact]
    public void ARegionCountsForOneOreOnly()
    {
        Region("Greece").Ulus_Degistir(Me);
        Region("Syria").Ulus_Degistir(Me);
        foreach (bolge region in Me.ulusun_bolgeleri)
            (region.isBakir, region.isDemir, region.isElmas) = (region.Name != "Syria", true, true);
        player.Press(Hud.instance.button_maden);

        Assert.Equal<Text>(["20", "60", "0"], Ore.All.Select(ore => madenler.instance.TileOf(ore).Yield.Text));
    }

    [Theory]
    [InlineData(0, 800, 1200, 500, 5)]
    [InlineData(1, 700, 1100, 450, 4)]
    [InlineData(2, 1200, 1600, 700, 6)]
    [InlineData(3, 1500, 2000, 900, 7)]
    public void LevelNCostsNTimesTheFirstAndTheTenthIsTheLast(int position, int iron, int copper, int diamondOre, int gold)
    {
        (Me.ulus_demir_miktari, Me.ulus_bakir_miktari, Me.ulus_elmas_miktari) = (3 * iron, 3 * copper, 3 * diamondOre);
        Options.VaultGold = 1000;
        Technology[] all = [Technology.Tank, Technology.RocketLauncher, Technology.Helicopter, Technology.Jet];
        TechnologyRow row = Open(all[position]);

        // Levels 1 and 2 cost one and two times the first price, which together use up exactly the
        // three-fold stores.
        player.Press(row.OreButton);
        player.Press(row.OreButton);
        Assert.Equal((0, 0, 0), (Me.ulus_demir_miktari, Me.ulus_bakir_miktari, Me.ulus_elmas_miktari));

        Me.ulus_demir_miktari = Me.ulus_bakir_miktari = Me.ulus_elmas_miktari = 100_000;
        // Levels 3 to 10 cost 3 + 4 + ... + 10 = 52 times the first price. For the tank that is 52
        // * 5 = 260 gold, so 740 remain.
        for (int level = 3; level <= 10; level++)
            player.Press(row.GoldButton);
        Assert.Equal($"( {1000 - 52 * gold} )", madenler.instance.t_altin.Text);
        Assert.Equal((10, 10), (Levels[position], Levels.Sum()));
        // An eleventh level would cost at most 22,000 of an ore or 77 gold, and both are in hand,
        // so the refusal can only come from the limit of ten.
        Assert.False(player.CanPress(row.OreButton) || player.CanPress(row.GoldButton));
    }

    /// <summary>
    /// One ore is a single unit short in each row, which closes the ore button. The gold button
    /// ignores the ores and opens at exactly 5 gold.
    /// </summary>
    [Theory]
    [InlineData(799, 1200, 500, 5, true)]
    [InlineData(800, 1199, 500, 5, true)]
    [InlineData(800, 1200, 499, 4, false)]
    public void AllThreeOresAreNeeded(int iron, int copper, int diamondOre, int gold, bool goldIsEnough)
    {
        (Me.ulus_demir_miktari, Me.ulus_bakir_miktari, Me.ulus_elmas_miktari) = (iron, copper, diamondOre);
        Options.VaultGold = gold;
        TechnologyRow row = Open(Technology.Tank);
        Assert.Equal((false, goldIsEnough), (player.CanPress(row.OreButton), player.CanPress(row.GoldButton)));
    }

    private TechnologyRow Open(Technology technology)
    {
        player.Press(Hud.instance.button_maden);
        player.Press("Technology");
        return madenler.instance.RowOf(technology);
    }
}
