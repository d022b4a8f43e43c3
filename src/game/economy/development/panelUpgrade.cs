namespace Drovanthe.Game;

/// <summary>The development panel: a region's buildings, and the nation's spy services and nuclear research.</summary>
public sealed partial class panelUpgrade : Panel<panelUpgrade>
{
    public const int maxLevelCasus = 200;

    /// <summary>The region that is being developed.</summary>
    private bolge upBolge = null!;

    /// <summary>The player's money as it was last read.</summary>
    private int uluspara;

    // With the scene and not with the first opening, because the turn reads the setting too.
    public panelUpgrade() => Settings.SetDefault(Keys.SivilAktif, 1);

    /// <summary>The step of nuclear research that is paid next. It can be read and set while the panel is hidden.</summary>
    public int bulundugu_level { get => p_nukleer.Step; set => p_nukleer.Step = value; }

    private bolge ChosenRegion => bolge.Named(Scene.Map.Countries[Settings.GetInt(Keys.SonBolgem)].Name);

    public void Tab_Ordu() => TurnTo(p_ordu, OrduBilgileriGetir);

    public void Tab_Ekonomi() => TurnTo(p_ekonomi, EkonomiBilgileriGetir);

    public void Tab_Nukleer() => TurnTo(p_nukleer, p_nukleer.Refresh);

    public void Tab_Sivil() => TurnTo(p_sivil, SivilBilgileriGetir);

    /// <summary>Pays the next step of nuclear research.</summary>
    public void Level_Atla()
    {
        p_nukleer.Advance();
        ReadMoney();
    }

    /// <summary>Switches conscription on or off.</summary>
    public void sivilAktiflik_Change() => Settings.SetSwitch(Keys.SivilAktif, sivilAktiflik.IsOn);

    public void Close()
    {
        Hud.instance.ShowMissiles();
        ShowOnly(null, Pages);
        Host.Hide();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    private void TurnTo(Widget page, Action refresh)
    {
        ShowOnly(page, Pages);
        upBolge = ChosenRegion;
        regionTag.Fill(upBolge);
        ReadMoney();
        refresh();
    }

    private void ReadMoney()
    {
        uluspara = Player.ulus_money;
        MoneyText.Text = uluspara.AsMoney();
    }

    private void OrduBilgileriGetir()
    {
        Present(Building.Military);
        SpyRow.Present(Player.ulusun_casus_level, fiyatlar.fiyat_casus, uluspara);
        CounterSpyRow.Present(Player.ulusun_anticasus_level, fiyatlar.fiyat_anticasus, uluspara);
        Ordu_Toplam_Etki.Text = (upBolge.OrduGelistirme.TotalEffect() / Building.EffectPerBonusPercent).AsPercent();
    }

    private void EkonomiBilgileriGetir()
    {
        Present(Building.Economic);
        Ekonomi_Toplam_Etki.Text = upBolge.EkonomiGelistirme.TotalEffect().AsPercent();
    }

    private void SivilBilgileriGetir()
    {
        Present(Building.CivilDefence);
        t_levelBasiAsker.Text = upBolge[Building.CivilDefence].Times(Building.ConscriptsPerLevel).Grouped();
        sivilAktiflik.IsOn = Settings.GetInt(Keys.SivilAktif) == 1;
    }

    private void Present(params Building[] buildings)
    {
        foreach (Building building in buildings)
            RowOf(building).Present(upBolge[building], building.Price, uluspara);
    }
}
