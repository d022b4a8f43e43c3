/*
 * Turns between the panel's three pages and buys unit technology with ores or vault gold. Each tab
 * method goes through TurnTo, which shows the page, runs its fill method and refreshes the gold
 * label. A purchase takes the price, raises the level and turns to the technology page again,
 * which brings stocks, prices and buttons up to date for the next one.
 */
namespace Drovanthe.Game;

/// <summary>The mines panel: the player's ores, the unit technology that they buy, and the gold shop.</summary>
public sealed partial class madenler : Panel<madenler>
{
    public void Tab_Madenler() => TurnTo(p_main, Madenler_Acildi);

    public void Tab_Upgrade() => TurnTo(p_upgrade, Upgrade_Acildi);

    public void Tab_Altin() => TurnTo(p_altin, Altin_Acildi);

    public void Close_Madenler()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
        Host.Hide();
    }

    /// <summary>Shows the vault gold.</summary>
    public void AltinTexti() => t_altin.Text = $"( {Options.VaultGold.Grouped()} )";

    public void Upgrade_Tank() => BuyWithOres(Technology.Tank);
    public void Upgrade_Fatar() => BuyWithOres(Technology.RocketLauncher);
    public void Upgrade_Helikopter() => BuyWithOres(Technology.Helicopter);
    public void Upgrade_Jet() => BuyWithOres(Technology.Jet);

    public void Upgrade_Tank_Altin() => BuyWithGold(Technology.Tank);
    public void Upgrade_Fatar_Altin() => BuyWithGold(Technology.RocketLauncher);
    public void Upgrade_Helikopter_Altin() => BuyWithGold(Technology.Helicopter);
    public void Upgrade_Jet_Altin() => BuyWithGold(Technology.Jet);

    /// <summary>
    /// The fill runs on each turn, even to the page already open, and purchases use this to refresh
    /// it.
    /// </summary>
    private void TurnTo(Column page, Action fill)
    {
        ShowOnly(page, p_main, p_upgrade, p_altin);
        fill();
        AltinTexti();
    }

    private void Madenler_Acildi()
    {
        foreach (Ore ore in Ore.All)
            TileOf(ore).Present(Player);
    }

    private void Upgrade_Acildi()
    {
        foreach (TechnologyRow row in technologyRows)
            row.Present(Player, Options.VaultGold);
        foreach (Ore ore in Ore.All)
            oreStocks[ore.Index].Text = ore.StockOf(Player).Grouped();
    }

    private void BuyWithOres(Technology technology)
    {
        // StockOf returns a reference, so the subtraction changes the nation's own field. The
        // row's button has already checked that the stocks suffice.
        foreach (Ore ore in Ore.All)
            ore.StockOf(Player) -= technology.OreForNextLevel(Player, ore);
        // Raised last, because the price depends on the level: from level 0 a Tank takes 800, 1200
        // and 500, and the next one double that.
        technology.LevelOf(Player)++;
        Tab_Upgrade();
    }

    private void BuyWithGold(Technology technology)
    {
        // Charged at the old level, as with ores: going from level 3 to 4 costs a Tank 4 × 5 = 20
        // gold.
        Options.VaultGold -= technology.GoldForNextLevel(Player);
        technology.LevelOf(Player)++;
        Tab_Upgrade();
    }
}
