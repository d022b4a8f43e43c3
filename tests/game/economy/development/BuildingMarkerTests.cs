/*
 * Checks the coloured stars that mark developed buildings on the map. Stars come from buying a
 * level, from a bonus card or from rebuilding them out of the stored levels, and the tests compare
 * their number, colour and place. Building levels are written straight to the regions where no
 * purchase is needed.
 */
namespace Drovanthe.Game.Tests;

public class BuildingMarkerTests : GameFixture
{
    /// <summary>
    /// A lazy query over the active map, so each use sees the stars present at that moment.
    /// </summary>
    private static IEnumerable<MapModel> Stars => Scenes.Active.Map.Effects.OfType<MapModel>();

    /// <summary>
    /// Three purchases, two of them for the same building, must leave a single star.
    /// </summary>
    [Fact]
    public void OnlyTheFirstLevelPutsAStarOnACity()
    {
        panelUpgrade panel = player.OpenDevelopment("Turkey");
        foreach (Building building in new[] { Building.DefenceIndustry, Building.DefenceIndustry, Building.Satellite })
            player.Press(panel.RowOf(building));

        MapModel star = Assert.Single(Stars);
        Assert.Equal(Color.Blue, star.Tint);
        Assert.Contains(Region("Turkey").Country.Cities, city => city.Position == star.Position);
    }

    [Fact]
    public void StarsAreRestoredWithoutThePanelAndOutlastTheTurnsMarkers()
    {
        // Greece gets the same levels as Turkey, yet only one set of five stars is expected, so
        // regions of other nations are left unmarked.
        foreach (Building building in Building.All)
            Region("Turkey")[building] = Region("Greece")[building] = 3;
        panelUpgrade.instance.Binalari_Kontrol_Et();
        panelUpgrade.instance.AddTowerAtPosition(0, 0);
        // Clearing comes last, so the checks below see only what outlasts it.
        Scenes.Active.Map.ClearMarkers();

        Assert.Equal([Color.White, Color.Blue, Color.Green, Color.Red, Color.Grey], Stars.Select(star => star.Tint));
        Assert.Single(Scenes.Active.Map.Effects.OfType<MapMarker>());
    }

    [Fact]
    public void ACountryWithoutACityGetsNoStar()
    {
        Country cityless = Scenes.Active.Map.Countries.First(country => country.Cities.Count == 0);
        // Points the region at a country with an empty city list, where there is no position for a
        // star; the call must simply add none.
        Region("Turkey").bolge_countryIndex = cityless.Index;
        panelUpgrade.instance.Egitim_Binası_Ekle2(Region("Turkey"));
        Assert.Empty(Stars);
    }

    [Fact]
    public void ABonusCardMarksTheBuildingsThatItFounds()
    {
        // The trade centre already stands, so the card only raises it and its red star is missing
        // from the expected colours.
        Region("Turkey")[Building.TradeCentre] = 1;
        Reward.Large.Single(reward => reward.Icon == Icons.TradeCentre).Give([Region("Turkey")]);
        Assert.Equal([Color.White, Color.Blue, Color.Green, Color.Grey], Stars.Select(star => star.Tint));
    }
}
