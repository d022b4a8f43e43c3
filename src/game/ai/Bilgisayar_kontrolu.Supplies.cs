namespace Drovanthe.Game;

public sealed partial class Bilgisayar_kontrolu
{
    /// <summary>
    /// The grain and oil statuses: for how many turns of war the stock would last, 1 to 5. 0 before the first purchase.
    /// </summary>
    public int tahil_durumu, petrol_durumu;

    private const int NearlyOut = 1;
    private const int Enough = 4;
    private const int Plenty = 5;

    /// <summary>The share of its money that a nation spends on what it is nearly out of.</summary>
    private const int EmergencyPercent = 70;
    private const int OilPrice = 150;
    private const int GrainPerLevel = 10_000;
    private const int OilPerLevel = 50;
    private const int PricePerOilLevel = 10_000;

    /// <summary>What a nation that is short of supplies and of money is given to go on with.</summary>
    private const int Relief = 10_000;

    public int Toplam_Piyade() => Ulus.Total(UnitKind.Infantry);
    public int Toplam_Tank() => Ulus.Total(UnitKind.Tank);
    public int Toplam_Fatar() => Ulus.Total(UnitKind.RocketLauncher);
    public int Toplam_Helikopter() => Ulus.Total(UnitKind.Helicopter);
    public int Toplam_Jet() => Ulus.Total(UnitKind.Jet);

    /// <summary>Rates the grain against the upkeep and a campaign of all the infantry, and sees to a shortage.</summary>
    public void Tahil_Control()
    {
        int infantry = Toplam_Piyade();
        int need = (infantry * 0.05f).Rounded() + (infantry * 0.1f).Rounded();
        tahil_durumu = Status(need, Ulus.ulusun_tahil_uretim_miktari, Ulus.ulusun_tahil_miktari);
        Tahil_Satin_Alma();
    }

    /// <summary>Rates the oil against a campaign of all the machines, and sees to a shortage.</summary>
    public void Petrol_Control()
    {
        int need = (Toplam_Tank() * 0.05f + Toplam_Fatar() * 0.05f + Toplam_Helikopter() * 0.2f + Toplam_Jet()).Rounded();
        petrol_durumu = Status(need, Ulus.ulusun_petrol_uretim_miktari, Ulus.ulusun_petrol_miktari);
        Petrol_Satin_Alma();
    }

    /// <summary>Buys grain or raises its production, as the status asks.</summary>
    public void Tahil_Satin_Alma() => Resupply(tahil_durumu, ref Ulus.ulusun_tahil_miktari, unitPrice: 1, RaiseGrainProduction);

    /// <summary>Buys oil or raises its production, as the status asks.</summary>
    public void Petrol_Satin_Alma() => Resupply(petrol_durumu, ref Ulus.ulusun_petrol_miktari, OilPrice, RaiseOilProduction);

    private static int Status(int need, int production, int stock) =>
        need <= production ? Plenty : Math.Clamp(stock / need.Minus(production), NearlyOut, Plenty);

    private static void RaiseGrainProduction(ulus nation)
    {
        if (!TryPay(nation, nation.ulusun_tahil_uretim_miktari.Plus(GrainPerLevel)))
            return;
        nation.ulusun_tahil_uretim_seviye++;
        nation.ulusun_tahil_uretim_miktari += GrainPerLevel;
    }

    private static void RaiseOilProduction(ulus nation)
    {
        if (!TryPay(nation, nation.ulusun_petrol_uretim_seviye.Times(PricePerOilLevel)))
            return;
        nation.ulusun_petrol_uretim_seviye++;
        nation.ulusun_petrol_uretim_miktari += OilPerLevel;
    }

    /// <summary>Pays only when something is left afterwards.</summary>
    private static bool TryPay(ulus nation, int cost)
    {
        if (nation.ulus_money <= cost)
            return false;
        nation.ulus_money -= cost;
        return true;
    }

    private void Resupply(int status, ref int stock, int unitPrice, Action<ulus> raiseProduction)
    {
        if (status is < NearlyOut or >= Enough)
            return;

        if (status == NearlyOut)
        {
            int spent = Ulus.ulus_money.Percent(EmergencyPercent);
            stock = stock.Plus(spent / unitPrice);
            Ulus.ulus_money -= spent;
        }
        else
        {
            for (int turnsShort = Enough - status; turnsShort > 0; turnsShort--)
                raiseProduction(Ulus);
        }

        if (Ulus.ulus_money <= 0)
            Ulus.ulus_money = Relief;
    }
}
