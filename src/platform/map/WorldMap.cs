namespace Drovanthe.Platform;

/// <summary>
/// The world map of one scene, as plain state: countries, camera, effects, ticker and view settings. Every change shows
/// by itself, so there is nothing to redraw or rebuild. Positions lie on the plane that <see cref="Platform.Atlas"/> describes.
/// </summary>
public sealed partial class WorldMap
{
    private readonly Country[] countries;
    private readonly Dictionary<string, Country> countriesByName;

    public WorldMap(MapEdition edition) : this(AtlasFile.Load(edition))
    {
    }

    public WorldMap(Atlas atlas)
    {
        Atlas = atlas;
        countries = [.. atlas.Countries.Select((shape, index) => new Country(this, index, shape))];
        countriesByName = countries.ToDictionary(country => country.Name);
        Ticker = new Ticker(this);
        LookAt(Vector2.Zero, MaxZoom);
    }

    public Atlas Atlas { get; }

    /// <summary>Every country in index order, hidden ones too.</summary>
    public IReadOnlyList<Country> Countries => countries;

    /// <summary>Every city of the world, country by country.</summary>
    public IReadOnlyList<(Country Country, City City)> Cities =>
        field ??= [.. countries.SelectMany(country => country.Cities.Select(city => (country, city)))];

    public Ticker Ticker { get; }

    /// <summary>Changes whenever the picture would, so a host that has drawn this version need not draw again.</summary>
    public long Version { get; private set; }

    /// <summary>The same for land and sea alone: effects and the ticker leave it as it is.</summary>
    public long GroundVersion { get; private set; }

    /// <summary>The country of exactly this name, or null.</summary>
    public Country? Find(string name) => countriesByName.GetValueOrDefault(name);

    /// <summary>The index of the country of exactly this name, or -1.</summary>
    public int IndexOf(string name) => Find(name)?.Index ?? -1;

    /// <summary>Fills a country with a colour. An unknown name changes nothing.</summary>
    public void Paint(string name, Color color) => Find(name)?.Paint(color);

    /// <summary>Takes the colour or flag off every country.</summary>
    public void ClearSurfaces()
    {
        foreach (Country country in countries)
            country.ClearSurface();
    }

    /// <summary>Lifts the fog of war everywhere.</summary>
    public void ClearFog()
    {
        foreach (Country country in countries)
            country.Fog = 0;
    }

    /// <summary>Advances the camera by real time, so it still moves in a pause, and all else by game time.</summary>
    public void Tick(float gameSeconds, float realSeconds)
    {
        MoveCamera(realSeconds);
        if (gameSeconds <= 0)
            return;

        AdvanceEffects(gameSeconds);
        Ticker.Advance(gameSeconds);
    }

    /// <param name="ground">False when the change shows only in what lies over land and sea.</param>
    internal void Changed(bool ground)
    {
        Version++;
        if (ground)
            GroundVersion++;
    }

    /// <summary>Stores a value that shows in the picture.</summary>
    internal void Set<T>(ref T stored, T value, bool ground = true)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        Changed(ground);
    }
}
