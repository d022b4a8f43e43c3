/*
 * Checks what armies cost and how contentment moves, by calling single steps of the turn on
 * hand-set stocks. Grain is eaten in one step, while the losses of an unfed army and the subsidies
 * come from another, so a test calls the step it is about.
 */
namespace Drovanthe.Game.Tests;

public class UpkeepTests : TurnFixture
{
    /// <summary>
    /// An army eats a twentieth of its infantry: 300,000 men take 15,000 from 20,000 and leave
    /// 5000. A stock that would go below zero becomes 1000 instead. Production is added after the
    /// meal and if the stock is then under 1,900,000,000, which is why 20 men, eating 1, let the
    /// last case grow past that figure.
    /// </summary>
    [Theory]
    [InlineData(11, 300_000, 10_000, 10_000, 5000)]
    [InlineData(10, 300_000, 10_000, 10_000, 20_000)]
    [InlineData(12, 100_000, 0, 0, 1000)]
    [InlineData(12, 50, 2, 0, 0)]
    [InlineData(12, 0, 1_900_000_000, 10_000, 1_900_000_000)]
    [InlineData(12, 20, 1_900_000_000, 10_000, 1_900_009_999)]
    public void ArmiesEatFromTheEleventhTurn(int turn, int infantry, int stock, int production, int after)
    {
        Region("Greece").Piyade.Set(infantry);
        (Turn.step, Greece.ulusun_tahil_miktari, Greece.ulusun_tahil_uretim_miktari) = (turn, stock, production);
        Turn.Tahil_ve_Petrol_Kontrol();
        Assert.Equal(after, Greece.ulusun_tahil_miktari);
    }

    /// <summary>
    /// Hunger starts below 10,000 grain, and the tenth is cut to whole men, so 19 lose 1.
    /// </summary>
    [Theory]
    [InlineData(200_000, 9999, 180_000)]
    [InlineData(200_000, 10_000, 200_000)]
    [InlineData(19, 0, 18)]
    public void AnUnfedArmyLosesATenthFromTheFirstTurn(int infantry, int grain, int left)
    {
        Home.Piyade.Set(infantry);
        Me.ulusun_tahil_miktari = grain;
        Turn.Dusmanlari_Guncelle();
        Assert.Equal((left, left), (Home.Piyade.Real, Home.Piyade.Shown));
    }

    [Fact]
    public void SatisfactionFollowsAttacksAndTheCapital()
    {
        Satisfaction = (50, 50);
        List<(int, int)> seen = [];
        foreach ((bool attacked, bool capitalLost) in new[] { (true, false), (true, false), (false, false), (false, true) })
        {
            // When there is no attack, the count keeps the value that the earlier calls left in
            // it.
            Me.ulus_kac_adim_saldirmadi = attacked ? 0 : Me.ulus_kac_adim_saldirmadi;
            Me.ulus_baskenti_kaybettimi = capitalLost;
            Turn.Memnuniyet_Kontrol();
            seen.Add(Satisfaction);
        }

        Assert.Equal([(50, 50), (49, 50), (51, 50), (48, 35)], seen);
    }

    [Theory]
    [InlineData(Difficulty.Easy, 0)]
    [InlineData(Difficulty.Normal, 300_000)]
    [InlineData(Difficulty.Hard, 1_000_000)]
    public void AComputerNationWithoutItsCapitalIsSubsidised(Difficulty difficulty, int subsidy)
    {
        Settings.SetInt(Keys.OyunZorlugu, (int)difficulty);
        Greece.ulus_money = Me.ulus_money = 0;
        Greece.ulus_baskenti_kaybettimi = Me.ulus_baskenti_kaybettimi = true;
        Turn.Dusmanlari_Guncelle();
        Assert.Equal((subsidy, 0), (Greece.ulus_money, Me.ulus_money));
    }
}
