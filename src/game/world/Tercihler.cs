namespace Drovanthe.Game;

/// <summary>The registry: where everything finds the nations and regions of the running game.</summary>
public sealed partial class Tercihler : Singleton<Tercihler>
{
    private int nationsMade;

    /// <summary>Every nation in turn order, those without regions too.</summary>
    public static List<ulus> butun_uluslar { get; set; } = [];

    /// <summary>Every region, in map order.</summary>
    public static List<bolge> butun_bolgeler { get; set; } = [];

    /// <summary>The player's nation. Until the game has started it is null, and good only for comparing.</summary>
    public static ulus Kendi_ulusum { get; private set; } = null!;

    /// <summary>The nations of this scene have been made.</summary>
    public static bool oyun_basladi_mi { get; set; }

    /// <summary>Makes a nation the player's.</summary>
    public static void Ulusu_Degistir(ulus istedigim_ulus) => Kendi_ulusum = istedigim_ulus;

    internal int NextNationNumber() => nationsMade++;

    protected override void OnDestroy() =>
        (butun_uluslar, butun_bolgeler, Kendi_ulusum, oyun_basladi_mi) = ([], [], null!, false);
}
