/*
 * Plays the bonus card panel: which cards can be pressed, when a reward is paid for, and what a
 * reward changes. Open sets the diamonds and opens the panel, while Draw also fixes which reward
 * comes next, presses the card and takes the reward. A draw runs in timed steps, so tests check
 * the diamonds and Wealth both before and after a wait. The last test skips the panel and gives
 * the rewards directly.
 */
namespace Drovanthe.Game.Tests;

public class BonusCardTests : GameFixture
{
    private static panelBonus Panel => panelBonus.instance;

    /// <summary>
    /// In rising order of price, which the first test relies on when it takes the first cards as
    /// the ones that can be paid for.
    /// </summary>
    private static BonusCard[] Cards => [Panel.panel1, Panel.panel2, Panel.panel3];

    /// <summary>
    /// The amounts lie on both sides of each price, 80, 250 and 700: 249 diamonds still open only
    /// the first card, 250 open the second too.
    /// </summary>
    [Fact]
    public void OnlyCardsThatTheDiamondsPayForCanBeDrawn()
    {
        foreach ((int diamonds, int cards) in new[] { (79, 0), (80, 1), (249, 1), (250, 2), (699, 2), (700, 3) })
        {
            Open(diamonds);
            Assert.Equal(Cards.Take(cards), Cards.Where(card => player.CanPress(card.cardButton)));
            player.Press("Close");
        }
    }

    [Fact]
    public void ARevealedRewardMustBeTakenAndIsPaidOnce()
    {
        Open(200);
        long before = Wealth();
        player.Press(Panel.panel1.cardButton);
        player.Wait(2);
        // Once the reward is revealed, Close can't be reached either, so the player can't see it
        // and back out.
        Assert.Equal([Panel.panel1.ulkeSec], player.Reachable());

        player.Press(Panel.panel1.ulkeSec);
        // The press alone changes nothing. Diamonds and reward change together during the next
        // wait, when 200 - 80 leaves the 120 checked below.
        Assert.Equal((200, before), (Me.ulusun_elmas_sayisi, Wealth()));
        player.Wait(2);
        Assert.Equal([Panel.close_button], player.Reachable());
        Assert.Equal(("120", "Turkey"), (Hud.instance.elmas_sayisi_text.Text.ToString(), Panel.panel1.ulkeAdi.Text.ToString()));
        Assert.True(Wealth() > before);
    }

    /// <summary>
    /// Closing after one second ends the draw for good: reopening the panel and waiting three more
    /// seconds neither pays nor gives anything.
    /// </summary>
    [Fact]
    public void ClosingDuringTheFirstWaitAbandonsTheDraw()
    {
        Open(700);
        long before = Wealth();
        player.Press(Panel.panel3.cardButton);
        player.Wait(1);
        player.Press("Close");
        player.Press("Bonus cards");
        player.Wait(3);
        Assert.Equal((700, before), (Me.ulusun_elmas_sayisi, Wealth()));

        // A fresh draw on the third card completes by waiting alone, with no press on ulkeSec, and
        // takes 700 of the 700 diamonds.
        player.Press(Panel.panel3.cardButton);
        player.Wait(5);
        Assert.Equal(0, Me.ulusun_elmas_sayisi);
        Assert.True(Wealth() > before);
    }

    /// <param name="draw">Money on the first card, jets on the second, a missile on the third.</param>
    [Theory, InlineData(0, 8), InlineData(1, 4), InlineData(2, 0)]
    public void ARewardWithoutRoomIsNeitherGivenNorPaidFor(int group, int draw)
    {
        BonusCard card = Cards[group];
        // With units, money and missiles all at int.MaxValue, no reward drawn here can add
        // anything. The checks below also show that no unit count wrapped round.
        foreach (bolge region in Me.ulusun_bolgeleri)
        {
            foreach (Unit unit in region.Units)
                unit.Set(int.MaxValue);
        }

        (Me.ulus_money, Me.ulusun_nukleer_sayisi) = (int.MaxValue, int.MaxValue);
        Draw(card, draw);

        Assert.Equal(card.Cost, Me.ulusun_elmas_sayisi);
        Assert.True(player.Sees("No room for it: nothing was given and no diamonds were taken."));
        Assert.All(Me.ulusun_bolgeleri.SelectMany(region => region.Units), unit => Assert.Equal(int.MaxValue, unit.Shown));
        Assert.Equal([Panel.close_button], player.Reachable());
    }

