namespace Drovanthe.Game;

public partial class bolge
{
    /// <summary>Income for each turn.</summary>
    public int bolge_geliri;

    /// <summary>The income before any bonus.</summary>
    public int bolge_geliri_baslangic;

    /// <summary>What the economic buildings add to the income, in percent.</summary>
    public int bolge_ekonomiGelistirme_toplam_etkisi;

    /// <summary>The army bonus in percent. Low satisfaction can make it negative.</summary>
    public int bolge_orduGelistirme_toplam_etkisi;

    /// <summary>The satisfaction penalty, from 0 to 80, that the last working out for the player used.</summary>
    public int yuzdemiz;

    /// <summary>The player's level that the last working out for the player used.</summary>
    public int xp_id;

    private const int CapitalistPercent = 10;
    private const int MaxPenalty = 80;

    public orduGelistirme OrduGelistirme { get; } = new();

    public ekonomiGelistirme EkonomiGelistirme { get; } = new();

    /// <summary>A building's level. Call <see cref="Recompute"/> after changing it.</summary>
    public ref int this[Building building] =>
        ref building.IsMilitary ? ref OrduGelistirme[building] : ref EkonomiGelistirme[building];

    /// <summary>Works out the army bonus or the income, whichever the building feeds.</summary>
    public void Recompute(Building building)
    {
        if (building.IsMilitary)
            Bolge_OrduG_Kontrol();
        else
            Bolge_EkonomiG_Kontrol();
    }

    /// <summary>Works out the army bonus.</summary>
    public void Bolge_OrduG_Kontrol()
    {
        int bonus = OrduGelistirme.TotalEffect() / Building.EffectPerBonusPercent;
        bolge_orduGelistirme_toplam_etkisi = IsPlayers ? PlayersArmyBonus(bonus) : bonus;
    }

    /// <summary>Works out the income. The player's tax level and form of government raise every nation's.</summary>
    public void Bolge_EkonomiG_Kontrol()
    {
        bolge_ekonomiGelistirme_toplam_etkisi = EkonomiGelistirme.TotalEffect();
        int income = bolge_geliri_baslangic
            .PlusPercent(bolge_ekonomiGelistirme_toplam_etkisi)
            .PlusPercent(genelbilgiler.instance.vergi_seviyem);
        if (Options.GovernmentForm == Government.Capitalist)
            income = income.PlusPercent(CapitalistPercent);
        bolge_geliri = IsPlayers ? PlayersIncome(income) : income;
    }

    private int Penalty(int satisfaction) => yuzdemiz = Math.Clamp(100 - satisfaction, 0, MaxPenalty);

    private int LevelBonus(Func<xpDegerler, int[]> column)
    {
        int bonus = xpDegerler.Bonus(column);
        xp_id = xpDegerler.instance.xp_id;
        return bonus;
    }

    private int PlayersArmyBonus(int bonus) =>
        bonus.PlusPercent(LevelBonus(levels => levels.orduyaEtkiYuzdesi))
        - Penalty(bolgenin_ulusu.ulusun_ordu_memnuniyet_yuzde);

    private int PlayersIncome(int income)
    {
        income = income
            .PlusPercent(LevelBonus(levels => levels.gelireEtkiYuzdesi))
            .MinusPercent(Penalty(bolgenin_ulusu.ulusun_halk_memnuniyet_yuzde));
        return Siralama.instance.HasFitCommander
            ? income.PlusPercent(Settings.GetInt(Keys.KomutanRevenue))
            : income;
    }
}
