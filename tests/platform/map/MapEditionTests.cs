/*
 * Checks that the pieces into which large countries are cut can be used in the game: they have the
 * right continent, a city, a neighbour and, where listed, a coast. The Soviet pieces are also
 * walked from Moscow by way of their neighbour lists, to show that they hang together. A last test
 * demands a city of larger countries. Size is judged by the bounding box of a country's first
 * area.
 */
namespace Drovanthe.Platform.Tests;

/// <summary>Checks how the two editions cut the large countries.</summary>
public class MapEditionTests
{
    /// <summary>
    /// Width times height in map units, where the whole map is 1 by 1. A box of 0.01 by 0.003 is
    /// 3e-5 and passes, while 0.01 by 0.001 is too small.
    /// </summary>
    private const float SmallestPlayableBounds = 2e-5f;

    /// <summary>
    /// A row names one city and one neighbour that must be among the piece's own, not the full
    /// lists. Russia stands for different land in the two editions: Europe with Moscow in one, Asia
    /// with Yekaterinburg in the other.
    /// </summary>
    [Theory]
    [InlineData(MapEdition.Modern, "Russia", "Europe", "Moscow", "Ukraine")]
    [InlineData(MapEdition.Modern, "West Russia", "Europe", "St. Petersburg", "Russia")]
    [InlineData(MapEdition.Modern, "Middle Russia", "Europe", "Novosibirsk", "Russia")]
    [InlineData(MapEdition.Modern, "East Russia", "Europe", "Vladivostok", "Middle Russia")]
    [InlineData(MapEdition.Modern, "China", "Asia", "Beijing", "East Russia")]
    [InlineData(MapEdition.Modern, "East China", "Asia", "Shanghai", "China")]
    [InlineData(MapEdition.Modern, "United States of America", "North America", "Los Angeles", "Mexico")]
    [InlineData(MapEdition.Modern, "East United States of America", "North America", "New York", "United States of America")]
    [InlineData(MapEdition.Modern, "Brazil", "South America", "Brasilia", "Argentina")]
    [InlineData(MapEdition.Modern, "North Brazil", "South America", "Manaus", "Brazil")]
    [InlineData(MapEdition.Soviet, "Russia", "Asia", "Yekaterinburg", "Kazakhstan")]
    [InlineData(MapEdition.Soviet, "North Finland", "Europe", "Oulu", "Finland")]
    [InlineData(MapEdition.Soviet, "North Norway", "Europe", "Tromso", "Norway")]
    [InlineData(MapEdition.Soviet, "North Sweden", "Europe", "Umea", "Sweden")]
    public void A_piece_has_its_continent_city_neighbour_and_a_coast(
        MapEdition edition, string name, string continent, string city, string neighbour)
    {
        Atlas atlas = AtlasFile.Load(edition);
        (int index, CountryShape piece) = atlas.Countries.Index().Single(country => country.Item.Name == name);

        Assert.Equal(continent, piece.Continent);
        Assert.Contains(city, piece.Cities.Select(own => own.Name));
        Assert.Contains(neighbour, piece.Neighbours.Select(other => atlas.Countries[other].Name));
        // A border with the piece on its left and no country on its right is a coast.
        Assert.Contains(atlas.Borders, border => border.Left == index && border.Right < 0);
    }

    [Fact]
    public void The_Soviet_pieces_are_playable_and_can_be_reached_from_Moscow_over_Soviet_land()
    {
        IReadOnlyList<CountryShape> countries = AtlasFile.Load(MapEdition.Soviet).Countries;
        // 21 names: the main piece and TSU 1 to TSU 20.
        string[] names = ["The Soviet Union", .. Enumerable.Range(1, 20).Select(number => $"TSU {number}")];
        // Single also proves that just one country holds Moscow.
        List<CountryShape> reached = [countries.Single(country => country.Cities.Any(city => city.Name == "Moscow"))];
        // A breadth-first walk in which the list grows while it is read. Union keeps the order and
        // drops repeats, so index i stays valid, and the loop ends once no piece adds a new one.
        // Neighbours outside the names are skipped, so a way through foreign land does not count.
        for (int i = 0; i < reached.Count; i++)
        {
            IEnumerable<CountryShape> neighbours = reached[i].Neighbours.Select(other => countries[other]);
            reached = [.. reached.Union(neighbours.Where(next => names.Contains(next.Name)))];
        }

        Assert.Equal("The Soviet Union", reached[0].Name);
        // A piece that was cut off would be missing from the reached names.
        Assert.Equal(names.Order(), reached.Select(piece => piece.Name).Order());
        Assert.All(reached, piece => Assert.True(piece.Continent == "Europe" && IsLargeEnough(piece), piece.Name));
    }

    /// <summary>
    /// Shares the list of editions with AtlasTests. Small countries and those whose continent
    /// starts with "Seven seas" may go without a city.
    /// </summary>
    [Theory, MemberData(nameof(AtlasTests.Editions), MemberType = typeof(AtlasTests))]
    public void Every_large_inhabited_country_has_a_city(MapEdition edition) => Assert.All(
        AtlasFile.Load(edition).Countries.Where(country => IsLargeEnough(country) && !country.Continent.StartsWith("Seven seas")),
        country => Assert.True(country.Cities.Count > 0, country.Name));

    /// <summary>
    /// Only the first area is measured, so the other islands of a scattered country add nothing.
    /// </summary>
    private static bool IsLargeEnough(CountryShape country) =>
        country.Areas[0].Bounds.Width * country.Areas[0].Bounds.Height >= SmallestPlayableBounds;
}
