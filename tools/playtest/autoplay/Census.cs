/*
 * Reduces the world to one line for the turn and debt, one per nation with regions and one per
 * region, so two worlds can be compared line by line.
 */
namespace Drovanthe.Playtest;

/// <summary>The main facts of the running game as lines of text, for telling whether two worlds are the same.</summary>
public static class Census
{
    /// <summary>
    /// Nation lines are sorted, so their list order doesn't count; regions keep theirs, so a
    /// reordered list reads as a difference.
    /// </summary>
    public static string[] Take() =>
    [
        $"turn {Siralama.instance.step} of {Me}, debt {banka.instance.bankaya_borc_miktari}",
        .. Tercihler.butun_uluslar.Where(nation => nation.HasRegions).Select(Describe).Order(StringComparer.Ordinal),
        .. Tercihler.butun_bolgeler.Select(Describe),
    ];

    private static string Describe(ulus nation) =>
        $"{nation}: money {nation.ulus_money}, grain {nation.ulusun_tahil_miktari}, oil {nation.ulusun_petrol_miktari}, "
        + $"neutral {nation.ulus_naturalmi}, friends {Names(nation.dostlar)}, enemies {Names(nation.ulusun_dusmanlari)}";

    /// <summary>
    /// Units and orders stay in list order, and only the units' Real amounts count.
    /// </summary>
    private static string Describe(bolge region) =>
        $"{region} of {region.bolgenin_ulusu}: units {string.Join(' ', region.Units.Select(unit => unit.Real))}, "
        + $"levels {string.Join(' ', Building.All.Select(building => region[building]))}, "
        + $"orders {string.Join(' ', region.bolgenin_seferleri.Select(order => $"{order.Nereye}/{order.TotalUnits}"))}";

    /// <summary>
    /// Sorted, and without landless nations, so neither list order nor ties to them show.
    /// </summary>
    private static string Names(List<ulus> nations) =>
        string.Join('/', nations.Where(nation => nation.HasRegions).Select(nation => nation.isim).Order(StringComparer.Ordinal));
}
