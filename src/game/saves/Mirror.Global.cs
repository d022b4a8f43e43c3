/*
 * Pairs the one global record with state that is spread over several shared objects: the turn, the
 * factory, the bank, taxes and tourism. Each pair goes through Copy, whose direction depends on
 * whether the call is made on Mirror.Saving or Mirror.Loading. The record therefore always stands
 * first and the live field second; a swapped pair would still compile but copy the wrong way.
 */
namespace Drovanthe.Game;

internal sealed partial class Mirror
{
    /// <summary>
    /// Needs the shared objects it names to exist already, as it writes into them on a load and
    /// creates none. Of the fields that SaveCheck reads, birlikAktifmi and bulundugu_level are not
    /// paired here.
    /// </summary>
    public void Global(digerdata data)
    {
        Copy(ref data.step, ref Siralama.instance.step);
        Copy(ref data.komutanYuzde, ref Siralama.instance.komutanYuzde);
        Copy(ref data.TurizmZamani, ref Siralama.instance.TurizmZamani);
        Copy(ref data.TurizmAdimSay, ref Siralama.instance.TurizmAdimSay);
        Copy(ref data.teror_seviye, ref sabotaj.instance.teror_seviye);
        Copy(ref data.casus_Gonder_bu_el_tiklandimi, ref CountrySelector.instance.casus_Gonder_bu_el_tiklandimi);
        Copy(ref data.custom_modmu, ref Tiklamaa.instance.custom_modmu);
        Factory(data, silahFabrikasi.instance);
        Bank(data, banka.instance);
        TaxAndTourism(data, genelbilgiler.instance);
    }

    private void Factory(digerdata data, silahFabrikasi factory)
    {
        Copy(ref data.fmp, ref factory.fabrika_mevcut_piyade);
        Copy(ref data.fmt, ref factory.fabrika_mevcut_tank);
        Copy(ref data.fmfa, ref factory.fabrika_mevcut_fatar);
        Copy(ref data.fmh, ref factory.fabrika_mevcut_helikopter);
        Copy(ref data.fmj, ref factory.fabrika_mevcut_jet);
        // SaveCheck lets this level through only from 0 to silahFabrikasi.MaxLevel.
        Copy(ref data.sfSeviye, ref factory.sfSeviye);
        Copy(ref data.sak, ref factory.seviyede_asker_kaldimi);
    }

    private void Bank(digerdata data, banka bank)
    {
        Copy(ref data.bankaya_borcum_varmi, ref bank.bankaya_borcum_varmi);
        Copy(ref data.bankaya_borc_miktari, ref bank.bankaya_borc_miktari);
        Copy(ref data.odemeye_kalan_adim, ref bank.odemeye_kalan_adim);
        Copy(ref data.kacinci_taksitteyim, ref bank.kacinci_taksitteyim);
        Copy(ref data.banka_kuruldumu, ref bank.banka_kuruldumu);
        // Checked before a load only if the record says that there is a debt.
        Copy(ref data.borcu_aldigim_adim, ref bank.borcu_aldigim_adim);
        Copy(ref data.kac_taksit_odemedi, ref bank.kac_taksit_odemedi);
        Copy(ref data.bu_el_taksit_odendimi, ref bank.bu_el_taksit_odendimi);
        Copy(ref data.taksit_bitmesine_kalan_adim, ref bank.taksit_bitmesine_kalan_adim);
        Copy(ref data.kredi_notu, ref bank.kredi_notu);
        Copy(ref data.kredi_bittimi, ref bank.kredi_bittimi);
    }

    private void TaxAndTourism(digerdata data, genelbilgiler overview)
    {
        Copy(ref data.vergi_seviyem, ref overview.vergi_seviyem);
        Copy(ref data.OtelSeviye, ref overview.OtelSeviye);
        Copy(ref data.TatilKoyuSeviye, ref overview.TatilKoyuSeviye);
        Copy(ref data.AltyapiSeviye, ref overview.AltyapiSeviye);
        Copy(ref data.HavaalaniSeviye, ref overview.HavaalaniSeviye);
        Copy(ref data.CasinoSeviye, ref overview.CasinoSeviye);
        Copy(ref data.toplamPuan, ref overview.toplamPuan);
    }
}
