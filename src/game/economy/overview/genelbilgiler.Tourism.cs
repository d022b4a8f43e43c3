namespace Drovanthe.Game;

public sealed partial class genelbilgiler
{
    /// <summary>The player's tourism points, by which the turn shares out a season's money.</summary>
    public int toplamPuan;

    public Tally<Facility> FacilityLevels { get; } = new(Facility.All);

    public ref int OtelSeviye => ref FacilityLevels[Facility.Hotel];
    public ref int TatilKoyuSeviye => ref FacilityLevels[Facility.HolidayVillage];
    public ref int AltyapiSeviye => ref FacilityLevels[Facility.Infrastructure];
    public ref int HavaalaniSeviye => ref FacilityLevels[Facility.Airport];
    public ref int CasinoSeviye => ref FacilityLevels[Facility.Casino];

    /// <summary>Opens the tourism page.</summary>
    public void Turizm_Panelini_Ac()
    {
        Turn(p_turizm);
        Turizm_Degerleri_Kontrol();
    }

    /// <summary>Works the points out, and shows them with every facility's level and offer.</summary>
    public void Turizm_Degerleri_Kontrol()
    {
        bool inSeason = Siralama.instance.TurizmZamani;
        toplamPuan = Facility.All.Sum(facility => facility.PointsPerLevel * FacilityLevels[facility]);
        textToplamPuan.Text = toplamPuan.Grouped();
        foreach (Facility facility in Facility.All)
            RowOf(facility).Fill(FacilityLevels[facility], buildingAllowed: !inSeason);
        tourismNote.Color = inSeason ? Theme.DangerText : Theme.Muted;
        tourismNote.Text = inSeason
            ? T("Nothing can be built while the season runs.")
            : T("A season begins every {0} turns. More points bring a larger share of its money.", Siralama.SeasonInterval);
    }

    public void Upgrade_Otel() => Upgrade(Facility.Hotel);
    public void Upgrade_TatilKoyu() => Upgrade(Facility.HolidayVillage);
    public void Upgrade_Altyapi() => Upgrade(Facility.Infrastructure);
    public void Upgrade_Havaalani() => Upgrade(Facility.Airport);
    public void Upgrade_Casino() => Upgrade(Facility.Casino);

    private void Upgrade(Facility facility)
    {
        int price = facility.PriceAfter(FacilityLevels[facility]);
        if (Market.CanPay(price))
        {
            panelMoney.Pay(price);
            FacilityLevels[facility]++;
        }

        Turizm_Panelini_Ac();
    }
}
