/*
 * Checks the world that a scenario builds: which countries it shows, the regions made from them
 * and the facts those regions carry. The map's visible countries serve as the reference for the
 * tagged regions and the dropdown, and `CountryFacts` supplies population, area, capital and base
 * income.
 */
namespace Drovanthe.Game.Tests;

public class WorldBuilderTests
{
    [Theory]
    [InlineData(1, 97, "Bahrain,Australia,Egypt,East Russia", "Sudan,Luxembourg,Fiji")]
    [InlineData(2, 66, "Western Sahara,Palestine,Turkey", "Lesotho,Somaliland,Cyprus")]
    [InlineData(3, 32, "Puerto Rico,North Brazil,Falkland Islands", "The Bahamas,Turkey")]
    [InlineData(4, 172, "New Zealand,Gambia,Northern Cyprus", "Antarctica,Fiji,South Georgia and South Sandwich Islands")]
    [InlineData(5, 55, "The Soviet Union,TSU 20,North Sweden", "Russia,Ukraine,Turkey")]
    [InlineData(0, 94, "Egypt,China", "Australia,New Zealand")]
    public void EveryShownCountryBecomesAColouredRegionInTheFlaggedList(int scenario, int count, string shown, string hidden)
    {
        new Player().OpenSelection(scenario);

        string[] countries = [.. Scenes.Active.Map.Countries.Where(country => !country.Hidden).Select(country => country.Name)];
        Assert.Equal(count, countries.Length);
        Assert.Empty(shown.Split(',').Except(countries));
        Assert.Empty(hidden.Split(',').Intersect(countries));
        // Compared as sequences, so regions and dropdown options must follow the map's order as
        // well as its names. A mismatch would pair an option with the wrong country.
        Assert.Equal(countries, Scenes.Active.FindTagged("Player").Select(region => region.Name));
        Assert.Equal(countries, ulus_secim.instance.dropdown.Options.Select(option => option.Text.ToString()));
        Assert.All(ulus_secim.instance.dropdown.Options, option => Assert.NotNull(option.Picture));
        Assert.All(countries, country => Assert.InRange(Region(country).bolge_renk.A, 0.35f, 0.45f));
    }

    /// <summary>
    /// Income follows population: China is above 250 million and gets 32,500, while East Russia has
    /// no facts of its own and falls into the lowest band with 7,500. The populations are exact as
    /// `float`, so comparing for equality works.
    /// </summary>
    [Theory]
    [InlineData("Bahrain", 1_566_993, 694, "Manama", 10_000, true, false)]
    [InlineData("China", 1_415_045_888, 9_640_820, "Beijing", 32_500, true, true)]
    [InlineData("Nepal", 29_624_036, 147_181, "Kathmandu", 15_000, false, false)]
    [InlineData("East Russia", 0, 0, "", 7_500, true, false)]
    public void ARegionTakesItsCountrysFacts(
        string name, float people, int area, string capital, int income, bool coast, bool power)
    {
        new Player().OpenSelection();

        bolge region = Region(name);
        Assert.Equal((people, area, capital), (region.bolge_nufusu, region.bolge_yuzolcumu, region.bolge_capital));
        Assert.Equal((income, coast, power), (region.bolge_geliri_baslangic, region.denize_kiyisi_var, region.superGucmu));
    }

    [Fact]
    public void OnlyThePiecesOfSplitCountriesLackFacts()
    {
        IEnumerable<string> unknown = Enumerable.Range(1, 5)
            .SelectMany(number => Scenario.Numbered(number).NewMap().Countries)
            .Where(country => !country.Hidden && CountryFacts.Of(country.Name).Population == 0)
            .Select(country => country.Name);

        // Pieces of a split country have another name as their main one and drop out here. What
        // remains is a whole country without a population, and the list allows one such name, in
        // one scenario only.
        Assert.Equal(["The Soviet Union"], unknown.Where(name => SplitCountry.MainOf(name) == name));
    }

    /// <summary>
    /// The case below the top band stops at 249,999,000 because a `float` near 250 million moves in
    /// steps of 16: 249,999,999 would round up to 250,000,000 and land in the upper band.
    /// </summary>
    [Theory]
    [InlineData(999_999, 7_500)]
    [InlineData(1_000_000, 10_000)]
    [InlineData(249_999_000, 30_000)]
    [InlineData(250_000_000, 32_500)]
    public void AnIncomeBandIncludesItsLowerBound(float population, int income) =>
        Assert.Equal(income, new CountryFacts(population, 0, "").BaseIncome);
}
