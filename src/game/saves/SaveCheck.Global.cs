/*
 * Checks the single global record, then each union, then the player's own union. GlobalState runs
 * last in Verify, when the nations' names are already known to be good. Every failure throws
 * SaveRefusedException, so nothing is returned and the first fault ends the check.
 */
using System.Globalization;

namespace Drovanthe.Game;

// The global record and the unions: their counts, and the values that pick a row of some table.
internal sealed partial class SaveCheck
{
    private static SaveRefusedException BadUnions() => new(T("The saved game's unions do not match those of this game."));

    private static void Within<TNumber>(TNumber value, TNumber lowest, TNumber highest, Text what)
        where TNumber : INumber<TNumber>
    {
        // Asked this way round, a float that is no number fails too.
        if (!(value >= lowest && value <= highest))
            throw new SaveRefusedException(T("The saved game holds an impossible value for {0}: {1}.", what, Shown(value)));
    }

    /// <summary>
    /// Groups the digits of whole numbers only. NaN, 1.5 or 1E+15 does not parse as a long and is
    /// shown as it stands.
    /// </summary>
    private static string Shown<TNumber>(TNumber value)
        where TNumber : INumber<TNumber>
    {
        string plain = value.ToString(null, CultureInfo.InvariantCulture);
        return long.TryParse(plain, CultureInfo.InvariantCulture, out long whole) ? whole.Grouped() : plain;
    }

    private void GlobalState()
    {
        // The pattern matches a list of exactly one record, so an empty list and a second record
        // are both refused.
        if (sahne.diger_data is not [var global])
            throw new SaveRefusedException(T("The saved game does not hold exactly one record of the turn and the economy."));
        Within(global.step, 1, int.MaxValue, T("the turn"));
        // Any finite debt passes, even a negative one; NaN and the infinities don't.
        Within(global.bankaya_borc_miktari, float.MinValue, float.MaxValue, T("the debt"));
        if (global.bankaya_borcum_varmi)
            Within(global.borcu_aldigim_adim, 0, int.MaxValue, T("the turn of the loan"));
        // The highest step is Steps - 1, whereas the factory's MaxLevel is itself allowed.
        Within(global.bulundugu_level, 0, NuclearResearch.Steps - 1, T("the nuclear research"));
        Within(global.sfSeviye, 0, silahFabrikasi.MaxLevel, T("the factory's level"));
        Within(global.vergi_seviyem, 0, int.MaxValue, T("the tax level"));

        if (sahne.birlik_data.Count > UnionCharter.All.Length)
            throw BadUnions();
        sahne.birlik_data.ForEach(Union);
        if (global.birlikAktifmi && player.isBirliktemi)
            PlayersUnion();
    }

    private void Union(birlikdata union)
    {
        if (union.birlik_uyeleri.Count > UnionCharter.Seats)
            throw BadUnions();
        UnionAmounts(union);
        if (!union.birlik_aktifmi)
            return;
        // An active union without members would leave no valid index for the receiver below.
        if (union.uyeler.Count is 0 or > UnionCharter.Seats)
            throw BadUnions();
        NationNames([union.siradaki_hak, .. union.uyeler]);
        // With three members, 0 to 2 pass and 3 is refused.
        Within(union.siradaki_hak_id, 0, union.uyeler.Count - 1, T("a union's receiver"));
    }

    /// <summary>
    /// Records match charters by position. An unknown union gives -1, for which ElementAtOrDefault
    /// returns null, as it does for a charter beyond the saved records; both are refused.
    /// </summary>
    private void PlayersUnion()
    {
        int id = Array.FindIndex(UnionCharter.All, charter => charter.Name.Source == player.ulusun_birligi);
        birlikdata? union = sahne.birlik_data.ElementAtOrDefault(id);
        if (union is not { birlik_aktifmi: true } || !union.uyeler.Contains(player.isim!))
            throw BadUnions();
    }
}