    /// <summary>
    /// Unlike full units or money, buildings at the highest level don't refuse the reward: it is
    /// paid for although the levels stay at 10.
    /// </summary>
    [Fact]
    public void TheBuildingsAreGivenAndPaidForWhereEveryLevelIsAlready10()
    {
        foreach (bolge region in Me.ulusun_bolgeleri)
        {
            foreach (Building building in Building.All)
                region[building] = Building.MaxLevel;
        }

        Draw(Panel.panel2, draw: 5);

        Assert.Equal(0, Me.ulusun_elmas_sayisi);
        Assert.True(player.Sees("Received in"));
        Assert.False(player.Sees("No room for it: nothing was given and no diamonds were taken."));
        Assert.All(Me.ulusun_bolgeleri, region => Assert.All(Building.All, building => Assert.Equal(10, region[building])));
        Assert.Equal([Panel.close_button], player.Reachable());
    }

    [Fact]
    public void RewardsReachEveryRegionGivenAndStopAtTheLimit()
    {
        bolge greece = Region("Greece");
        greece.Ulus_Degistir(Me);
        // Greece starts from no units, so the numbers below are the sums of the rewards alone.
        foreach (Unit unit in greece.Units)
            unit.Set(0);
        // One below the limit, so that adding a money reward of more than 1 would overflow if it
        // weren't stopped at int.MaxValue.
        Me.ulus_money = int.MaxValue - 1;

        foreach (Reward reward in Cards.SelectMany(card => card.Rewards))
            reward.Give(Me.ulusun_bolgeleri);

        Assert.Equal([700_000, 8000, 6000, 4000, 2300, 0, 0, 0, 0, 2000, 2000, 750], greece.Units.Select(unit => unit.Shown));
        // The region's attack points must follow the new units: 700,000 + 400,000 + 240,000 =
        // 1,340,000.
        Assert.Equal(700_000 + 8000 * 50 + 6000 * 40, greece.bolge_toplam_kara_saldiri_puani);
        Assert.Equal([10, 10, 10, 0, 0, 0, 10, 10, 0, 0, 0, 0], Building.All.Select(building => greece[building]));
        // The missile count belongs to the nation, so it is 1 although the rewards were given to
        // more than one region.
        Assert.Equal((int.MaxValue, 1), (Me.ulus_money, Me.ulusun_nukleer_sayisi));
    }

    /// <summary>Something that every reward of the first and the third card raises.</summary>
    private static long Wealth() =>
        (long)Me.ulus_money + Me.ulusun_nukleer_sayisi + UnitKind.All.Sum(Me.Total);

    /// <summary>Draws that reward of the card, with just the card's diamonds, and takes it.</summary>
    private void Draw(BonusCard card, int draw)
    {
        Open(card.Cost);
        // Must come before the press, which makes the draw. The length of Rewards is the range
        // from which the index is drawn.
        NextDraw(draw, card.Rewards.Length);
        player.Press(card.cardButton);
        player.Wait(2);
        Assert.Same(card.Rewards[draw], card.Drawn);
        // A card that shows ulkeSec pays only after that press and a second wait. For one that
        // doesn't, the first wait is enough.
        if (card.ulkeSec.IsShown)
        {
            player.Press(card.ulkeSec);
            player.Wait(2);
        }
    }

    private void Open(int diamonds)
    {
        // Replaces the nation's diamonds instead of adding to them, and does so before the press,
        // so the panel opens with this amount.
        Me.ulusun_elmas_sayisi = diamonds;
        player.Press("Bonus cards");
    }
}
