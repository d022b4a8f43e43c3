namespace Drovanthe.Game;

// The price (fiyat) offer: the members vote on raising the dues.
public sealed partial class panelBirlik
{
    private const int PriceOfferCases = 7;
    private const int DuesRisePercent = 5;

    private static Text PriceOffer => T("Higher dues");

    /// <summary>Opens the form.</summary>
    public void Fiyat_Teklifine_Basildi() => ShowOnOffersPage(priceForm, b_fiyatRequest);

    /// <summary>Sends the offer.</summary>
    public void Fiyat_Teklifi_Yapildi()
    {
        Turn.birlik_bu_el_fiyat_teklifi_yapildimi = true;
        Run(Fiyat_Teklifi_Yapiliyor());
    }

    /// <summary>The offer is accepted: every due rises.</summary>
    public void Fiyat_Teklifi_Kabul()
    {
        ShowNotice(teklifKabul, PriceOffer);
        Tally<UnionDue> dues = birligim.Dues;
        foreach (UnionDue due in UnionDue.All)
            dues[due] = dues[due].PlusPercent(DuesRisePercent);
    }

    /// <summary>The offer is refused.</summary>
    public void Fiyat_Teklifi_Red() => ShowNotice(teklifRed, PriceOffer);

    private IEnumerable<Wait> Fiyat_Teklifi_Yapiliyor() =>
        AwaitAnswer(PriceOffer, () => WinsVote(PriceOfferCases), Fiyat_Teklifi_Kabul, Fiyat_Teklifi_Red);
}
