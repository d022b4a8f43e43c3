namespace Drovanthe.Game;

/// <summary>
/// A region: one shown country of the map, on a scene object of the country's name. Attaching it also attaches its twelve
/// unit components and its two development components.
/// </summary>
public partial class bolge : Component
{
    /// <summary>What an iron, a copper and a diamond mine yield each turn.</summary>
    public readonly int adimBasi_demir = 20, adimBasi_bakir = 30, adimBasi_elmas = 10;

    public int bolge_countryIndex;

    /// <summary>Population.</summary>
    public float bolge_nufusu;

    /// <summary>Area in square kilometres.</summary>
    public int bolge_yuzolcumu;

    /// <summary>The name of the country's capital city.</summary>
    public string bolge_capital = "";

    /// <summary>The colour that the country was given when the world was built.</summary>
    public Color bolge_renk;

    /// <summary>Has a coast.</summary>
    public bool denize_kiyisi_var;

    /// <summary>Is a great power.</summary>
    public bool superGucmu;

    /// <summary>The owner. Null until the game has started; change it through <see cref="Ulus_Degistir"/>.</summary>
    public ulus bolgenin_ulusu = null!;

    /// <summary>Has an iron, a copper or a diamond mine.</summary>
    public bool isDemir, isBakir, isElmas;

    /// <summary>Has sent support this turn.</summary>
    public bool destek_gonderdimi;

    /// <summary>Borders its own nation's capital.</summary>
    public bool baskente_sinir_varmi;

    private const int ExperiencePerRegion = 3;

    /// <summary>The neighbouring regions.</summary>
    public List<bolge> bolgenin_komsulari { get; } = [];

    /// <summary>The orders that leave this region this turn.</summary>
    public List<Sefer> bolgenin_seferleri { get; } = [];

    public WorldMap map => Scene.Map;

    public Country Country => map.Countries[bolge_countryIndex];

    /// <summary>Belongs to the player's nation.</summary>
    public bool IsPlayers => bolgenin_ulusu is { IsPlayer: true };

    /// <summary>The region of that country, or null when the scenario has none.</summary>
    public static bolge? Find(string country) => Scenes.Active.Find(country)?.Find<bolge>();

    /// <summary>The region of that country, which must exist.</summary>
    public static bolge Named(string country) => Find(country) ?? throw new InvalidOperationException($"No region '{country}'.");

    /// <summary>Hands the region to a nation and drops its orders. The caller repaints and relabels.</summary>
    public void Ulus_Degistir(ulus kimin_topragi_olacak)
    {
        MoveTo(kimin_topragi_olacak);
        bolgenin_seferleri.Clear();
        if (kimin_topragi_olacak.ulusun_baskenti == this)
            kimin_topragi_olacak.ClearLostCapital();
        if (IsPlayers)
            Options.Experience = Options.Experience.Plus(ExperiencePerRegion);
    }

    /// <summary>Changes the owner and nothing else, as loading a game must.</summary>
    public void MoveTo(ulus owner)
    {
        bolgenin_ulusu?.Bolge_Cikar(this);
        owner.Bolge_Ekle(this);
        bolgenin_ulusu = owner;
    }

    /// <summary>Lists the neighbours. A hidden country has no region and is left out.</summary>
    public void Bolgenin_Komsularini_Cek()
    {
        bolgenin_komsulari.Clear();
        foreach (Country country in Country.Neighbours)
        {
            if (country.Name != "San Marino" && Find(country.Name) is { } neighbour)
                bolgenin_komsulari.Add(neighbour);
        }
    }

    public override string ToString() => Name;

    protected override void OnAttached()
    {
        foreach (Unit unit in units)
            Host.Attach(unit);
        Host.Attach(OrduGelistirme);
        Host.Attach(EkonomiGelistirme);
    }

    protected override void Start()
    {
        Oyunn.mode_degisti += Oyunn_mode_degisti;
        Oyunn.Oyun_Modu = Oyun_Modları.Baslangic;
        Bolgenin_Komsularini_Cek();
        bolge_geliri_baslangic = bolge_geliri;
    }

    protected override void OnDestroy() => Oyunn.mode_degisti -= Oyunn_mode_degisti;

    private void Oyunn_mode_degisti(object sender, EventArgss e)
    {
        switch (Oyunn.Oyun_Modu)
        {
            case Oyun_Modları.Baslangic when Tercihler.oyun_basladi_mi:
                RaiseGarrison();
                Player.Ulus_Baslangic_Puani_Hesapla();
                break;
            case Oyun_Modları.Nufus:
                Nufusa_Gore_Renklendir();
                break;
            case Oyun_Modları.Diplomasi when IsPlayers:
                Diplomasiye_Gore_Renklendir(bolgenin_ulusu);
                break;
            case Oyun_Modları.DiplomacyPuan when IsPlayers:
                Diplomasi_Puana_Gore_Renklendir(bolgenin_ulusu);
                break;
            case Oyun_Modları.Sınır when bolgenin_ulusu is not null:
                PaintByOwner();
                break;
        }
    }
}
