namespace Drovanthe.Game;

/// <summary>The world builder: makes a region of every shown country, and offers them to the player.</summary>
public sealed class OyunBaslangic : Singleton<OyunBaslangic>
{
    private const string RegionTag = "Player";
    private const float FaintestColour = 0.35f;
    private const float StrongestColour = 0.45f;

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

    private static Color RandomColour() =>
        new(Chance.Range(0f, 1f), Chance.Range(0f, 1f), Chance.Range(0f, 1f), Chance.Range(FaintestColour, StrongestColour));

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
