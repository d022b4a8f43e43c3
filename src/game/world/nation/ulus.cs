namespace Drovanthe.Game;

/// <summary>
/// A nation, on the scene object "ulus" + its name. One that owns no region is out of the game but stays listed.
/// </summary>
public partial class ulus : Component
{
    /// <summary>What a nation's scene object is called, before the nation's name.</summary>
    public const string ObjectPrefix = "ulus";

    /// <summary>A neutral nation leaves its countries bare.</summary>
    public static readonly Color NeutralColour = Color.White.WithAlpha(0);

    /// <summary>The name of the country it was made from. It never changes.</summary>
    public string isim = "";

    /// <summary>Its colour on the map.</summary>
    public Color renk;

    /// <summary>1 for the player's nation in a sandbox game.</summary>
    public int sandbox_durum;

    /// <summary>Neutral: it does nothing, and can be attacked without a war.</summary>
    public bool ulus_naturalmi;

    /// <summary>The player's starting score: the weaker the start, the higher.</summary>
    public int ulus_baslangic_puani;

    /// <summary>Is a member of a union.</summary>
    public bool isBirliktemi;

    /// <summary>The name of its union's scene object.</summary>
    public string? ulusun_birligi;

    /// <summary>Union points, which only saved games keep.</summary>
    public int ulus_birlik_puani;

    /// <summary>Its regions, in the order in which it gained them.</summary>
    public List<bolge> ulusun_bolgeleri { get; } = [];

    public string Isim { get => isim; set => isim = value; }

    public Color Renk { get => renk; set => renk = value; }

    public List<bolge> Ulus_Bolgeleri => ulusun_bolgeleri;

    /// <summary>Its computer player. The player's nation has none.</summary>
    public Bilgisayar_kontrolu? Controller => Host.Find<Bilgisayar_kontrolu>();

    public bool IsPlayer => this == Player;

    /// <summary>Is still in the game.</summary>
    public bool HasRegions => ulusun_bolgeleri.Count > 0;

    public bool IsSandbox => sandbox_durum == 1;

    /// <summary>Its union, if it is in one.</summary>
    public Birlik? Union => isBirliktemi ? Scene.Find(ulusun_birligi ?? "")?.Find<Birlik>() : null;

    /// <summary>What its countries are labelled: the typed name for the player, where one is in use.</summary>
    public string MapLabel => (IsPlayer ? Options.TypedName : null) ?? isim;

    /// <summary>What a panel calls it: its label, unless that is blank.</summary>
    public string DisplayName => string.IsNullOrWhiteSpace(MapLabel) ? isim : MapLabel;

    /// <summary>Its flag for a panel: the custom one for the player, where one is flown.</summary>
    public Picture? Flag => CustomFlag ?? Flags.Small(isim);

    /// <summary>The same flag, large enough to cover a country.</summary>
    public Picture? MapFlag => CustomFlag ?? Flags.Large(isim);

    private Picture? CustomFlag => IsPlayer ? Options.CustomFlag : null;

    /// <summary>The nation made from that country, or null when the game has none.</summary>
    public static ulus? Find(string country) => Scenes.Active.Find(ObjectPrefix + country)?.Find<ulus>();

    /// <summary>The nation made from that country, which must exist.</summary>
    public static ulus Named(string country) => Find(country) ?? throw new InvalidOperationException($"No nation '{country}'.");

    /// <summary>Lists a region. <see cref="bolge.Ulus_Degistir"/> also tells the region.</summary>
    public void Bolge_Ekle(bolge ek_bolge) => ulusun_bolgeleri.Add(ek_bolge);

    /// <summary>Takes a region off the list.</summary>
    public void Bolge_Cikar(bolge cik_bolge) => ulusun_bolgeleri.Remove(cik_bolge);

    public bool SharesUnionWith(ulus other) => isBirliktemi && other.isBirliktemi && ulusun_birligi == other.ulusun_birligi;

    public override string ToString() => isim;

    protected override void OnAttached() => number = Tercihler.instance.NextNationNumber();

    protected override void Start()
    {
        panelMoney.Parayi_Guncelle();
        ulusun_baskenti_ilk_sahibi ??= this;
    }
}
