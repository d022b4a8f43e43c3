namespace Drovanthe.Game;

// A computer nation's buildings can be shown by the same stars as the player's. The turn leaves them off the map.
public sealed partial class Bilgisayar_kontrolu
{
    // On one of a region's cities
    public void Egitim_Binası_Ekle(bolge bolgee) => panelUpgrade.instance.Egitim_Binası_Ekle2(bolgee);
    public void Tatbikat_Binası_Ekle(bolge bolgee) => panelUpgrade.instance.Tatbikat_Binası_Ekle2(bolgee);
    public void Savunma_Binası_Ekle(bolge bolgee) => panelUpgrade.instance.Savunma_Binası_Ekle2(bolgee);
    public void Ticaret_Binası_Ekle(bolge bolgee) => panelUpgrade.instance.Ticaret_Binası_Ekle2(bolgee);
    public void Yeralti_Binası_Ekle(bolge bolgee) => panelUpgrade.instance.Yeralti_Binası_Ekle2(bolgee);

    // At a map position
    public void Egitim_Sprite(Vector2 position) => panelUpgrade.instance.Egitim_Sprite(position.X, position.Y);
    public void Tatbikat_Sprite(Vector2 position) => panelUpgrade.instance.Tatbikat_Sprite(position.X, position.Y);
    public void Savunma_Sprite(Vector2 position) => panelUpgrade.instance.Savunma_Sprite(position.X, position.Y);
    public void Ticaret_Sprite(Vector2 position) => panelUpgrade.instance.Ticaret_Sprite(position.X, position.Y);
    public void Yeralti_Sprite(Vector2 position) => panelUpgrade.instance.Yeralti_Sprite(position.X, position.Y);
}
