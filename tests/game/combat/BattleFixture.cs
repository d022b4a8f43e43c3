namespace Drovanthe.Game.Tests;

/// <summary>A new game as Turkey, at war with Iran, with no units or bonuses in the four regions below.</summary>
public abstract class BattleFixture : GameFixture
{
    protected BattleFixture()
    {
        (Turkey, Iran, Iraq, Syria) = (Emptied("Turkey"), Emptied("Iran"), Emptied("Iraq"), Emptied("Syria"));
        Enemy = Iran.bolgenin_ulusu;
        Relations.StartWar(Me, Enemy);
    }

    protected static panelSaldiriSonuc Report => panelSaldiriSonuc.instance;

    protected ulus Enemy { get; }

    protected bolge Turkey { get; }

    protected bolge Iran { get; }

    protected bolge Iraq { get; }

    protected bolge Syria { get; }

    protected static bolge Emptied(string country)
    {
        bolge region = Region(country);
        foreach (Unit unit in region.Units)
            unit.Set(0);
        region.bolge_orduGelistirme_toplam_etkisi = 0;
        region.bolgenin_ulusu.ulus_baskent_yildiz_sayisi = 1;
        return region;
    }

    /// <summary>An order with counts in the order of <see cref="UnitKind.Ordered"/>; those left out are 0.</summary>
    protected static Sefer Order(bolge from, bolge to, params int[] counts)
    {
        Sefer order = new(from, to, from.bolgenin_ulusu);
        foreach ((UnitKind kind, int count) in UnitKind.Ordered.Zip(counts))
            order[kind] = count;
        return order;
    }

    protected static (int Grain, int Oil) Stores(ulus nation) => (nation.ulusun_tahil_miktari, nation.ulusun_petrol_miktari);

    protected static void Stock(ulus nation, int grain, int oil) =>
        (nation.ulusun_tahil_miktari, nation.ulusun_petrol_miktari) = (grain, oil);

    /// <summary>Runs a region's orders to their end, closing every report.</summary>
    protected void Campaign(bolge region)
    {
        TimedStep step = region.Run(region.Sefere_Cik());
        while (!step.IsOver)
        {
            player.Frame();
            if (Report.panel_hersey.IsShown)
                player.Press("Close");
        }
    }
}
