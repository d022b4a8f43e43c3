namespace Drovanthe.Game;

/// <summary>Where diamonds are spent on a reward drawn by chance, once for each opening.</summary>
public sealed partial class panelBonus : Panel<panelBonus>
{
    private const int grup1_bedel = 80, grup2_bedel = 250, grup3_bedel = 700;

    /// <summary>Opens the panel.</summary>
    public void Bonus_Al_Tiklandi()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Bonus;
        Guncel_Liste();
    }

    /// <summary>Shows the diamonds, and enables the cards that they pay for.</summary>
    public void Guncel_Liste()
    {
        elmas_texti.Text = Player.ulusun_elmas_sayisi.Grouped();
        foreach (BonusCard card in Cards)
            card.cardButton.Enabled = Player.ulusun_elmas_sayisi >= card.Cost;
    }

    /// <summary>Hiding the panel ends its timed steps, so a draw not yet revealed gives and costs nothing.</summary>
    public void Close_Bonus()
    {
        Host.Hide();
        Hud.instance.ShowMissiles();
        Basa_Sar();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    /// <summary>Gives the panel its starting look.</summary>
    public void Basa_Sar()
    {
        foreach (BonusCard card in Cards)
            card.Reset();
        Show(close_button, diamonds);
    }
}
