/*
 * Checks how unions are chosen on the selection screen and what they become when the game starts.
 * The screen works on `birlikSecim.instance.birlikler`, where `birlik_uyeleri` holds member names;
 * after `StartGame`, `uyeler` holds the matching nations, already befriended. The tests press the
 * controls as a player would and then compare both sides.
 */
namespace Drovanthe.Game.Tests;

public class UnionChoiceTests
{
    private readonly Player player = new();

    private static Birlik[] Unions => birlikSecim.instance.birlikler;

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 4)]
    [InlineData(3, 2)]
    [InlineData(4, 14)]
    [InlineData(5, 4)]
    public void TheScenariosUnionsStartAsFriends(int scenario, int taking)
    {
        // Set to 1 beforehand so that the 0 read after the start proves that starting a game
        // resets it.
        Settings.SetInt(Keys.BirligimYikildimi, 1);
        player.OpenSelection(scenario).Press("Union mode");
        Assert.Equal(taking, birlikSecim.instance.birlikObjs.Count(player.CanPress));
        player.Press("Done");
        player.StartGame();

        Assert.Equal(0, Settings.GetInt(Keys.BirligimYikildimi));
        // Each union that takes part seats three nations and no nation sits in two: 8 unions in
        // scenario 1 make 24 members.
        Assert.Equal(3 * taking, Tercihler.butun_uluslar.Count(nation => nation.isBirliktemi));
        Assert.All(Unions.Where(union => !union.birlik_aktifmi), union => Assert.Empty(union.uyeler));
        Assert.All(Unions.Where(union => union.birlik_aktifmi), union =>
        {
            // The comparison includes order, so the nations sit in the same seats as the chosen
            // names, and the first seat has the first turn.
            Assert.Equal(union.birlik_uyeleri, union.uyeler.Select(member => member.isim));
            Assert.Same(union.uyeler[0], union.siradaki_hak);
            Assert.All(union.uyeler, member => AssertFriendOfItsPartners(member, union));
            // A candidate without regions could be picked into a union yet have no land in this
            // scenario.
            Assert.All(union.olabilecek_ulkeler, candidate => Assert.True(Nation(candidate).HasRegions));
        });
    }

    [Fact]
    public void AGameWithoutUnionModeHasNoUnions()
    {
        player.NewGame();

        Assert.DoesNotContain(Unions, union => union.birlik_aktifmi);
        Assert.DoesNotContain(Tercihler.butun_uluslar, nation => nation.isBirliktemi || nation.dostlar.Count > 0);
    }

    [Fact]
    public void EachCandidateHasItsFlagJustBeforeItsName()
    {
        player.OpenSelection().Pick("Denmark").Press("Union mode");
        player.Press("Nordic League");
        // Bounds are read only after this call, since the positions compared below depend on the
        // layout.
        Ui.Place();

        Toggle[] shown = [.. birlikSecim.instance.togs.Where(toggle => toggle.IsShown)];
        Assert.Equal(5, shown.Length);
        Assert.All(shown, toggle =>
        {
            Image flag = toggle.Tree().OfType<Image>().Single();
            Label name = toggle.Tree().OfType<Label>().Single(label => label.IsShown);
            Assert.Equal(Flags.Small(name.Text.ToString()), flag.Picture);
            // Zero is the lower limit because a negative distance would mean that the flag
            // overlaps the name.
            Assert.InRange(name.Bounds.X - flag.Bounds.MaxX, 0, toggle.Gap);
        });
    }

    [Fact]
    public void ANewMemberTakesTheSeatThatWasLeftAndNoGameStartsWhileItIsEmpty()
    {
        player.OpenSelection().Pick("Denmark").Press("Union mode");
        Assert.True(player.Sees("Your nation can join: Nordic League"));
        player.Press("Nordic League");
        // All three seats are taken, so a further candidate cannot be pressed until a member
        // leaves.
        Assert.False(player.CanPress("Denmark"));

        player.Press("Norway");
        // With Norway out, one seat is empty: all five candidates can be reached, but OK cannot.
        // Filling the seat turns this round, leaving only the three members and OK.
        Assert.Equal(["Sweden", "Norway", "Finland", "Denmark", "Iceland"], player.Reachable().Select(NameOf));

        player.Press("Denmark");
        Assert.Equal(["Sweden", "Finland", "Denmark", "OK"], player.Reachable().Select(NameOf));
        player.Press("OK");
        Assert.True(player.Sees("Your union: Nordic League"));

        // Neither looking at another union nor leaving union mode for a while undoes the choice.
        string[] presses = ["Western Alliance", "OK", "Close", "Union mode", "Union mode", "Done", "Edit unions", "Done"];
        Array.ForEach(presses, player.Press);
        player.StartGame();
        // Denmark stands second, in Norway's old seat, although the list on the screen puts
        // Finland before Denmark.
        Assert.Equal(["Sweden", "Denmark", "Finland"], Me.Union!.uyeler.Select(member => member.isim));

        // The swap belongs to that one game; a new game starts from the union's usual members
        // again.
        player.NewGame(nation: "Norway", unions: true);
        Assert.Equal(["Sweden", "Norway", "Finland"], Me.Union!.birlik_uyeleri);
    }

    private static void AssertFriendOfItsPartners(ulus member, Birlik union)
    {
        Assert.Same(union, member.Union);
        // Friends are listed in seat order without the member itself: in a union of A, B and C,
        // the list of B is A, C.
        Assert.Equal(union.uyeler.Where(partner => partner != member), member.dostlar);
        Assert.All(member.dostlar, partner => Assert.Equal(
            (Diplomacy_Durum.Baris, Diplomacy_Puan.arti3),
            (member.Iliski_Kontrol(partner), member.Iliski_Kontrol_Puan(partner))));
    }
}
