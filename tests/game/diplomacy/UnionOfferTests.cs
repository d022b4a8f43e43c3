/*
 * Checks offers within a union: proposing a war, raising the dues, a joint attack, and answering a
 * member's own proposal. NextDraw fixes the random draw behind an answer. An offer is answered
 * about four seconds after it is sent, so Send waits just short of that, sees it still pending and
 * then steps past it. LookForOffer sets the draw right before the press that looks for an incoming
 * offer.
 */
using static Drovanthe.Game.Diplomacy_Durum;

namespace Drovanthe.Game.Tests;

public class UnionOfferTests : UnionFixture
{
    private static ulus Iran => Nation("Iran");

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AnAcceptedWarOfferSetsTheLoyalMembersAgainstTheChosenEnemy(int draw, bool accepted)
    {
        Open("Offers");
        Assert.False(player.CanPress(Panel.b_savasTeklifi) || player.CanPress(Panel.b_beraberSavasTeklifi));
        // Being on the player's list of enemies makes Pakistan disloyal, so it stays out of the
        // war; Azerbaijan has to give up its friendship with Syria.
        Me.AddEnemy(Pakistan);
        Relations.StartWar(Me, Syria);
        Relations.Befriend(Azerbaijan, Syria);

        Open("Offers", "Propose a war");
        player.Choose(Panel.dropdown, "Syria");
        NextDraw(draw, cases: 6);
        Send();

        Assert.Equal((accepted, !accepted), (Panel.teklifKabul.IsShown, Panel.teklifRed.IsShown));
        AssertRelation(accepted ? Savas : Baris, Azerbaijan, Syria);
        AssertRelation(Yok, Pakistan, Syria);
        Open("Offers");
        Assert.False(player.CanPress(Panel.b_savasTeklifi));
    }

    /// <summary>
    /// Agreement adds 5 percent with fractions dropped: 200 becomes 210 and 20 becomes 21, but 3
    /// stays, since 3.15 is cut to 3. Closing the panel before the answer leaves the dues alone,
    /// even with the draw that agrees.
    /// </summary>
    [Theory]
    [InlineData(1, "Back", new[] { 31_500, 10_500, 210, 10_500, 21, 21, 3, 2 })]
    [InlineData(2, "Back", new[] { 30_000, 10_000, 200, 10_000, 20, 20, 3, 2 })]
    [InlineData(1, "Close", new[] { 30_000, 10_000, 200, 10_000, 20, 20, 3, 2 })]
    public void TheDuesRiseIfTheUnionAgreesAndThePanelStaysOpen(int draw, string leaveBy, int[] dues)
    {
        Open("Offers", "Raise the dues", "Send the offer", leaveBy);
        NextDraw(draw, cases: 7);
        player.Wait(4.1f);

        Assert.Equal(dues, UnionDue.All.Select(due => Union.Dues[due]));
        Open("Offers");
        Assert.False(player.CanPress(Panel.b_fiyatTeklifi) || Panel.teklifYapiliyor.IsShown);
    }

    [Theory]
    [InlineData(Localisation.English)]
    [InlineData(Localisation.Turkish)]
    public void AnAnswerFindsRoomOnWhateverFormIsOpenByThen(string language)
    {
        Localisation.Choose(language);
        Relations.StartWar(Me, Syria);
        Open("Offers", "Propose a war", "Send the offer", "Back");
        player.Press("Offers");
        player.Press("Raise the dues");
        // Two offers overlap: the first answer falls due at 4 s, on the Offers page, the second at
        // 6 s, on the joint attack form. The layout is checked at 4.1 and 6.1 s.
        player.Wait(2);
        player.Press("Send the offer");
        player.Press("Back");
        player.Press("Offers");

        player.Wait(2.1f);
        Assert.Empty(player.LayoutFaults());
        player.Press("Joint attack");
        player.Wait(2);
        Assert.Empty(player.LayoutFaults());
    }

    [Fact]
    public void TheLastMemberAtWarAsksOnceATurnAndMustBeAnswered()
    {
        // Greece and Iraq are the other candidates; the offer takes Pakistan's first enemy, Syria,
        // even though the player is its friend.
        Relations.StartWar(Azerbaijan, Greece);
        Relations.StartWar(Pakistan, Syria);
        Relations.StartWar(Pakistan, Iraq);
        Relations.Befriend(Me, Syria);

        LookForOffer(draw: 5);
        Assert.Equal("Syria", Panel.t_gelenTeklifUlke.Label.Text);
        Assert.False(player.CanPress("Back") || player.CanPress("Close"));
        player.Press("Go to war");

        Assert.All(Union.uyeler, member => AssertRelation(Savas, member, Syria));
        LookForOffer(draw: 5);
        Assert.True(Panel.gelenTeklifYok.IsShown);
    }

