/*
 * Checks the gold shop, which sells stars, missiles, festivals and alliances for gold from the
 * vault. Each test starts its own game, sets the vault and reads which buttons can be pressed.
 * Some purchases are also called directly, to show that the shop's methods keep the limits without
 * help from the buttons. An alliance does more than take gold: it must also clear away war, truce
 * and offers between the two nations.
 */
namespace Drovanthe.Game.Tests;

public class GoldShopTests
{
    /// <summary>
    /// No game is started here, since the scenario differs from test to test.
    /// </summary>
    private readonly Player player = new();

    private static madenler Shop => madenler.instance;

    /// <summary>
    /// The 8 gold pay for exactly one star, one missile and one festival.
    /// </summary>
    [Fact]
    public void StarMissileAndFestivalAreSoldWhileGoldAndRoomLast()
    {
        player.NewGame();
        (Me.ulus_baskent_yildiz_sayisi, Me.ulusun_nukleer_sayisi, Me.ulusun_halk_memnuniyet_yuzde) = (2, 0, 95);
        Open(gold: 8);
        player.Press(Shop.b_yildiz);
        Assert.False(player.CanPress(Shop.b_yildiz));
        player.Press(Shop.b_atomBombasi);
        player.Press(Shop.b_festival);
        // The vault is empty by now, so this direct call must add no second missile.
        Shop.Nukleer_Al();

        Assert.Equal((3, 1, 100), (Me.ulus_baskent_yildiz_sayisi, Me.ulusun_nukleer_sayisi, Me.ulusun_halk_memnuniyet_yuzde));
        Assert.Equal(0, Options.VaultGold);
        Assert.Equal("1", Hud.instance.nukleer_sayisi_text.Text);
        Assert.False(player.CanPress("Buy"));
    }

    /// <summary>
    /// The star and the alliances cost more than 3 gold. The festival costs 1, which leaves 2.
    /// </summary>
    [Fact]
    public void AtTheStartOfAGameThreeGoldOfferOnlyTheMissileAndTheFestival()
    {
        player.NewGame();
        Open(gold: 3);
        Assert.Equal(
            [Shop.b_atomBombasi, Shop.b_festival],
            new[] { Shop.b_yildiz, Shop.b_atomBombasi, Shop.b_festival, Shop.b_rusya, Shop.b_cin, Shop.b_usa }.Where(player.CanPress));

        player.Press(Shop.b_festival);
        Assert.Equal((100, 2), (Me.ulusun_halk_memnuniyet_yuzde, Options.VaultGold));
    }

    /// <summary>
    /// Gold is at hand, so only the full stock can refuse the sale, both at the button and in the
    /// direct call.
    /// </summary>
    [Fact]
    public void NoMissileIsSoldToAFullStock()
    {
        player.NewGame();
        Me.ulusun_nukleer_sayisi = int.MaxValue;
        Open(gold: 5);
        Assert.False(player.CanPress(Shop.b_atomBombasi));
        Assert.True(player.Sees("Your stock of missiles is at its limit."));
        Shop.Nukleer_Al();
        Assert.Equal(5, Options.VaultGold);
    }

    /// <summary>
    /// The buttons are only read and nothing is bought, so 12 gold, the price of one alliance, are
    /// enough to test the three of them.
    /// </summary>
    [Theory]
    [InlineData(1, "Russia", false, true, false)]
    [InlineData(2, "Egypt", false, false, false)]
    [InlineData(3, "Mexico", false, false, true)]
    [InlineData(4, "Turkey", true, true, true)]
    public void AlliancesFollowTheScenario(int scenario, string nation, bool russia, bool china, bool unitedStates)
    {
        player.NewGame(scenario, nation);
        Open(gold: 12);
        Assert.Equal([russia, china, unitedStates], new[] { Shop.b_rusya, Shop.b_cin, Shop.b_usa }.Select(player.CanPress));
    }

    /// <summary>
    /// An ordinary game of scenario 3 offers no alliance with Russia, but the tutorial on that map
    /// must, and the ally must be the Russia of the map in play.
    /// </summary>
    [Fact]
    public void TheTutorialOffersThePowersOfItsOwnMap()
    {
        player.OpenSelection(scenario: 3, GameScenes.Tutorial).StartGame();
        Options.VaultGold = 12;
        Shop.Rusyayla_Ittifak();
        Assert.Equal([Nation("Russia")], Me.dostlar);
    }

    [Fact]
    public void AFallenPowerIsNotOffered()
    {
        player.NewGame();
        // Walks a copy, because handing over a region can change the list that the loop reads.
        foreach (bolge region in Nation("China").ulusun_bolgeleri.ToArray())
            region.Ulus_Degistir(Me);
        Open(gold: 12);
        Assert.False(player.CanPress(Shop.b_cin));
    }

    /// <summary>
    /// Russia and Greece are put into the same quarrel, but only Russia is made an ally. What
    /// remains for Greece shows that the purchase clears the ally's entries and not the whole
    /// lists.
    /// </summary>
    [Fact]
    public void AnAllianceLeavesNothingOfTheQuarrel()
    {
        player.NewGame();
        ulus russia = Nation("Russia"), greece = Nation("Greece");
        foreach (ulus enemy in new[] { russia, greece })
        {
            Relations.StartWar(Me, enemy);
            Relations.StartTruce(enemy, Me, turns: 1);
            GelenDiplomasiler.instance.gelendiplomasi_listesi.Add(new(enemy, Me, GelenDiplomasi.Truce));
            Me.ateskes_teklif_edilenler.Add(enemy);
        }

        Open(gold: 30);
        player.Press(Shop.b_rusya);

        // Relations are stored on each nation, so both directions must show peace, the friendship
        // and no enemy.
        foreach ((ulus from, ulus to) in new[] { (Me, russia), (russia, Me) })
        {
            Assert.Equal((Diplomacy_Durum.Baris, Diplomacy_Puan.arti3), (from.Iliski_Kontrol(to), from.Iliski_Kontrol_Puan(to)));
            Assert.Equal([to], from.dostlar);
            Assert.DoesNotContain(to, from.ulusun_dusmanlari);
        }

        Assert.Equal(greece, Assert.Single(Ateskesler.instance.ateskes_listesi).Kim);
        Assert.Equal(greece, Assert.Single(GelenDiplomasiler.instance.gelendiplomasi_listesi).Kim);
        Assert.Equal([greece], Me.ateskes_teklif_edilenler);
        // An alliance costs 12 of the 30 gold. The 18 left would pay for another, so the button is
        // off because Russia is already an ally.
        Assert.Equal((18, false), (Options.VaultGold, player.CanPress(Shop.b_rusya)));
    }

    private void Open(int gold)
    {
        // The vault is set before the shop opens, so the buttons are judged by the new amount.
        Options.VaultGold = gold;
        player.Press(Hud.instance.button_maden);
        player.Press("Gold shop");
    }
}
