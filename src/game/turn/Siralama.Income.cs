namespace Drovanthe.Game;

// Money: every nation's income, the allies' payments and what the difficulty gives the computer nations.
public partial class Siralama
{
    private const float IncomeShownSeconds = 3.3f;

    private TimedStep? hidingIncome;

    /// <summary>How many tenths of its regions' income a nation of that size receives.</summary>
    public static int IncomeTenths(int regions) => regions switch { <= 10 => 10, <= 20 => 8, <= 40 => 6, <= 60 => 5, _ => 4 };

    /// <summary>What an ally of that size pays the player each turn. It costs the ally nothing.</summary>
    public static int AllyPayment(int regions) =>
        regions switch { 0 => 0, <= 2 => 15_000, <= 9 => 20_000, <= 19 => 40_000, <= 29 => 80_000, _ => 300_000 };

    /// <summary>Pays every nation its income, and shows the player what the turn has brought.</summary>
    public void ParalariDagit()
    {
        int before = Player.ulus_money;
        foreach (ulus nation in LivingNations)
            CollectIncome(nation);

        int income = Player.ulus_money.Minus(before);
        int fromAllies = LivingNations.Where(Player.IsAtPeaceWith).Sum(ally => AllyPayment(ally.ulusun_bolgeleri.Count));
        int diamonds = Player.ulusun_bolgeleri.Sum(region => region.toplam_elmas);
        if (income > 0 || fromAllies > 0 || diamonds > 0)
            ShowIncome(income, fromAllies, diamonds);

        Player.ulus_money = Player.IsSandbox ? Treasury.SandboxMoney : Player.ulus_money.Plus(fromAllies);
        panelMoney.Parayi_Guncelle();
        panelMoney.Elmasi_Guncelle();
        foreach (bolge region in Player.ulusun_bolgeleri)
            region.toplam_elmas = 0;
    }

    /// <summary>Halves, subsidises or doubles the computer nations' money, by the difficulty.</summary>
    public void Zorluga_Gore_Para()
    {
        Difficulty difficulty = Options.Difficulty;
        foreach (ulus nation in LivingComputers)
        {
            nation.ulus_money = difficulty switch
            {
                Difficulty.Easy => nation.ulus_money / 2,
                Difficulty.Normal => nation.ulus_money.Plus(Subsidy(nation.ulusun_bolgeleri.Count)),
                Difficulty.Hard => nation.ulus_money.Times(2),
                _ => nation.ulus_money,
            };
        }
    }

    private static int Subsidy(int regions) => regions switch
    {
        < 5 => 50_000,
        < 10 => 100_000,
        < 15 => 200_000,
        < 20 => 250_000,
        < 25 => 300_000,
        < 30 => 350_000,
        < 35 => 400_000,
        < 40 => 500_000,
        _ => 600_000,
    };

    private static void CollectIncome(ulus nation)
    {
        long tenths = IncomeTenths(nation.ulusun_bolgeleri.Count);
        foreach (bolge region in nation.ulusun_bolgeleri)
        {
            region.Bolge_EkonomiG_Kontrol();
            nation.ulus_money = nation.ulus_money.Plus(region.bolge_geliri * tenths / 10);
        }
    }

    private void ShowIncome(int income, int fromAllies, int diamonds)
    {
        int grainBalance = Player.ulusun_tahil_uretim_miktari.Minus(GrainNeed(Player));
        ShowGain(text_para_kazanc, income, "+" + income.AsMoney());
        ShowGain(text_muttefik_kazanc, fromAllies, "+" + fromAllies.AsMoney());
        ShowGain(text_elmas_kazanc, diamonds, diamonds.Plain());
        text_tahil_gider.Text = grainBalance.Grouped();
        text_tahil_gider.Color = grainBalance < 0 ? Theme.DangerText : Theme.Text;
        grainLine.Active = IsUpkeepCharged && !TurizmZamani;
        p_backgroundKazanc.Show();
        Treasury.ShowGrainAndOil();

        // After a quick turn the last turn's timer is still running, and would take these figures away early.
        hidingIncome?.Stop();
        hidingIncome = Run(Kazanci_Kapat());

        static void ShowGain(Label label, int gain, string written) =>
            (label.Text, label.Color) = gain < 1 ? ("-", Theme.Muted) : (written, Theme.Good);
    }

    private IEnumerable<Wait> Kazanci_Kapat()
    {
        yield return Wait.Seconds(IncomeShownSeconds);
        p_backgroundKazanc.Hide();
    }
}
