/*
 * Checks the exchange, which turns gold from the vault into money or ore, with one page per tab.
 * Each test sets the vault, opens a tab through Open, moves the slider and presses the exchange
 * button. The vault is shared by the pages, so a purchase on one must limit what the others offer.
 */
namespace Drovanthe.Game.Tests;

public class ExchangeTests : GameFixture
{
    /// <summary>
    /// Looks the page up on each use, so it follows a change of tab. Single throws unless exactly
    /// one page is shown.
    /// </summary>
    private static ExchangePage Page => ExchangePanel.instance.Host.Tree().OfType<ExchangePage>().Single(page => page.IsShown);

    /// <summary>
    /// Three gold are spent in each row. One gold buys 500,000 money, 200 iron, 300 copper or 100
    /// diamond ore, and the stocks not chosen must stay at 0.
    /// </summary>
    [Theory]
    [InlineData("Money", "$ 1.500.000", 1_750_000, 0, 0, 0)]
    [InlineData("Iron", "600", 250_000, 600, 0, 0)]
    [InlineData("Copper", "900", 250_000, 0, 900, 0)]
    [InlineData("Diamond ore", "300", 250_000, 0, 0, 300)]
    public void GoldBuysWhatWasShownAndTheTabStartsAfresh(string tab, string shown, int money, int iron, int copper, int diamond)
    {
        Open(gold: 10, tab);
        player.Slide(Page.altin_slider, 3);
        Assert.Equal(shown, Page.para_mik.Text);
        player.Press(Page.change_Buton);

        Assert.Equal(money, Me.ulus_money);
        Assert.Equal((iron, copper, diamond), (Me.ulus_demir_miktari, Me.ulus_bakir_miktari, Me.ulus_elmas_miktari));
        Assert.Equal((7, 0, 7), (Options.VaultGold, Page.altin_slider.Value, Page.altin_slider.Max));
        Assert.Equal<Text>(["-", money.AsMoney()], [Page.para_mik.Text, Hud.instance.textMoney.Text]);
        Assert.False(player.CanPress(Page.change_Buton));
    }

    /// <summary>
    /// From 0, 4294 gold bring 2,147,000,000, and one more would pass int.MaxValue. From
    /// 2,000,000,000 there is room for 294.
    /// </summary>
    [Theory, InlineData(0, 4294), InlineData(2_000_000_000, 294)]
    public void NoGoldIsTakenForMoneyThatDoesNotFit(int money, int exchanged)
    {
        Me.ulus_money = money;
        Open(gold: 5000, "Money");
        player.Slide(Page.altin_slider, 5000);
        Assert.True(player.Sees($"Your stock has room for what {exchanged.Grouped()} gold buy. The rest stays in your vault."));
        player.Press(Page.change_Buton);

        // The slider ends at 0 although gold remains in the vault, because its range follows the
        // room as well as the gold.
        Assert.Equal((2_147_000_000, 5000 - exchanged, 0), (Me.ulus_money, Options.VaultGold, Page.altin_slider.Max));
        Assert.True(player.Sees("You have no room to store any more."));
        Assert.False(player.CanPress(Page.change_Buton));
    }

    /// <summary>
    /// Ten gold are chosen for iron, then eight go on copper; the iron page must drop the old
    /// choice and offer only the two left.
    /// </summary>
    [Fact]
    public void GoldChosenOnOneTabCannotBeSpentAgainAfterAnotherTookIt()
    {
        Open(gold: 10, "Iron");
        player.Slide(Page.altin_slider, 10);
        player.Press("Copper");
        player.Slide(Page.altin_slider, 8);
        player.Press(Page.change_Buton);
        player.Press("Iron");

        Assert.Equal(2, Page.altin_slider.Max);
        Assert.False(player.CanPress(Page.change_Buton));
    }

    private void Open(int gold, string tab)
    {
        // The vault is filled before the panel opens, so the slider takes its range from the new
        // amount.
        Options.VaultGold = gold;
        player.Press(Hud.instance.ExchangeButton);
        player.Press(tab);
    }
}
