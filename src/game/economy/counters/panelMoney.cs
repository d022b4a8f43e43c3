namespace Drovanthe.Game;

/// <summary>The money and diamond counters. They show what was written last, so whoever changes a stock refreshes them.</summary>
public static class panelMoney
{
    /// <summary>Shows the player's money.</summary>
    public static void Parayi_Guncelle() => Hud.instance.textMoney.Text = Player.ulus_money.AsMoney();

    /// <summary>Shows the player's diamonds.</summary>
    public static void Elmasi_Guncelle() => Elmas.instance.Elmas_Sayisi_Kontrol();
}
