namespace Drovanthe.Game;

// The map's surfaces and labels at the start of a game.
public sealed partial class ulus_secim
{
    /// <summary>Labels the player's capital with the typed country name.</summary>
    public void Nickname_Kullan() =>
        Player.ulusun_baskenti.Country.Label = Settings.GetString(Keys.ManuelUlkeAdi);

    /// <summary>Takes the colour off every country.</summary>
    public void Renkleri_kapa() => map.ClearSurfaces();

    /// <summary>Labels every country as its owner's, and paints it in the owner's colour whatever the map style.</summary>
    public void Ulke_Adini_Degistir()
    {
        foreach (bolge region in Tercihler.butun_bolgeler)
        {
            region.Country.Label = region.bolgenin_ulusu.MapLabel;
            region.Country.Paint(region.bolgenin_ulusu.renk);
        }
    }

    /// <summary>A custom scenario flies only the player's flag, so that neutrals can be told from rivals.</summary>
    private void PaintByStyle(bool custom)
    {
        if (custom && Options.MapStyle == MapStyle.Flags)
            Settings.SetInt(Keys.Bayraklar, (int)MapStyle.OwnFlag);
        if (Options.MapStyle == MapStyle.Flags)
            Renkleri_kapa();
        bolge.PaintAllByOwner();
    }
}
