namespace Drovanthe.Game;

// Battles after which the target keeps its owner.
public partial class bolge
{
    /// <summary>A region stronger than this is reported in the debug log.</summary>
    private const int SuspiciousStrength = 10_000_000;

    /// <summary>The campaign failed.</summary>
    public void Sefer_Basarisiz(Battle battle)
    {
        Haberler.instance.haberler.Add(new Haber(this, battle.Target, Haber.Lost));
        Withdraw(battle);
    }

    /// <summary>The campaign was won, but took nothing.</summary>
    public void Sefer_Basarili_Ama_Ele_Gecirme_Yok(Battle battle) => Withdraw(battle);

    private static void ReviewAllStrengths()
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            foreach (bolge region in nation.ulusun_bolgeleri)
            {
                region.Askeri_Gucleri_Kontrol_Et();
                if (region.bolge_toplam_askeri_puani > SuspiciousStrength)
                    Log.Write($"Bolge: {region.Name} puan: {region.bolge_toplam_askeri_puani} Ulus: {nation.Isim}");
            }
        }
    }

    private void Withdraw(Battle battle)
    {
        foreach (UnitKind kind in Battle.Defending)
            battle.Target[kind].Set(battle.DefendersLeft(kind));
        battle.Target.SetUnitsAsideForOrders();

        // Added to both counts, since the shown ones still hold the units of this region's later orders.
        foreach (UnitKind kind in UnitKind.Mobile)
            this[kind].Add(battle.AttackersLeft(kind));
        ReviewAllStrengths();
    }

    /// <summary>
    /// The units of waiting orders have fought in the defence. Takes them off the real counts again, up to the first
    /// count that the survivors can't fill: that one is cut, and the rest are left to be cut when they march out.
    /// </summary>
    private void SetUnitsAsideForOrders()
    {
        foreach (Sefer order in bolgenin_seferleri)
        {
            foreach (UnitKind kind in UnitKind.Fighting)
            {
                ref int remaining = ref this[kind].Real;
                if (order[kind] > remaining)
                {
                    (order[kind], remaining) = (remaining, 0);
                    return;
                }

                remaining -= order[kind];
            }
        }
    }
}
