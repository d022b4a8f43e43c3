namespace Drovanthe.Game;

/// <summary>Something that goes from one nation or region to another.</summary>
public abstract class Directed<TEnd>(TEnd kim, TEnd nereye) where TEnd : class
{
    /// <summary>From whom.</summary>
    public TEnd Kim { get; } = kim;

    /// <summary>To whom.</summary>
    public TEnd Nereye { get; } = nereye;

    /// <summary>Joins these two, in either direction.</summary>
    public bool IsBetween(TEnd one, TEnd other) => (Kim == one && Nereye == other) || (Kim == other && Nereye == one);
}

/// <summary>A running truce.</summary>
public sealed class AteskesList(ulus kim, ulus nereye, int ateskes) : Directed<ulus>(kim, nereye)
{
    /// <summary>Turns left.</summary>
    public int AteskesSay { get; set; } = ateskes;
}

/// <summary>A computer nation's request to the player.</summary>
public sealed class GelenDiplomasi(ulus kim, ulus nereye, int tip) : Directed<ulus>(kim, nereye)
{
    public const int Friendship = 0, Truce = 1;

    /// <summary><see cref="Friendship"/> or <see cref="Truce"/>.</summary>
    public int DiplomasiTipi { get; set; } = tip;
}

/// <summary>A grant of money offered to the player.</summary>
public sealed class Hibe(ulus kim, ulus nereye, int hibe) : Directed<ulus>(kim, nereye)
{
    public int HibeMiktari { get; set; } = hibe;
}

/// <summary>News of a battle.</summary>
public sealed class Haber(bolge kim, bolge nereye, int sefer_sonuc) : Directed<bolge>(kim, nereye)
{
    public const int Lost = 0, Won = 1;

    /// <summary>Whether the attacker <see cref="Won"/> or <see cref="Lost"/>.</summary>
    public int Sefer_Sonuc { get; } = sefer_sonuc;
}

/// <summary>News of diplomacy.</summary>
public sealed class Haber_Diplomasi(ulus kim, ulus nereye, int diplomasi_sonuc) : Directed<ulus>(kim, nereye)
{
    public const int War = -1, Truce = 0, Friendship = 1;

    /// <summary><see cref="War"/>, <see cref="Truce"/> or <see cref="Friendship"/>.</summary>
    public int Diplomasi_Sonuc { get; } = diplomasi_sonuc;
}
