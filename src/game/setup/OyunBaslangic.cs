namespace Drovanthe.Game;

/// <summary>The world builder: makes a region of every shown country, and offers them to the player.</summary>
public sealed class OyunBaslangic : Singleton<OyunBaslangic>
{
    private const string RegionTag = "Player";
    private const float FaintestColour = 0.35f;
    private const float StrongestColour = 0.45f;

    /// <summary>
    /// The hues that a nation's colour leaves out, in degrees from where they start and how wide: the earthen oranges and yellows
    /// of the bare land, which a country would seem unpainted in, and the blues of the sea, into which its coasts would melt.
    /// </summary>
    private static readonly (float From, float Width)[] LeftOutHues = [(45, 75), (185, 80)];

    /// <summary>Darker than the pale land and strong enough to show through, yet light enough to read the labels on.</summary>
    private const float LeastLightness = 0.5f, MostLightness = 0.68f, LeastChroma = 0.11f, MostChroma = 0.17f;

    /// <summary>The regions, in the order of the map and of the nation list.</summary>
    public List<bolge> Regions { get; } = [];

    /// <summary>Enters every region, with its flag, in the selection screen's list.</summary>
    public void Dropdowna_Bayrak() =>
        ulus_secim.instance.dropdown.Options = [.. Regions.Select(region => new Option(region.Name, region.Flag))];

    protected override void Start()
    {
        Scene.Map.LabelColor = Settings.GetInt(Keys.TextColor) != 0 ? Color.Black : Color.White;
        Regions.AddRange(Scene.Map.Countries.Where(country => !country.Hidden).Select(BuildRegion));
        Dropdowna_Bayrak();
    }

    /// <summary>Four draws, as ever, and a colour that always stands apart from the land and the sea.</summary>
    private static Color RandomColour()
    {
        float hue = Chance.Range(0f, 360 - LeftOutHues.Sum(band => band.Width));
        float chroma = Chance.Range(LeastChroma, MostChroma);
        float lightness = Chance.Range(LeastLightness, MostLightness);
        float alpha = Chance.Range(FaintestColour, StrongestColour);
        foreach ((float from, float width) in LeftOutHues)
            hue += hue >= from ? width : 0;
        return Color.FromLightnessChromaHue(lightness, chroma, hue, alpha);
    }

    private bolge BuildRegion(Country country)
    {
        CountryFacts facts = CountryFacts.Of(country.Name);
        country.Paint(RandomColour());
        return Host.Add(new SceneObject(country.Name) { Tag = RegionTag }).Attach(new bolge
        {
            denize_kiyisi_var = Tercihler.denizi_olanlar.Contains(country.Name),
            superGucmu = Tercihler.super_gucmu.Contains(country.Name),
            bolge_countryIndex = country.Index,
            bolge_renk = country.SurfaceColor,
            bolge_nufusu = facts.Population,
            bolge_yuzolcumu = facts.Area,
            bolge_capital = facts.Capital,
            bolge_geliri = facts.BaseIncome,
        });
    }
}
