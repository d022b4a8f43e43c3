/*
 * Spends a computer nation's money for the turn, on supplies first and then on troops. Asker_Ata
 * rates grain and oil, picks the regions to strengthen, gives each an equal share of what is left,
 * and offers a third of the remainder to the home region. Reinforce matches a shopping list to the
 * region's situation, and Buy delivers it and charges the treasury.
 */
namespace Drovanthe.Game;

public sealed partial class Bilgisayar_kontrolu
{
    /// <summary>What a nation in debt is left with after its purchases.</summary>
    private const int PocketMoney = 100;

    private const int SmallestCapitalBudget = 5;

    /// <summary>The regions that receive troops this turn.</summary>
    private readonly List<bolge> asker_atanacak_bolgeler = [];

    /// <summary>Sees to grain and oil, then spends on troops: first evenly where they are needed, then for the capital.</summary>
    public void Asker_Ata()
    {
        if (!IsActive)
            return;

        Tahil_Control();
        Petrol_Control();
        ChooseReceivingRegions();
        // The count is at least 1, because the choice falls back on all regions. The share is
        // fixed before any buying: 9000 among 3 regions is 3000 each, whatever the first one
        // spends.
        int budget = Ulus.ulus_money / asker_atanacak_bolgeler.Count;
        if (budget >= 1)
        {
            foreach (bolge region in asker_atanacak_bolgeler)
                Reinforce(region, budget);
        }

        int third = Ulus.ulus_money / 3;
        if (!Ulus.ulus_baskenti_kaybettimi && third >= SmallestCapitalBudget)
            Buy(Purchase.Capital, Ulus.HomeRegion, third);
        if (Ulus.ulus_money < 0)
            Ulus.ulus_money = PocketMoney;
    }

    private void ChooseReceivingRegions()
    {
        asker_atanacak_bolgeler.Clear();
        foreach (bolge region in Ulus.ulusun_bolgeleri)
        {
            if (Ulus.ulus_baskenti_kaybettimi ? region.baskente_sinir_varmi : FacesEnemy(region))
                asker_atanacak_bolgeler.Add(region);
        }

        // Without a region at the front, as in peacetime, the whole nation shares the money. This
        // also keeps the division in Asker_Ata from meeting a zero count.
        if (asker_atanacak_bolgeler.Count == 0)
            asker_atanacak_bolgeler.AddRange(Ulus.ulusun_bolgeleri);
    }

    private bool FacesEnemy(bolge region)
    {
        foreach (bolge neighbour in region.bolgenin_komsulari)
        {
            if (Ulus.IsAtWarWith(neighbour.bolgenin_ulusu))
                return true;
        }

        return false;
    }

    private void Reinforce(bolge region, int budget)
    {
        bool isCapitalLost = Ulus.ulus_baskenti_kaybettimi;
        if (!isCapitalLost && Ulus.ulusun_bolgeleri.Count == 1 && region.bolgenin_komsulari.Count == 0)
            Buy(Purchase.Island, region, budget);
        else if (!Ulus.ulus_savastami)
            BuyWithFreeShip(Purchase.Peace, region, budget);
        else if (!isCapitalLost)
            BuyWithFreeShip(Purchase.War, region, budget);
        else if (region.baskente_sinir_varmi)
            BuyWithFreeShip(Purchase.Front, region, budget);
        else
            Buy(region.denize_kiyisi_var ? Purchase.CoastalRear : Purchase.InlandRear, region, budget);
    }

    private void Buy(Purchase[] plan, bolge region, int budget)
    {
        // Each row takes its percentage of the same full budget, not of what earlier rows left.
        // With 1000 in the War plan, infantry gets 100, which buys 33 at 3 and costs 99.
        foreach (Purchase purchase in plan)
            Ulus.ulus_money = Ulus.ulus_money.Minus(purchase.Deliver(region, budget));
    }

    /// <summary>Two times in three a coastal region is also given a ship.</summary>
    private void BuyWithFreeShip(Purchase[] plan, bolge region, int budget)
    {
        Buy(plan, region, budget);
        if (!region.denize_kiyisi_var)
            return;
        if (Chance.Range(0, 3) < 2)
            region.TasimaGemisi.Add(1);
        region.TasimaGemisi.ApplyArmyCap();
    }
}
