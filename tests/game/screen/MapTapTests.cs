/*
 * Taps countries on the map and checks the card that opens: which buttons it offers, where they
 * stand and what its summary says. Most tests set up relations, money, regions or units first,
 * then tap, then compare the names from Offers or the bounds after Ui.Place. The card depends on
 * the region marked last, the player's own region marked last and the relation between the two
 * nations. Other tests cover the diplomacy view and long typed names.
 */
using static Drovanthe.Game.Diplomacy_Durum;

namespace Drovanthe.Game.Tests;

public class MapTapTests : GameFixture
{
    private static Hud Hud => Hud.instance;

    private static CountrySelector Cards => CountrySelector.instance;

    /// <summary>
    /// The first three rows mark the limits for money: a spy needs at least 1000, so 999 is too
    /// little, while a grant needs more than 1000, so exactly 1000 isn't enough. The last three
    /// show that a neutral nation can be attacked even at peace, and that the season takes the
    /// attack away, along with the other dealings of a war except the spy.
    /// </summary>
    [Theory]
    [InlineData(Yok, 1001, false, false, "Send spy, Befriend, Declare war, Give a grant")]
    [InlineData(Yok, 1000, false, false, "Send spy, Befriend, Declare war")]
    [InlineData(Yok, 999, false, false, "Befriend, Declare war")]
    [InlineData(Baris, 1001, false, false, "Send spy, Befriend, Declare war, Give a grant, Call to war, Support")]
    [InlineData(Savas, 1001, false, false, "Send spy, Offer truce, Buy peace, Sabotage, Attack")]
    [InlineData(Ateskes, 1001, false, false, "Send spy, Befriend")]
    [InlineData(Baris, 1001, true, false, "Send spy, Attack")]
    [InlineData(Savas, 1001, false, true, "Send spy")]
    [InlineData(Baris, 1001, true, true, "Send spy, Support")]
    public void AForeignCardOffersWhatTheSituationAllows(
        Diplomacy_Durum relation, int money, bool neutral, bool season, string offers)
    {
        Relations.Set(Me, Greece, relation);
        (Me.ulus_money, Greece.ulus_naturalmi, Siralama.instance.TurizmZamani) = (money, neutral, season);
        player.Tap("Greece");
        Assert.Equal(offers, Offers());
        AssertNoHoleAmongTheButtons();
    }

