namespace Drovanthe.Game;

// The tourism season: three turns of peace, after which the tourists' money is shared out by tourism points.
public partial class Siralama
{
    public const int SeasonInterval = 23, SeasonTurns = 3;

    /// <summary>A computer nation's points above the limit become the ceiling.</summary>
    private const int TourismLimit = 4800, TourismCeiling = 4850;

    /// <summary>A tourism season is running.</summary>
    public bool TurizmZamani;

    /// <summary>Turn ends counted in the running season.</summary>
    public int TurizmAdimSay;

    /// <summary>Announces a season.</summary>
    public void Turizm_Panelini_Ac_Baslangic() => p_turizm.Show();

    /// <summary>Closes the tourism panel, and leaves it ready to announce the next season.</summary>
    public void Turizm_Panelini_Kapat()
    {
        textBaslangic.Show();
        Hide(textBitis, p_turizm);
    }

    /// <summary>Gives every computer nation a turn's tourism points.</summary>
    public void Turizm_Puani_Ver()
    {
        foreach (ulus nation in LivingComputers)
            GainTourismPoints(nation);
    }

    /// <summary>Ends the season: pays every nation its share, and shows the player's.</summary>
    public void TurizmSonuclari()
    {
        Player.ulus_turizm_puani = Math.Max(genelbilgiler.instance.toplamPuan, 1);
        long points = LivingNations.Sum(nation => (long)nation.ulus_turizm_puani);
        int nations = LivingNations.Count();
        long tourists = Tercihler.butun_bolgeler.Sum(DrawTourists);
        long money = points * DrawPricePerPoint(points);

        foreach (ulus nation in LivingComputers)
            nation.ulus_money = nation.ulus_money.Plus(ShareOf(money, nation));
        long earnings = ShareOf(money, Player) + ShareOf(money, Player) / 2;
        Treasury.Earn(earnings);

        text_toplamturistsayisi.Text = tourists.Grouped();
        text_toplampara.Text = money.AsMoney();
        text_toplampuanim.Text = Player.ulus_turizm_puani.Grouped();
        text_toplamturistin.Text = ShareOf(tourists, Player).Grouped();
        text_toplamKazancim.Text = earnings.AsMoney();
        textBaslangic.Hide();
        Show(textBitis, p_turizm);
        (TurizmZamani, TurizmAdimSay) = (false, 0);

        // Nobody takes all: a nation that holds every point gets only an equal share.
        long ShareOf(long whole, ulus nation)
        {
            if (points == 0 || !nation.HasRegions)
                return 0;
            long share = whole / points * nation.ulus_turizm_puani;
            return share < whole ? share : whole / nations;
        }
    }

    private static void GainTourismPoints(ulus nation)
    {
        int points = nation.ulus_turizm_puani + Chance.OneOf([1, 3, 5, 7, 8, 10]);
        nation.ulus_turizm_puani = points > TourismLimit ? TourismCeiling : points;
    }

    /// <summary>About one in a hundred of a region's people travels.</summary>
    private static long DrawTourists(bolge region) => (region.bolge_nufusu / Chance.OneOf([100, 98, 96, 94, 92])).Rounded();

    private static int DrawPricePerPoint(long allPoints) => Chance.OneOf<int>(allPoints switch
    {
        < 5000 => [1500, 1600, 1700, 1800],
        < 10_000 => [1200, 1300, 1400, 1500],
        < 15_000 => [900, 1000, 1100, 1200],
        < 20_000 => [750, 800, 850, 900],
        < 30_000 => [650, 700, 750, 900],
        _ => [400, 500, 600, 700],
    });

    private void CountTourismSeason()
    {
        if (TurizmZamani && ++TurizmAdimSay >= SeasonTurns)
            TurizmSonuclari();

        if (IsDue(SeasonInterval) && !TurizmZamani && !Tiklamaa.instance.custom_modmu)
        {
            (TurizmZamani, TurizmAdimSay) = (true, 0);
            Turizm_Panelini_Ac_Baslangic();
        }
    }
}
