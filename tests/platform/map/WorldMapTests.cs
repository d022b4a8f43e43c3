/*
 * Checks the state of the map between inputs: colours, flags, merging, the version counter, zoom
 * levels, distances, cities and labels. Most tests change a country through the fixture's map and
 * read the result back from it. A picture on the map is described by state alone here, so nothing
 * is drawn. The label test runs LabelLayout on the map with a simple text measure in place of a
 * real font.
 */
namespace Drovanthe.Platform.Tests;

public class WorldMapTests : MapFixture
{
    [Fact]
    public void A_colour_and_a_flag_replace_each_other_and_stay_with_their_own_map()
    {
        var flag = new Picture("flag", "flag.png");
        // Components below zero must come back unchanged, so the map may not clamp colours.
        var overRed = new Color(1, -0.5f, -0.5f, 0.4f);
        Turkey.ShowFlag(flag);
        Map.Paint("Turkey", overRed);
        // A name that is not on the map is ignored without an exception.
        Map.Paint("Atlantis", Color.Blue);
        Greece.Paint(Color.Blue);
        Greece.ShowFlag(flag);

        Assert.Equal((overRed, null), (Turkey.SurfaceColor, Turkey.Flag));
        Assert.Equal((Color.Clear, flag), (Greece.SurfaceColor, Greece.Flag));
        // A second map of the same edition stays unpainted, so colours belong to a map and not to
        // data that maps share.
        Assert.Equal(Color.Clear, new WorldMap(MapEdition.Modern).Find("Turkey")!.SurfaceColor);
    }

    [Fact]
    public void A_merged_country_takes_the_others_surface_and_gives_it_its_clicks()
    {
        Greece.ShowFlag(new Picture("flag", "flag.png"));
        // Turkey is painted only after the merge, so Greece must read its colour through Turkey
        // and not take a copy. Its own earlier flag must no longer show.
        Greece.MergedInto = Turkey;
        Turkey.Paint(Color.Red);
        Assert.Equal((Color.Red, null, Turkey), (Greece.SurfaceColor, Greece.Flag, Map.CountryAt(Greece.Center)));
    }

    [Fact]
    public void The_version_moves_with_each_visible_change_and_not_when_it_is_repeated()
    {
        // The order matters: clearing fog or surfaces changes something only after the steps
        // before have set them, and leaving counts only after the pointer has entered.
        Action[] changes =
        [
            () => Turkey.Paint(Color.Red), () => Turkey.Label = "Anadolu", () => Turkey.Fog = 0.8f, Map.ClearFog,
            Map.ClearSurfaces, () => Greece.Hidden = true, () => Map.PointerMove(Map.Viewport / 2), Map.PointerLeave,
            () => Map.SetZoom(0.7f), () => Map.Viewport = new(1400, 720), () => Map.Look = MapLook.Ice,
        ];

        Assert.All(changes, change =>
        {
            long before = Map.Version;
            change();
            long after = Map.Version;
            // Repeating a change leaves the state as it is, so the version must stay. Otherwise an
            // idle map would seem to change.
            change();
            Assert.True(after != before && Map.Version == after);
        });
    }

    [Theory]
    [InlineData("Greece", 0.05f)]
    [InlineData("Kazakhstan", 0.17f)]
    public void A_country_fits_and_fills_the_view_at_the_zoom_for_its_size(string name, float zoom)
    {
        Country country = Map.Find(name)!;
        Map.LookAt(country.Center, zoom);
        Rect view = Map.VisibleBounds, land = country.MainBounds;

        Assert.True(view.X < land.X && land.MaxX < view.MaxX && view.Y < land.Y && land.MaxY < view.MaxY, $"{name} is cut off.");
        // Filling more than a third of the view in one direction is enough, as countries may be
        // long and narrow.
        Assert.True(land.Width > view.Width / 3 || land.Height > view.Height / 3, $"{name} is a speck in {view}.");
    }

    [Fact]
    public void The_zoom_for_the_world_shows_most_of_it()
    {
        Map.SetZoom(0.7f);
        // The whole map has the area 1, so width times height is the share that is seen, at least
        // 60 percent.
        Rect seen = Map.VisibleBounds.Intersect(new Rect(-0.5f, -0.5f, 1, 1));
        Assert.InRange(seen.Width * seen.Height, 0.6f, 1);
    }

    /// <summary>
    /// Degrees east come before degrees north. From 179 to -179 is 2 degrees across the date line,
    /// about 222 km, and not 358 degrees the other way. Half the equator gives 20015 km. Distance
    /// returns metres, and 3 km of error are allowed.
    /// </summary>
    [Theory]
    [InlineData(28.98f, 41.01f, -74.01f, 40.71f, 8070)] // Istanbul to New York
    [InlineData(179, 0, -179, 0, 222)]
    [InlineData(0, 0, 180, 0, 20015)]
    [InlineData(10, 50, 10, 50, 0)]
    public void Distances_follow_the_globe(float fromEast, float fromNorth, float toEast, float toNorth, float kilometres) =>
        Assert.Equal(kilometres, Globe.Distance(Globe.Position(fromEast, fromNorth), Globe.Position(toEast, toNorth)) / 1000, 3f);

    [Fact]
    public void Cities_are_drawn_by_the_callers_chance_and_know_the_shore()
    {
        // The caller's function receives the number of cities and returns an index, so count - 1
        // picks the last one. Without cities the result is null.
        Assert.Same(Turkey.Cities[^1], Turkey.RandomCity(count => count - 1));
        Assert.Null(Map.Countries.First(country => country.Cities.Count == 0).RandomCity(_ => 0));
        Assert.Equal([true, false], new[] { "Istanbul", "Ankara" }
            .Select(name => Map.IsAtWater(Turkey.Cities.Single(city => city.Name == name).Position)));
    }

    [Theory]
    [InlineData(0.05f, 3)]
    [InlineData(0.17f, 20)]
    [InlineData(0.7f, 20)]
    public void Labels_sit_in_their_own_shown_country_and_keep_apart(float zoom, int atLeast)
    {
        // Hiding a country first shows that the layout leaves it out, because a label over it
        // would not match the name found there.
        Greece.Hidden = true;
        Map.SetZoom(zoom);
        // Measures in units of the letter size: 0.58 per letter of the longest line, and 1 per
        // line. "East\nRussia" is thus 3.48 wide and 2 high.
        var layout = new LabelLayout(text => new(0.58f * text.Split('\n').Max(line => line.Length), text.Split('\n').Length));
        List<PlacedLabel> labels = layout.Place(Map);

        // A lower bound is needed, as an empty layout would pass the checks below.
        Assert.True(labels.Count >= atLeast);
        // A label overlaps itself, so exactly one match means that no other comes near. Both boxes
        // grow by 0.4 of their letter size, which demands a gap of about 0.8.
        Assert.All(labels, label =>
        {
            Assert.Equal(label.Text.Replace('\n', ' '), Map.CountryAt(Map.ToMap(label.Box.Center))?.Name);
            // Most of a letter's height between two names keeps them from reading as one.
            Assert.Single(labels, other => other.Box.Inflate(other.Size * 0.4f).Overlaps(label.Box.Inflate(label.Size * 0.4f)));
        });

        // Renamed only now, because the check above compares label texts with the countries'
        // names.
        Turkey.Label = "Anadolu";
        Assert.Contains(layout.Place(Map), label => label.Text == "Anadolu");
    }
}
