namespace Drovanthe.Game.Tests;

public class PictureTests
{
    [Theory]
    [InlineData(MapEdition.Modern)]
    [InlineData(MapEdition.Soviet)]
    public void EveryCountryHasBothFlags(MapEdition edition)
    {
        // The glacier belongs to no state and is too small to be played.
        IEnumerable<string> countries = AtlasFile.Load(edition).Countries.Select(shape => shape.Name).Except(["Siachen Glacier"]);
        Assert.All(countries, country =>
        {
            Assert.NotNull(Resources.Picture("Flags/png/" + country));
            Assert.NotNull(Resources.Picture("Flags/sprit/" + country));
        });
    }
}
