namespace Drovanthe.Game;

/// <summary>An attack that a computer player could make. <see cref="shuffleScript.Rank"/> puts the best first.</summary>
public abstract class AttackOption(bolge kim, bolge nereye, int avantaj_miktari)
    : Directed<bolge>(kim, nereye), IComparable<AttackOption>
{
    /// <summary>By how much the source's attack exceeds the target's defence.</summary>
    public int Avantaj_miktari { get; set; } = avantaj_miktari;

    public int CompareTo(AttackOption? other) => other?.Avantaj_miktari.CompareTo(Avantaj_miktari) ?? 1;
}

/// <summary>An attack by land.</summary>
public sealed class Avantaj(bolge kim, bolge nereye, int avantaj_miktari) : AttackOption(kim, nereye, avantaj_miktari);

/// <summary>An attack by sea.</summary>
public sealed class Avantaj2(bolge kim, bolge nereye, int avantaj_miktari) : AttackOption(kim, nereye, avantaj_miktari);
