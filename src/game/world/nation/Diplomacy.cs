namespace Drovanthe.Game;

/// <summary>How one nation stands towards another: at war, friends, no relation, in a truce.</summary>
public enum Diplomacy_Durum { Savas, Baris, Yok, Ateskes }

/// <summary>Relation points, from minus three through neutral to plus three.</summary>
public enum Diplomacy_Puan { eksi3, eksi2, eksi1, notr, arti1, arti2, arti3 }

/// <summary>One direction of what lies between two nations.</summary>
public abstract class Stance<TValue>(ulus kim, ulus kimle, TValue durum) where TValue : struct, Enum
{
    /// <summary>The nation that holds the record.</summary>
    public ulus Kim_saldiriyor { get; } = kim;

    /// <summary>The other nation.</summary>
    public ulus Hangi_ulusla { get; } = kimle;

    /// <summary>The relation or the points.</summary>
    public TValue Diplomatik_Iliski { get; set; } = durum;
}

/// <summary>One nation's relation towards another.</summary>
public sealed class Diplomacy(ulus kim, ulus kimle, Diplomacy_Durum durum) : Stance<Diplomacy_Durum>(kim, kimle, durum);

/// <summary>One nation's relation points towards another.</summary>
public sealed class DiplomacyPuan(ulus kim, ulus kimle, Diplomacy_Puan durum) : Stance<Diplomacy_Puan>(kim, kimle, durum);

/// <summary>The colours of the two diplomacy maps.</summary>
public static class RelationColors
{
    private static readonly Color[] ByState = [Color.Red, Color.Green, Color.White, Color.Blue];
    private static readonly Color[] ByPoints =
        [Color.Red, Color.Magenta, Color.Yellow, Color.White, Color.Blue, Color.Grey, Color.Green];

    public static Color MapColor(this Diplomacy_Durum state) => ByState[(int)state];

    public static Color MapColor(this Diplomacy_Puan points) => ByPoints[(int)points];
}