    [Theory]
    [InlineData(6, true, true)]
    [InlineData(6, false, false)]
    [InlineData(4, true, false)]
    public void AnIncomingOfferNamesNoMemberAndNotThePlayer(int draw, bool hasOutsideEnemy, bool isOffered)
    {
        // Pakistan's first two enemies are the player and a fellow member, and both must be passed
        // over; Iraq comes last, if at all. A draw of 4 brings no offer.
        Pakistan.AddEnemy(Me);
        Relations.StartWar(Pakistan, Azerbaijan);
        if (hasOutsideEnemy)
            Relations.StartWar(Pakistan, Iraq);

        LookForOffer(draw);

        Assert.Equal(isOffered, !Panel.gelenTeklifYok.IsShown);
        if (!isOffered)
            return;
        Assert.Equal("Iraq", Panel.t_gelenTeklifUlke.Label.Text);
        player.Press("Reject");
        AssertRelation(Yok, Me, Iraq);
        player.Press("Offers");
        Assert.True(player.CanPress("Close") && player.CanPress("Back"));
    }

    [Fact]
    public void InAJointAttackEachBorderingRegionSendsItsShareAgainstItsFirstHostileNeighbour()
    {
        bolge source = Region("Pakistan");
        Region("Afghanistan").Ulus_Degistir(Iran);
        foreach (ulus member in Union.uyeler)
        {
            Relations.StartWar(member, Greece);
            Relations.StartWar(member, Iran);
        }

        // The truce keeps Azerbaijan out of the attack, which leaves Pakistan's region to send the
        // single order.
        Relations.StartTruce(Azerbaijan, Iran, 3);
        (UnitKind Kind, int Count)[] army =
        [
            (UnitKind.Infantry, 2_000_000_000), (UnitKind.Tank, 9),
            (UnitKind.RocketLauncher, 5), (UnitKind.Helicopter, 2), (UnitKind.Jet, 10),
        ];
        foreach ((UnitKind kind, int count) in army)
            source[kind].Set(count);

        Open("Offers", "Joint attack");
        player.Choose(Panel.dropdownAttack, "Iran");
        Send();

        Sefer order = Assert.Single(Tercihler.butun_bolgeler.SelectMany(region => region.bolgenin_seferleri));
        Assert.Equal((source, Pakistan), (order.Kim, order.Hangi_Ulus_Saldirdi));
        Assert.Same(source.bolgenin_komsulari.First(Iran.ulusun_bolgeleri.Contains), order.Nereye);
        // Infantry sends 60 percent and jets 40, with fractions dropped: 9 tanks send 5, and 2
        // helicopters none. Even twice 2,000,000,000 exceeds int, so a share multiplied out in int
        // first would overflow.
        Assert.Equal([1_200_000_000, 5, 2, 0, 4], army.Select(unit => order[unit.Kind]));
        // Sending lowers the real count at once, while the shown one keeps its 10.
        Assert.Equal((6, 10), (source[UnitKind.Jet].Real, source[UnitKind.Jet].Shown));
        Assert.True(Panel.teklifKabul.IsShown);
    }

    [Fact]
    public void AJointAttackNeedsACommonEnemyWithinReach()
    {
        Relations.StartWar(Me, Greece);
        Open("Offers", "Joint attack");
        Assert.True(Panel.savasTeklifiOrtakYok.IsShown);

        // Two members at war with Greece are enough for a common enemy, but it is out of reach, so
        // the offer is refused and still uses up the button.
        Relations.StartWar(Pakistan, Greece);
        Open("Offers", "Joint attack");
        Send();

        Assert.True(Panel.teklifRed.IsShown);
        Open("Offers");
        Assert.False(player.CanPress(Panel.b_beraberSavasTeklifi));
    }

    private void Send()
    {
        player.Press("Send the offer");
        player.Wait(3.8f);
        Assert.True(Panel.teklifYapiliyor.IsShown);
        player.Wait(0.3f);
    }

    private void LookForOffer(int draw)
    {
        Open("Offers");
        NextDraw(draw, cases: 7);
        player.Press(Panel.b_gelenTeklif);
    }
}
