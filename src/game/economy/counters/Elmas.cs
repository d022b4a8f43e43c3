namespace Drovanthe.Game;

/// <summary>Diamonds: the read-outs of the player's count.</summary>
public sealed class Elmas : Singleton<Elmas>
{
    /// <summary>The counter that the bonus panel lays out.</summary>
    public Label textElmas { get; } = Kit.Strong();

    /// <summary>Shows the player's diamonds in the top bar and on the bonus panel.</summary>
    public void Elmas_Sayisi_Kontrol() =>
        Hud.instance.elmas_sayisi_text.Text = textElmas.Text = Tercihler.Kendi_ulusum.ulusun_elmas_sayisi.Grouped();
}