    /// <summary>The card's buttons fill each of their lines from edge to edge, and no line is left empty between them.</summary>
    private static void AssertNoHoleAmongTheButtons()
    {
        Ui.Place();
        Widget card = (Widget)Hud.panel_saldir.Parent!;
        // The space within the card's padding, whose left and right edges each line of buttons has
        // to reach.
        Rect inside = card.Padding.Inside(card.Bounds);
        // Buttons with the same Y form a line, ordered from top to bottom. The closing button
        // isn't part of these lines.
        Rect[][] lines = [.. card.ShownTree().OfType<Button>()
            .Where(button => NameOf(button) != "Close the card")
            .Select(button => button.Bounds)
            .GroupBy(bounds => bounds.Y)
            .OrderBy(line => line.Key)
            .Select(line => line.ToArray())];
        Assert.All(lines, line => Assert.Equal(
            (inside.X, inside.MaxX), (line.Min(bounds => bounds.X), line.Max(bounds => bounds.MaxX))));
        // Each line starts 8 below the end of the one before. A line left empty would make that
        // gap larger and fail here.
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.Equal(8, pair.Second[0].Y - pair.First[0].MaxY, 0.01f));
    }

    /// <summary>
    /// The card's content differs between a capital and another region, and between friendship and
    /// war, but a button that both have must not move, or a player tapping by habit would hit
    /// another one.
    /// </summary>
    [Fact]
    public void EachButtonOfACardKeepsItsPlace()
    {
        Region("Bosnia and Herzegovina").Ulus_Degistir(Greece);
        Region("Syria").Ulus_Degistir(Me);
        Relations.Befriend(Me, Greece);
        // Gives the player an enemy, so that there is a war to which a befriended Greece can be
        // called.
        Relations.StartWar(Me, Nation("Iran"));
        Button[] foreign = [Cards.savas_baslat, Cards.casusGonder, Hud.panel_ittifak];
        Rect[] Places(params Widget[] widgets)
        {
            Ui.Place();
            return [.. widgets.Select(widget => widget.Bounds)];
        }

        player.Tap("Greece");
        Rect[] capital = Places(foreign);
        player.Tap("Bosnia and Herzegovina");
        Assert.Equal(capital, Places(foreign));

        player.Press(Cards.anlasma);
        Assert.Contains(savasaCagri.instance.buttons, button => button.IsShown);
        // The list of wars must keep clear of the place of savas_baslat, or a second tap on the
        // same spot would choose from the list.
        Assert.DoesNotContain(savasaCagri.instance.buttons, button => button.IsShown && button.Bounds.Overlaps(capital[0]));
        player.Press("Cancel");
        Relations.StartWar(Me, Greece);
        player.Tap("Greece");
        Assert.Equal(capital, Places(foreign));

        player.Tap("Turkey");
        Rect[] own = Places(Cards.DevelopButton, Hud.panel_ordu);
        player.Tap("Syria");
        Assert.Equal(own, Places(Cards.DevelopButton, Hud.panel_ordu));
    }

    /// <summary>
    /// Each mark takes one offer away: Send spy and Befriend are missing before the war, Send spy
    /// and Offer truce during it. The other offers stay.
    /// </summary>
    [Fact]
    public void WhatWasDoneThisTurnIsNotOfferedAgain()
    {
        Cards.casus_Gonder_bu_el_tiklandimi = true;
        Me.dostluk_yapilabilecekler.Add(Greece);
        Me.ateskes_teklif_edilenler.Add(Greece);
        player.Tap("Greece");
        Assert.Equal("Declare war, Give a grant", Offers());
        Relations.StartWar(Me, Greece);
        player.Tap("Greece");
        Assert.Equal("Buy peace, Sabotage, Attack", Offers());
    }

    [Fact]
    public void AnOpenCardFollowsTheRelation()
    {
        Relations.StartWar(Me, Greece);
        player.Tap("Greece");
        Relations.StartTruce(Me, Greece, 7);
        // One frame is enough for the open card to take up the new relation, with no second tap on
        // the country.
        player.Frame();
        Assert.Equal("Send spy, Befriend", Offers());
        Assert.True(player.Sees("Truce, 7 turns left"));

        player.Press("Close the card");
        Assert.DoesNotContain(Hud.RegionCard, part => part.Active);
    }

    /// <summary>
    /// Spain can be reached by ship or plane, Hungary only by plane. All units are removed first,
    /// so that a single ship or plane decides the result.
    /// </summary>
    [Fact]
    public void ADistantEnemyTakesShipsOrPlanes()
    {
        bolge home = Region("Turkey"), inland = Region("Mongolia");
        inland.Ulus_Degistir(Me);
        foreach (Unit unit in home.Units.Concat(inland.Units))
            unit.Set(0);
        Assert.Equal((false, false), (CanAttack("Spain"), CanAttack("Hungary")));

        foreach (UnitKind ship in (UnitKind[])[UnitKind.TransportShip, UnitKind.Submarine, UnitKind.Carrier])
        {
            // The ship is placed in Mongolia, not in Turkey, and still opens the way to Spain: it
            // counts wherever in the nation it stands.
            inland[ship].Set(1);
            Assert.Equal((true, false), (CanAttack("Spain"), CanAttack("Hungary")));
            // Taken away again, so that each kind of ship is tried alone and the plane below has
            // to open Hungary without one.
            inland[ship].Set(0);
        }

        home.NakliyeUcagi.Set(1);
        Assert.True(CanAttack("Hungary"));
    }

    [Fact]
    public void AnOwnCardSumsUpTheNationHoweverPopulous()
    {
        player.Tap("Turkey");
        Assert.Equal("Develop, Army", Offers());
        // The map draws one line to each neighbour of the tapped region.
        Assert.Equal(Region("Turkey").bolgenin_komsulari.Count, Scenes.Active.Map.Effects.OfType<MapLine>().Count());

        bolge turkey = Region("Turkey"), india = Region("India");
        india.Ulus_Degistir(Me);
        (turkey.bolge_nufusu, turkey.bolge_yuzolcumu, india.bolge_nufusu, india.bolge_yuzolcumu) = (2e9f, 1000, 1e9f, 234);
        player.Tap("India");
        Assert.Equal("Develop, Army, Support, Grant independence", Offers());
        // The sums are 2,000,000,000 + 1,000,000,000 people and 1000 + 234 km2. The population is
        // more than an int can hold, so it must not be added up in one.
        Assert.Equal("3.000.000.000 / 1.234 km2", Cards.ulus_toplam_nufus_kendim.Text);
        Assert.False(Cards.OwnSummary.Stars.Active);

        player.Tap("Greece");
        // A tap on a foreign country changes the marked region but keeps the player's own one,
        // whose index is also stored in the settings.
        Assert.Equal(("Greece", "India"), (Tapped.Region.Name, Tapped.OwnRegion.Name));
        Assert.Equal(india.bolge_countryIndex, Settings.GetInt(Keys.SonBolgem));
    }

    [Fact]
    public void AnotherButtonOnlyMarksTheCountryAndPutsAwayTheDeals()
    {
        Relations.StartWar(Me, Greece);
        player.Tap("Greece");
        player.TapAside("Greece");
        // A normal tap would also offer Buy peace and Sabotage. Marking the country with another
        // button leaves the card open without them.
        Assert.Equal("Send spy, Offer truce, Attack", Offers());

        // The card's buttons act on the country marked last: left open, Greece's attack would be aimed at Turkey.
        player.TapAside("Turkey");
        Assert.Equal(("Turkey", "Turkey"), (Tapped.Region.Name, Tapped.OwnRegion.Name));
        Assert.DoesNotContain(Hud.RegionCard, part => part.Active);
    }

    /// <summary>
    /// Three stars are shown for 3 and also for 0, so a capital is never without stars.
    /// </summary>
    [Fact]
    public void ACapitalShowsItsStars()
    {
        foreach ((int stars, int white) in new[] { (1, 1), (2, 2), (3, 3), (0, 3) })
        {
            Greece.ulus_baskent_yildiz_sayisi = stars;
            player.Tap("Greece");
            Assert.Equal((true, white), (Cards.ForeignSummary.Stars.IsShown, Cards.ForeignSummary.Stars.Count));
        }
    }

    /// <summary>
    /// The colours follow the tapped nation, not the player's: Italy turns red because it is at war
    /// with Greece.
    /// </summary>
    [Fact]
    public void ATapInTheDiplomacyViewShowsThatNationsSide()
    {
        Relations.StartWar(Greece, Nation("Italy"));
        player.Press("Diplomacy");
        player.Tap("Greece");
        Assert.Equal(Color.Red, Region("Italy").Country.SurfaceColor);
        Assert.True(player.Sees("Friends and enemies of Greece"));
    }

    private bool CanAttack(string country)
    {
        // Declares war as a side effect, since Attack is offered against an enemy. The wars stay,
        // so later calls in the same test run with the earlier ones still going on.
        Relations.StartWar(Me, Nation(country));
        player.Tap(country);
        return player.CanPress(Hud.panel_saldir);
    }

    /// <summary>The usable buttons of the card, but for those that every card has.</summary>
    private string Offers() => string.Join(", ", player.Reachable()
        .Where(control => control.Lineage().Contains(Hud.panel_saldir.Parent))
        .Select(NameOf)
        .Except(["Close the card", "Relation"]));

    [Fact]
    public void ACountryWithoutACapitalIsTitledByItsNameAlone()
    {
        Region("Greece").bolge_capital = "";
        player.Tap("Greece");
        Assert.Equal("Greece", Cards.ForeignSummary.ulke_adi.Text.ToString());
    }

    /// <summary>
    /// The first name can break between words, while the second has no space and is made of wide
    /// letters, so it tests a line that must be cut inside a word.
    /// </summary>
    [Theory]
    [InlineData("UNITED COMMONWEALTH OF ANATOLIA")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    public void ALongTypedNameTakesTwoLinesAtTheHeadOfTheLeftPanelAndIsCutOffNowhereElse(string name)
    {
        Settings.SetInt(Keys.ManuelName, 1);
        Settings.SetString(Keys.ManuelUlkeAdi, name);
        // Changes the view after the settings, so that the left panel is brought up to date with
        // the typed name.
        player.Press("Borders");
        player.Tap("Turkey");
        Label header = panelsol.instance.ulus_adi;

        // The whole name must be on the screen exactly twice, so no place may show a shortened
        // form instead.
        Assert.Equal(2, TextsOnScreen().Count(text => text == name));
        Ui.Place();
        Assert.Equal(2 * header.Style.LineHeight, header.Bounds.Height);

        // There, what doesn't fit in two lines ends in an ellipsis, as a card's title does.
        header.Active = false;
        Assert.Empty(player.LayoutFaults());
        player.Press("Rankings");
        Assert.Empty(player.LayoutFaults());
    }
}
