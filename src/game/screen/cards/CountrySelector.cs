namespace Drovanthe.Game;

/// <summary>Handles taps on the map: remembers the tapped country for the panels and fills its card.</summary>
public sealed partial class CountrySelector : Singleton<CountrySelector>
{
    /// <summary>This turn's spy report has been taken.</summary>
    public bool casus_Gonder_bu_el_tiklandimi;

    /// <summary>The region of the last tap.</summary>
    public bolge? bolge_;

    /// <summary>The map index of the player's region tapped last.</summary>
    public int sonBolgeminId;

    /// <summary>The player's whole population, as the last tap on an own region found it.</summary>
    public float ulusumun_toplam_nufusu;

    /// <summary>The last line drawn from an own region to a neighbour.</summary>
    public MapLine? pathLine;

    private const int SecondaryButton = 1;

    private readonly Hud hud = Hud.instance;

    /// <param name="buttonIndex">
    /// The pointer's button. Any but the primary one, 0, only marks the country as tapped, and closes a card of another one.
    /// </param>
    public void OnCountrySelect(int countryIndex, int buttonIndex = 0)
    {
        if (bolge.Find(Scene.Map.Countries[countryIndex].Name) is not { } region)
            return;

        bool isAnotherRegion = region != bolge_;
        (Tapped.Region, bolge_) = (region, region);
        if (Oyunn.Oyun_Modu == Oyun_Modları.Editor)
            gameEditor.instance.Ulus_Secildi(region.bolgenin_ulusu);
        if (region.IsPlayers)
            Settings.SetString(Keys.SonSecilenBolgem, region.Name);
        Hide(barisAnlasmasi, anlasma, hibe, sabotaj);

        if (buttonIndex != 0)
        {
            // The card's buttons act on the country marked last, so a card left open for another one would act on this one.
            if (isAnotherRegion)
                Hide(hud.RegionCard);
            return;
        }

        // A loaded game is in the border mode before play begins; a card would be a way round the button that begins it.
        if (Tercihler.oyun_basladi_mi && Tiklamaa.instance.oyun_start)
            Answer(region);
    }

    /// <summary>Opens the development panel of the tapped region.</summary>
    public void BolgeUpgrade()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Upgrade;
        hud.p_upgrade_money.Text = Player.ulus_money.Plain();
    }

    /// <summary>Pins a yellow text to the middle of a country.</summary>
    public void AddMarkerText(int id)
    {
        Country country = Scene.Map.Countries[id];
        Scene.Map.Add(new MapText(country.Name, country.Center, Color.Yellow));
    }

    protected override void Start()
    {
        Scene.Map.CountryClicked += country => OnCountrySelect(country.Index);
        Scene.Map.CountryClickedAside += country => OnCountrySelect(country.Index, SecondaryButton);
        Settings.SetDefault(Keys.SonSecilenBolge, "");
        Settings.SetDefault(Keys.SonSecilenBolgem, "");
    }

    private void Answer(bolge region)
    {
        switch (Oyunn.Oyun_Modu)
        {
            case Oyun_Modları.Sınır when region.IsPlayers:
                ShowOwnCard(region);
                break;
            case Oyun_Modları.Sınır:
                ShowForeignCard(region);
                break;
            case Oyun_Modları.Nufus:
                hud.panel_nufus_bilgi.Show();
                PopulationSummary.ShowName(region);
                nufus_bolge_nufusu.Text = PeopleAndArea(region.bolge_nufusu, region.bolge_yuzolcumu);
                break;
            case Oyun_Modları.Diplomasi:
                region.Diplomasiye_Gore_Renklendir(region.bolgenin_ulusu);
                hud.ShowViewpoint(region.bolgenin_ulusu);
                break;
            case Oyun_Modları.DiplomacyPuan:
                region.Diplomasi_Puana_Gore_Renklendir(region.bolgenin_ulusu);
                hud.ShowViewpoint(region.bolgenin_ulusu);
                break;
        }
    }

    private static string Area(long squareKilometres) => squareKilometres.Grouped() + " km2";

    private static string PeopleAndArea(float people, long area) => $"{((long)MathF.Round(people)).Grouped()} / {Area(area)}";
}
