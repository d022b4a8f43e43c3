namespace Drovanthe.Game;

/// <summary>Diamonds: the read-out of the player's count.</summary>
public sealed class Elmas : Singleton<Elmas>
{
    /// <summary>Shows the player's diamonds.</summary>
    public void Elmas_Sayisi_Kontrol() =>
        Hud.instance.elmas_sayisi_text.Text = Player.ulusun_elmas_sayisi.Grouped();
}
