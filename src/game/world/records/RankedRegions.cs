namespace Drovanthe.Game;

/// <summary>A region with an amount. <see cref="shuffleScript.Rank"/> puts the largest first.</summary>
public sealed record AvantajDiger(bolge Kim, int Avantaj_Miktari) : IComparable<AvantajDiger>
{
    public int CompareTo(AvantajDiger? other) => other?.Avantaj_Miktari.CompareTo(Avantaj_Miktari) ?? 1;
}

/// <summary>An ally's region with an amount. <see cref="shuffleScript.Rank"/> puts the smallest first.</summary>
public sealed record avantajMuttefik(bolge Kim, long Avantaj_Miktari) : IComparable<avantajMuttefik>
{
    public int CompareTo(avantajMuttefik? other) => other is null ? 1 : Avantaj_Miktari.CompareTo(other.Avantaj_Miktari);
}
