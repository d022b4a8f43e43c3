namespace Drovanthe.Game;

/// <summary>How the game screen words and colours the relation of two nations.</summary>
internal static class Standing
{
    private static readonly Color TruceText = Color.FromRgb(0x7FB2F0);

    public static Text Name(Diplomacy_Durum relation) => relation switch
    {
        Diplomacy_Durum.Savas => T("War"),
        Diplomacy_Durum.Baris => T("Friends"),
        Diplomacy_Durum.Ateskes => T("Truce"),
        _ => T("No ties"),
    };

    public static Color TextColor(Diplomacy_Durum relation) => relation switch
    {
        Diplomacy_Durum.Savas => Theme.DangerText,
        Diplomacy_Durum.Baris => Theme.Good,
        Diplomacy_Durum.Ateskes => TruceText,
        _ => Theme.Text,
    };

    /// <summary>"-3" to "+3".</summary>
    public static string Signed(Diplomacy_Puan points) => (points - Diplomacy_Puan.notr).ToString("+0;-0;0");

    /// <summary>The turns left of the two nations' truce, if one is on record.</summary>
    public static int? TruceTurns(ulus one, ulus other) =>
        Ateskesler.instance.ateskes_listesi.FindLast(truce => truce.IsBetween(one, other))?.AteskesSay;
}
