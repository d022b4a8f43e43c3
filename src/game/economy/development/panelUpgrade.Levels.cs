/*
 * Each Up_ method names what is bought and leaves the work to Raise or RaiseSpies. These pay, add
 * the level, lift satisfaction, have the region recomputed and reopen the tab. Both use upBolge,
 * which TurnTo sets, so a tab must have been opened before either runs.
 */
namespace Drovanthe.Game;

// Buying one level. The buttons are disabled at the highest level and while the money falls short.
public sealed partial class panelUpgrade
{
    public void Up_Egitim_Merkezi_Level() => Raise(Building.TrainingCentre, Egitim_Binası_Ekle);
    public void Up_Tatbikat_Merkezi_Level() => Raise(Building.ExerciseCentre, Tatbikat_Binası_Ekle);
    public void Up_Savunma_Sanayi_Level() => Raise(Building.DefenceIndustry, Savunma_Binası_Ekle);
    public void Up_Arge_Level() => Raise(Building.Research);
    public void Up_Uydu_Level() => Raise(Building.Satellite);
    public void Up_Sivil_Level() => Raise(Building.CivilDefence);

    public void Up_Ticaret_Merkezi_Level() => Raise(Building.TradeCentre, Ticaret_Binası_Ekle);
    public void Up_Yeralti_Kaynagi_Level() => Raise(Building.Underground, Yeralti_Binası_Ekle);
    public void Up_Enerji_Santrali_Level() => Raise(Building.PowerPlant);
    public void Up_Tarim_Level() => Raise(Building.Farming);
    public void Up_Saglik_Level() => Raise(Building.Health);
    public void Up_Gida_Level() => Raise(Building.Food);

    public void Up_Casus_Level() => RaiseSpies(ref Player.ulusun_casus_level, fiyatlar.fiyat_casus);
    public void Up_AntiCasus_Level() => RaiseSpies(ref Player.ulusun_anticasus_level, fiyatlar.fiyat_anticasus);

    /// <param name="putOnMap">Places the building's star, for one that has a star.</param>
    private void Raise(Building building, Action? putOnMap = null)
    {
        Treasury.Pay(building.Price);
        // Only the rise from 0 to 1 places a star. Mark picks a random city, so doing it again at
        // level 2 could put a second star on another city.
        if (++upBolge[building] == 1)
            putOnMap?.Invoke();

        if (building.IsMilitary)
            memnuniyet.instance.Ordu_Iki_Puan_Yukselt();
        else
            memnuniyet.instance.Halk_Iki_Puan_Yukselt();
        upBolge.Recompute(building);

        // Civil defence comes first because it has a tab of its own, whatever IsMilitary says of
        // it. Reopening runs TurnTo, which reads the money after the payment, so the buttons are
        // judged by what is left.
        Action reopen = building == Building.CivilDefence ? Tab_Sivil : building.IsMilitary ? Tab_Ordu : Tab_Ekonomi;
        reopen();
    }

    /// <summary>
    /// The level is passed by ref so that the increase reaches the player's own value and not a
    /// local copy.
    /// </summary>
    private void RaiseSpies(ref int level, int price)
    {
        Treasury.Pay(price);
        level++;
        memnuniyet.instance.Ordu_Iki_Puan_Yukselt();
        upBolge.Bolge_EkonomiG_Kontrol();
        Tab_Ordu();
    }
}
