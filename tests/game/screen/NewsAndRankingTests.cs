/*
 * Checks the news and rankings screens against a world arranged by hand. Each test changes
 * regions, relations or stocks through the fixture, presses the screen open and then picks a view
 * through News or Ranking. Those two helpers press the named button before reading the list behind
 * the screen, so a call also leaves its view open for the assertions that follow.
 */
namespace Drovanthe.Game.Tests;

public class NewsAndRankingTests : GameFixture
{
    [Fact]
    public void TheBattleViewsReadPresentOwnersAndOnlyTheFirstHundredEntries()
    {
        Relations.Befriend(Me, Nation("France"));
        // 1 + 1 + 98 battles fill the hundred, and Turkey against France is entry 101. It would
        // show under both friends' and own battles if the cut did not hold.
        Haberler.instance.haberler.AddRange([
            Battle("France", "Spain", Haber.Won),
            Battle("Iran", "Iraq", Haber.Lost),
            .. Enumerable.Repeat(Battle("China", "India", Haber.Lost), 98),
            Battle("Turkey", "France", Haber.Won),
        ]);
        // Iraq changes hands after its battle is recorded, so the entry becomes the player's and
        // flies the player's flag, while the line keeps the region's name.
        Region("Iraq").Ulus_Degistir(Me);

        player.Press("News");
        Assert.Equal(100, panelNews.instance.sonuc_.Count);
        Assert.Equal(["France Spain Successful"], News("Friends' battles"));
        Assert.Equal(["Iran Iraq Lost"], News("My battles"));
        Assert.Equal(
            [Nation("Iran").Flag, Me.Flag],
            panelNews.instance.Host.Tree().OfType<Image>().Where(image => image.IsShown).Select(image => image.Picture));
    }

    [Fact]
    public void TheDiplomacyViewsListTreatiesAndLivingNations()
    {
        Relations.Set(Me, Nation("France"), Diplomacy_Durum.Baris);
        Relations.Set(Me, Nation("Iraq"), Diplomacy_Durum.Ateskes);
        Relations.StartTruce(Nation("Iran"), Me, 7);
        Relations.StartWar(Me, Nation("Greece"));
        Relations.StartWar(Me, Nation("Syria"));
        Region("Syria").Ulus_Degistir(Me);
        // The list is emptied after the wars and truces are set up, so just the three entries
        // added next can appear.
        Haberler.instance.haberler_diplomasi.Clear();
        // The outcomes run -1, 0, 1 and read War, Truce and Ally in that order.
        Haberler.instance.haberler_diplomasi.AddRange(Enumerable.Range(-1, 3)
            .Select(outcome => new Haber_Diplomasi(Nation("Spain"), Nation("Italy"), outcome)));

        player.Press("News");
        Assert.Equal(["Spain Italy War", "Spain Italy Truce", "Spain Italy Ally"], News("World diplomacy"));
        // Syria is missing because it has no region left. Iraq's truce was set without a length,
        // so its result is empty and the line ends in a space.
        Assert.Equal(
            ["Turkey France Ally", "Turkey Greece War", "Turkey Iran Truce(7)", "Turkey Iraq "],
            News("My relations").Order());
    }

    [Fact]
    public void RankingsLeaveOutNeutralAndBeatenNationsAndDrawLotsAmongEquals()
    {
        Tercihler.butun_uluslar.ForEach(nation => nation.ulus_money = 5);
        (Me.ulus_money, Nation("Italy").ulus_money, Nation("Spain").ulus_naturalmi) = (-1500, 6, true);
        Region("Greece").Ulus_Degistir(Me);
        player.Press("Rankings");

        string[] names = Ranking("Money");
        Assert.Equal(("Italy", "Turkey"), (names[0], names[^1]));
        Assert.Empty(names.Intersect(["Spain", "Greece"]));
        Assert.True(player.Sees("-1.500"));
        // The nations level at 5 come out in another order when the same measure is pressed again.
        Assert.NotEqual(names, Ranking("Money"));
    }

    [Fact]
    public void RankingsHoldTotalsBeyond32Bits()
    {
        bolge turkey = Region("Turkey"), greece = Region("Greece");
        greece.Ulus_Degistir(Me);
        // Two infantry forces of 2,000,000,000 make 4,000,000,000, above the int limit of
        // 2,147,483,647. The other kinds go to zero first; the one anti-tank unit set afterwards
        // adds 20 to defence and nothing to attack.
        foreach (Unit unit in turkey.Units.Concat(greece.Units))
            unit.Set(unit.Kind == UnitKind.Infantry ? 2_000_000_000 : 0);
        turkey.AntiTank.Set(1);
        (turkey.bolge_nufusu, greece.bolge_nufusu) = (2.5e9f, 0);

        player.Press("Rankings");
        Assert.True(player.Sees("2.500.000.000"));
        // At 2.5e9 neighbouring floats lie 256 apart, so this one extra person changes the reading
        // only if the total is summed in a wider type.
        greece.bolge_nufusu = 1;
        foreach ((string measure, string value) in new[]
            { ("Population", "2.5 B +"), ("Attack points", "4.000.000.000"), ("Defence points", "4.000.000.020") })
        {
            Assert.Equal("Turkey", Ranking(measure)[0]);
            Assert.True(player.Sees(value));
        }
    }

    private static Haber Battle(string from, string to, int outcome) => new(Region(from), Region(to), outcome);

    private string[] News(string view)
    {
        player.Press(view);
        return [.. panelNews.instance.sonuc_.Select(line => $"{line.First.Name} {line.Second.Name} {line.Result}")];
    }

    private string[] Ranking(string measure)
    {
        player.Press(measure);
        return [.. Scroll.instance.avantajlar.Select(entry => entry.Kim.Isim)];
    }
}
