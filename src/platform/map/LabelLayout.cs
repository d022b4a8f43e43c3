namespace Drovanthe.Platform;

/// <summary>A label ready to write: its font size and the box it takes, in layout units.</summary>
/// <param name="Level">False for a label that is turned to read from the bottom up.</param>
public readonly record struct PlacedLabel(string Text, float Size, Rect Box, bool Level);

/// <summary>
/// Decides which country labels show, where and how large. The roomier country wins when two would collide. Only a host
/// that draws the map has one, so a game without a window pays nothing for labels.
/// </summary>
/// <param name="measure">Gives the width and height of a text in font sizes.</param>
public sealed class LabelLayout(Func<string, Vector2> measure)
{
    private const float SmallestSize = 9.5f;
    private const float LargestSize = 24;

    /// <summary>Up to this size a label grows with its country; beyond it only by <see cref="LateGrowth"/> of that.</summary>
    private const float ComfortableSize = 11;
    private const float LateGrowth = 0.3f;

    /// <summary>The boxes keep clear of every bay and bend, so a label may be somewhat larger and still lie inside.</summary>
    private static readonly Vector2 Slack = new(1.22f, 1.5f);

    /// <summary>How much more room a label of one, two or three lines, or a turned one, must offer to be preferred.</summary>
    private static readonly float[] LineHandicaps = [1, 1.25f, 2];
    private const float TurnedHandicap = 2.4f;

    /// <summary>At the zoom for small countries even the smallest gets its name, though it sticks out.</summary>
    private const float LeastFit = 0.0009f;

    /// <summary>
    /// The room that two labels keep between them, in layout units and in shares of each one's size: their halos would
    /// touch with less, and names that close read as one.
    /// </summary>
    private const float Spacing = 2, SpacingPerSize = 0.8f;

    /// <summary>A label slides within its country to stay this far inside the view, clear of the bar at the top.</summary>
    private const float ViewInset = 56;

    private const int MostRemembered = 4000;

    private readonly Dictionary<(string Country, Vector2 Center, string Label), Fit[]> fits = [];

    public List<PlacedLabel> Place(WorldMap map)
    {
        var screen = new Rect(0, 0, map.Viewport.X, map.Viewport.Y);
        var placed = new List<PlacedLabel>();
        List<Rect> taken = [.. map.Ticker.Bands.Select(band => band.AreaIn(map.Viewport))];
        float mapHeight = -map.Scale.Y;
        IEnumerable<Fit> legible = map.Countries
            .SelectMany(country => FitsOf(country).Where(fit => fit.Size * mapHeight >= SmallestSize).Take(1));
        foreach (Fit fit in legible.OrderByDescending(fit => fit.Size))
        {
            float room = fit.Size * mapHeight;
            float size = Math.Min(Math.Min(room, ComfortableSize + (room - ComfortableSize) * LateGrowth), LargestSize);
            Rect home = Rect.Around(map.ToScreen(fit.Box.Center), fit.Box.Size * Vector2.Abs(map.Scale));
            Rect box = SlideIntoView(Rect.Around(home.Center, fit.Extent * size), home, screen.Inflate(-ViewInset));
            Rect clearance = box.Inflate((Spacing + SpacingPerSize * size) / 2);
            if (!box.Overlaps(screen) || taken.Exists(clearance.Overlaps))
                continue;

            placed.Add(new PlacedLabel(fit.Text, size, box, fit.Level));
            taken.Add(clearance);
        }

        return placed;
    }

    private static Rect SlideIntoView(Rect label, Rect home, Rect view)
    {
        Vector2 inView = Within(view, label.Center);
        return Rect.Around(Within(home, inView), label.Size);

        Vector2 Within(Rect area, Vector2 center)
        {
            Vector2 play = Vector2.Max(Vector2.Zero, (area.Size - label.Size) / 2);
            return Vector2.Clamp(center, area.Center - play, area.Center + play);
        }
    }

    /// <summary>The best looking way to write a country's label, and the one that stays legible longest.</summary>
    private Fit[] FitsOf(Country country)
    {
        if (country.Hidden || country.MergedInto is not null || string.IsNullOrWhiteSpace(country.Label))
            return [];

        if (fits.Count > MostRemembered)
            fits.Clear();

        var key = (country.Name, country.Center, country.Label);
        if (fits.TryGetValue(key, out Fit[]? known))
            return known;

        var candidates = Candidates(country).ToList();
        return fits[key] = [candidates.MaxBy(one => one.Fit.Size / one.Handicap).Fit, candidates.MaxBy(one => one.Fit.Size).Fit];
    }

    private IEnumerable<(Fit Fit, float Handicap)> Candidates(Country country)
    {
        Rect[] boxes = [.. country.Shape.LabelBoxes.DefaultIfEmpty(Rect.Around(country.Center, country.MainBounds.Size / 2))];
        foreach ((int breaks, string text) in Wrappings(country.Label).Index())
        {
            Vector2 extent = measure(text);
            foreach (Rect box in boxes)
            {
                yield return (new Fit(text, box, extent, true), LineHandicaps[breaks]);
                if (breaks == 0)
                    yield return (new Fit(text, box, new Vector2(extent.Y, extent.X), false), TurnedHandicap);
            }
        }
    }

    /// <summary>A text on one line, then on two and on three as far as it has blanks, each time as narrow as can be.</summary>
    private static IEnumerable<string> Wrappings(string text)
    {
        string[] ways = [text];
        for (int lines = 1; lines <= LineHandicaps.Length && ways.Length > 0; lines++)
        {
            yield return ways.MinBy(way => way.Split('\n').Max(line => line.Length))!;
            ways = [.. ways.SelectMany(WithOneMoreBreak)];
        }
    }

    private static IEnumerable<string> WithOneMoreBreak(string text) =>
        text.Index().Where(letter => letter.Item == ' ').Select(blank => $"{text[..blank.Index]}\n{text[(blank.Index + 1)..]}");

    /// <summary>A way of writing a label into one of its country's boxes.</summary>
    /// <param name="Extent">Its width and height on screen, in font sizes.</param>
    private sealed record Fit(string Text, Rect Box, Vector2 Extent, bool Level)
    {
        /// <summary>The largest font size that fits, as a share of the map's height.</summary>
        public float Size { get; } = Math.Max(LeastFit, Level
            ? Math.Min(Box.Width * WorldMap.Aspect * Slack.X / Extent.X, Box.Height * Slack.Y / Extent.Y)
            : Math.Min(Box.Width * WorldMap.Aspect * Slack.Y / Extent.X, Box.Height * Slack.X / Extent.Y));
    }
}
