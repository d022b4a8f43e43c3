/*
 * Checks the grant page: which offers count, what the giver pays, and how sharing splits the
 * player's money among friends. Offers prepares a friend, its count of grants taken and the
 * pending offer; Open then presses through the HUD to a page, where the test collects and reads
 * money, counts and relations. Money is set between the two, before the page opens.
 */
using static Drovanthe.Game.Diplomacy_Durum;

namespace Drovanthe.Game.Tests;

public class ReceivedGrantTests : DiplomacyFixture
{
    private static benimHibelerim Page => benimHibelerim.instance;

    [Fact]
    public void CollectingTakesTheValidOffersAndWearsTheFriendshipsOut()
    {
        ulus fallen = Nation("Spain");
        Offers(Greece, 100_000, taken: 4);
        Offers(fallen, 1);
        Offers(Iraq, 2);
        Offers(Syria, 60_000);
        // Spain loses its land and Iraq drops the player as a friend, so their offers of 1 and 2
        // must vanish: 100,000 + 60,000 leaves 160,000, and the 5 in hand makes 160,005.
        Region("Spain").Ulus_Degistir(Greece);
        Iraq.dostlar.Remove(Me);
        (Me.ulus_money, Greece.ulus_money, Syria.ulus_money) = (5, 100_000, 59_999);

        Open("Grants");
        Assert.Equal([Greece, Syria], Page.text_ulkeler.Nations);
        Assert.Equal("$ 160.000", Page.text_para.Text);
        player.Press("Collect");

        Assert.Equal("$ 160.005", Hud.instance.textMoney.Text);
        // Syria is 1 short of its 60,000, yet the player receives the full sum and Syria ends at
        // 30,000 instead of -1. Greece's count stood at 4, and this further grant ends the
        // friendship.
        Assert.Equal((0, 30_000, 1), (Greece.ulus_money, Syria.ulus_money, Syria.ulusun_hibe_almadigi_el_sayisi));
        AssertPoints(Diplomacy_Puan.eksi1, Syria);
        AssertRelation(Baris, Me, Syria);
        AssertRelation(Yok, Me, Greece);
        Assert.False(Page.Host.IsShown || Hud.instance.p_hibe.IsShown);
    }

    /// <summary>
    /// A tenth is shared among three friends: 500,000 gives 50,000, or 16,666 each, and the player
    /// bears the rounding loss of 2. At 30,000 nothing is shared. The third case shares 2,000,000,
    /// not the tenth of 200,000,000.
    /// </summary>
    [Theory]
    [InlineData(500_000, 0, 50_000, 16_666)]
    [InlineData(30_000, 0, 0, 0)]
    [InlineData(2_000_000_000, 1, 2_000_000, 666_666)]
    public void SharingPaysEveryFriendAndClearsTheGiversCount(int moneyWithGrant, int sandbox, int shared, int each)
    {
        Offers(Greece, 20_000, taken: 4);
        Relations.Befriend(Me, Syria);
        Relations.Befriend(Me, Iraq);
        (Me.ulus_money, Me.sandbox_durum, Greece.ulus_money, Syria.ulus_money) = (moneyWithGrant - 20_000, sandbox, 20_000, 0);

        Open("Grants");
        player.Press("Collect and share");

        Assert.Equal((moneyWithGrant - shared, each, each), (Me.ulus_money, Greece.ulus_money, Syria.ulus_money));
        Assert.Equal(0, Greece.ulusun_hibe_almadigi_el_sayisi);
        AssertPoints(Diplomacy_Puan.arti1, Greece);
        AssertPoints(Diplomacy_Puan.notr, Syria);
        Assert.Empty(Hibeler.instance.hibe_listesi);
    }

    [Fact]
    public void OfSixOffersTheMessagesShowFiveAndCollectingTakesAll()
    {
        // Index numbers the givers from 0, which gives them the counts 0 to 5. Sweden, the sixth,
        // gets no row, but its 1,000 is still collected.
        foreach ((int taken, string giver) in "Spain Italy France Poland Norway Sweden".Split(' ').Index())
            Offers(Nation(giver), 1000, taken);
        Me.ulus_money = 0;

        Open("Messages");
        Assert.Equal(
            ["Spain 0 Good", "Italy 1 Good", "France 2 Normal", "Poland 3 Normal", "Norway 4 Bad"],
            Page.messageRows.Where(row => row.IsShown)
                .Select(row => $"{row.Giver.Label.Text} {row.Count.Text} {row.MoodMark.Text}"));
        player.Press("Back");
        player.Press("Grants");
        player.Press("Collect");

        Assert.Equal(6000, Me.ulus_money);
    }

    [Theory]
    [InlineData(30_000, "Nothing is on offer, so this only closes the page.")]
    [InlineData(30_001, "Nothing is on offer, but your friends still share in your money.")]
    public void WithoutOffersTheButtonsSayWhatTheyStillDo(int money, string sharing)
    {
        Relations.Befriend(Me, Greece);
        Offers(Iraq, 5);
        Me.ulus_money = money;
        Open("Grants");
        // Iraq's offer was valid when the page first opened; returning to the page has to judge it
        // again.
        Iraq.dostlar.Remove(Me);
        player.Go("Back", "Grants");

        Assert.True(player.Sees("No friend is offering you a grant at the moment."));
        Assert.True(player.Sees(sharing));
        player.Press("Collect and share");
        Assert.Equal(money > 30_000 ? money - money / 10 : money, Me.ulus_money);
    }

    private static void Offers(ulus giver, int amount, int taken = 0)
    {
        Relations.Befriend(Me, giver);
        giver.ulusun_hibe_almadigi_el_sayisi = taken;
        Hibeler.instance.hibe_listesi.Add(new Hibe(giver, Me, amount));
    }

    private void Open(string page)
    {
        Siralama.instance.step = 7;
        player.Press("Borders");
        player.Press(Hud.instance.p_hibe);
        player.Press(page);
    }
}
