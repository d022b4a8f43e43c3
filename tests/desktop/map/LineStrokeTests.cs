namespace Drovanthe.Desktop.Tests;

public class LineStrokeTests
{
    private const float Frame = 1f / 30;

    /// <summary>Close enough to the pixel that a stroke which starts or ends there reads as doing so.</summary>
    private const float Tolerance = 0.01f;

    [Fact]
    public void AnOwnRegionsLinesRunWholeFromCentreToCentreThroughTheNames()
    {
        Player player = new Player().NewGame(nation: "Hungary");
        player.Tap("Hungary");
        player.Wait(0.8f);

        WorldMap map = Scenes.Active.Map;
        Country hungary = map.Find("Hungary")!;
        List<Vector2[]> strokes = [];
        foreach (string neighbour in (string[])["Austria", "Slovakia"])
        {
            Country country = map.Find(neighbour)!;
            MapLine line = Assert.Single(map.Effects.OfType<MapLine>(), line => line.To == country.Center);
            Vector2[] run = Assert.Single(LineStrokes.Of(line, map));
            AssertNear(map.ToScreen(hungary.Center), run[0]);
            AssertNear(map.ToScreen(country.Center), run[^1]);
            strokes.Add(run);
        }

        // The names of the three countries lie on these lines, and the lines go on under them.
        var layout = new LabelLayout(text => new(0.58f * text.Split('\n').Max(line => line.Length), text.Split('\n').Length));
        Rect[] names = [.. layout.Place(map).Select(name => name.Box)];
        Assert.Contains(strokes, run => run.Any(point => Array.Exists(names, name => name.Contains(point))));
    }

    /// <summary>However short a line, and whether dashed or not, something of it shows at every frame, and all of it.</summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(0.5f, 0.6f)]
    [InlineData(0.5f, 4)]
    public void AShortLineIsDrawnAllTheWay(float dashSeconds, float length)
    {
        var map = new WorldMap(MapEdition.Modern);
        Vector2 from = map.Find("Hungary")!.Center;
        map.LookAt(from, 0.17f);
        MapLine line = map.Add(new MapLine(from, map.ToMap(map.ToScreen(from) + new Vector2(length, 0)))
        {
            ArcElevation = 1,
            DrawSeconds = 1,
            DashSeconds = dashSeconds,
            FadeAfterSeconds = 10,
        });
        Tick(map, line.DrawSeconds);

        // Over one turn of the dashes, something is drawn at every frame, and the dashes reach both ends.
        List<Vector2[]> seen = [];
        for (float age = 0; age < Math.Max(dashSeconds, Frame); age += Frame)
        {
            Vector2[][] runs = [.. LineStrokes.Of(line, map)];
            Assert.NotEmpty(runs);
            Assert.All(runs, run => Assert.True(run.Length >= 2));
            seen.AddRange(runs);
            Tick(map, Frame);
        }

        Assert.Contains(seen, run => Vector2.Distance(run[0], map.ToScreen(line.From)) <= Tolerance);
        Assert.Contains(seen, run => Vector2.Distance(run[^1], map.ToScreen(line.To)) <= Tolerance);
    }

    private static void Tick(WorldMap map, float seconds)
    {
        for (float passed = 0; passed < seconds; passed += Frame)
            map.Tick(Frame, Frame);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) <= Tolerance, $"Expected {expected} but found {actual}.");
}
