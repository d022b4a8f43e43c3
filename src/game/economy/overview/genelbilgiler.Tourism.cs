/*
 * Keeps the player's facility levels and turns them into tourism points, prices and the tourism
 * page. Levels live in one tally, and everything else is worked out from it. A purchase runs from
 * a row's button through an Upgrade method, which pays, raises the level and reopens the page, so
 * that points and prices are computed afresh.
 */
namespace Drovanthe.Game;

public sealed partial class genelbilgiler
{
    /// <summary>The player's tourism points, by which the turn shares out a season's money.</summary>
    public int toplamPuan;

    /// <summary>
    /// Keyed by facility, and the single store of the levels; the named properties below are views
    /// into it.
    /// </summary>
    public Tally<Facility> FacilityLevels { get; } = new(Facility.All);

    /// <summary>
    /// Returns a reference, so assigning to the property, or incrementing it, changes the tally
    /// itself.
    /// </summary>
    public ref int OtelSeviye => ref FacilityLevels[Facility.Hotel];
    public ref int TatilKoyuSeviye => ref FacilityLevels[Facility.HolidayVillage];
    public ref int AltyapiSeviye => ref FacilityLevels[Facility.Infrastructure];
    public ref int HavaalaniSeviye => ref FacilityLevels[Facility.Airport];
    public ref int CasinoSeviye => ref FacilityLevels[Facility.Casino];

    /// <summary>
    /// While this is true no level is on offer, and the page's note says so in the danger colour.
    /// </summary>
    private static bool InSeason => Siralama.instance.TurizmZamani;

    /// <summary>Opens the tourism page.</summary>
    public void Turizm_Panelini_Ac()
    {
        TurnTo(p_turizm);
        Turizm_Degerleri_Kontrol();
    }

    /// <summary>Works the points out, and offers every facility's next level.</summary>
    public void Turizm_SeviyeButon_Kontrol()
    {
        // The total is a stored copy, so it is out of date after a level changes until this method
        // runs again.
        toplamPuan = Facility.All.Sum(PointsOf);
        foreach (Facility facility in Facility.All)
        {
            int level = FacilityLevels[facility];
            // Present also checks for a full meter, so Buy needs a level below the highest as well
            // as a time outside the season.
            RowOf(facility).Present(level, facility.PriceAfter(level), Treasury.Money, onOffer: !InSeason);
        }
    }

    /// <summary>Fills the tourism page.</summary>
    public void Turizm_Degerleri_Kontrol()
    {
        // Must come first, because the total written below is the one that this call computes.
        Turizm_SeviyeButon_Kontrol();
        foreach (Facility facility in Facility.All)
            RowOf(facility).Points.Text = PointsOf(facility).Grouped();
        textToplamPuan.Text = toplamPuan.Grouped();
        tourismNote.Color = InSeason ? Theme.DangerText : Theme.Muted;
        tourismNote.Text = InSeason
            ? T("Nothing can be built while the season runs.")
            : T("A season begins every {0} turns. More points bring a larger share of its money.", Siralama.SeasonInterval);
    }

    public void Upgrade_Otel() => Upgrade(Facility.Hotel);
    public void Upgrade_TatilKoyu() => Upgrade(Facility.HolidayVillage);
    public void Upgrade_Altyapi() => Upgrade(Facility.Infrastructure);
    public void Upgrade_Havaalani() => Upgrade(Facility.Airport);
    public void Upgrade_Casino() => Upgrade(Facility.Casino);

    /// <summary>
    /// A Casino at level 3 brings 15 × 3 = 45 points; a facility at level 0 brings none.
    /// </summary>
    private int PointsOf(Facility facility) => facility.PointsPerLevel * FacilityLevels[facility];

    private void Upgrade(Facility facility)
    {
        // Read before the level goes up: a Hotel at level 2 costs 5,000 × 3 = 15,000 and then
        // stands at level 3.
        int price = facility.PriceAfter(FacilityLevels[facility]);
        if (Treasury.CanPay(price))
        {
            Treasury.Pay(price);
            FacilityLevels[facility]++;
        }

        // Runs whether or not the payment went through, so the page always matches the current
        // money and levels.
        Turizm_Panelini_Ac();
    }
}
