namespace Drovanthe.Game;

public partial class bolge
{
    private const float PeoplePerShade = 500_000;

    /// <summary>The country's own flag, whoever owns the region: for the choice of a nation, before owners differ.</summary>
    public Picture? Flag => Flags.Small(Name);

    /// <summary>Shows every region's owner, in the player's map style.</summary>
    public static void PaintAllByOwner()
    {
        MapStyle style = Options.MapStyle;
        foreach (bolge region in Tercihler.butun_bolgeler)
            region.PaintAs(region.bolgenin_ulusu, style);
    }

    /// <summary>Shows the region's owner, in the player's map style.</summary>
    public void PaintByOwner() => PaintAs(bolgenin_ulusu, Options.MapStyle);

    /// <summary>Shows a nation's flag or colour on the country.</summary>
    public void PaintAs(ulus owner, MapStyle style)
    {
        if (style == MapStyle.Flags || (style == MapStyle.OwnFlag && owner.IsPlayer))
            Country.ShowFlag(owner.MapFlag);
        else if (style is MapStyle.Colours or MapStyle.OwnFlag)
            Country.Paint(owner.Renk);
        else
            Country.ClearSurface();
    }

    /// <summary>
    /// Shows a capture before the owner changes: labels <paramref name="kim"/> as its taker's, and repaints the map.
    /// </summary>
    public void Ulke_Adini_Degistir(bolge kim, ulus yeni)
    {
        kim.Country.Label = yeni.MapLabel;
        PaintAllByOwner();
        kim.PaintAs(yeni, Options.MapStyle);
    }

    /// <summary>Paints the country by its population, from white to red.</summary>
    public void Nufusa_Gore_Renklendir()
    {
        float shade = (bolge_nufusu / -PeoplePerShade + 255) / 255;
        Country.Paint(new Color(1, shade, shade));
    }

    /// <summary>Paints the whole map by a nation's relations.</summary>
    public void Diplomasiye_Gore_Renklendir(ulus? kime_gore_renklencek) =>
        PaintFrom(kime_gore_renklencek, Color.Green, (viewer, other) => viewer.Iliski_Kontrol(other).MapColor());

    /// <summary>Paints the whole map by a nation's relation points.</summary>
    public void Diplomasi_Puana_Gore_Renklendir(ulus? kime_gore_renklencek) =>
        PaintFrom(kime_gore_renklencek, Color.Black, (viewer, other) => viewer.Iliski_Kontrol_Puan(other).MapColor());

    private static void PaintFrom(ulus? viewer, Color own, Func<ulus, ulus, Color> colorOf)
    {
        if (viewer is null)
            return;
        foreach (ulus nation in Tercihler.butun_uluslar)
        {
            Color color = nation == viewer ? own : colorOf(viewer, nation);
            foreach (bolge region in nation.Ulus_Bolgeleri)
                region.Country.Paint(color);
        }
    }
}
