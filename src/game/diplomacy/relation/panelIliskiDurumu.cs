namespace Drovanthe.Game;

/// <summary>
/// "Relation status": tells whether the tapped nation is on the player's list of enemies, and edits that list. The
/// relation itself, war or peace, stays as it is.
/// </summary>
public sealed partial class panelIliskiDurumu : Panel<panelIliskiDurumu>
{
    /// <summary>Fills the panel for the tapped country.</summary>
    public void Bilgileri_Cek()
    {
        bolge region = Tapped.Region;
        ulus owner = region.bolgenin_ulusu;
        ulusAdi.Fill(region);
        ulusBolgeSayisi.Text = owner.ulusun_bolgeleri.Count.Plain();

        bool isListed = Player.ulusun_dusmanlari.Contains(owner);
        SetActive(isListed, iliskiDurumuSavas, barisYap);
        SetActive(!isListed, iliskiDurumuBaris, savasBaslat);
    }

    /// <summary>Puts the nation on the list of enemies.</summary>
    public void Savas_Baslat()
    {
        Player.Dusman_Ekle(Tapped.Nation);
        Close();
    }

    /// <summary>Takes the nation off the list of enemies.</summary>
    public void Baris_Yap()
    {
        Player.Dusman_Cikar(Tapped.Nation);
        Close();
    }

    /// <summary>The mode stays as it is, so the buttons that the opening hid are brought back here.</summary>
    public void Close()
    {
        Hud hud = Hud.instance;
        Host.Hide();
        Show(hud.p_nufus, hud.p_sinir, hud.p_diplomacy, hud.p_pause, hud.p_fly);
    }
}
