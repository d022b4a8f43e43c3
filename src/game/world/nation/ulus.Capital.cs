namespace Drovanthe.Game;

public partial class ulus
{
    /// <summary>How many turns a nation has to take its capital back.</summary>
    public const int CapitalCountdown = 3;

    public const int MostCapitalStars = 3;

    /// <summary>The capital, set when the game starts. It stays the capital while another nation holds it.</summary>
    public bolge ulusun_baskenti = null!;

    /// <summary>The capital's first owner.</summary>
    public ulus? ulusun_baskenti_ilk_sahibi;

    /// <summary>The capital is lost and the countdown runs.</summary>
    public bool ulus_baskenti_kaybettimi;

    /// <summary>Who took the capital.</summary>
    public ulus? ulusun_baskenti_kim_aldi;

    /// <summary>Turns left before a nation without its capital falls.</summary>
    public int ulus_baskenti_kaybettiyse_say = CapitalCountdown;

    /// <summary>Has attacked this turn to take the capital back.</summary>
    public bool ulus_baskenti_almak_icin_saldirdimi;

    /// <summary>The capital's stars. It falls only when it is down to the last.</summary>
    public int ulus_baskent_yildiz_sayisi;

    /// <summary>A large nation can be without its capital and yet not count as having lost it.</summary>
    public bool OwnsCapital => ulusun_baskenti.bolgenin_ulusu == this;

    /// <summary>Where new units go: the capital, or the first region while another nation holds it. Needs a region.</summary>
    public bolge HomeRegion => OwnsCapital ? ulusun_baskenti : ulusun_bolgeleri[0];

    public void ClearLostCapital() =>
        (ulus_baskenti_kaybettimi, ulusun_baskenti_kim_aldi, ulus_baskenti_kaybettiyse_say) = (false, null, CapitalCountdown);
}
