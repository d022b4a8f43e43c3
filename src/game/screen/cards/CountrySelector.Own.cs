/*
 * Fills the card of a tapped region of the player's with its income and the nation's totals, then
 * makes each neighbour that isn't the player's blink and, in the game scene, draws an arc to it.
 */
namespace Drovanthe.Game;

// The card of one of the player's regions.
public sealed partial class CountrySelector
{
    private const float NeighbourBlinkSeconds = 0.5f;
    private const float NeighbourBlinkInterval = 2;

    private void ShowOwnCard(bolge region)
    {
        List<bolge> regions = Player.ulusun_bolgeleri;
        Hide(hud.RegionCard);
        Show(hud.panel_bolge_bilgi_kendim, hud.panel_ordu);
        hud.panel_ordu_destek.Active = regions.Count > 1;
        // The capital can't be released, so its card lacks the independence button.
        hud.IndependenceHolder.Active = region != Player.ulusun_baskenti;

        (Tapped.OwnRegion, sonBolgeminId) = (region, region.bolge_countryIndex);
        OwnSummary.ShowInFull(region);
        // Comes before bolge_geliri is read, so that the label shows the income as this check
        // leaves it.
        region.Bolge_EkonomiG_Kontrol();
        bolgenin_gelirim.Text = region.bolge_geliri.AsMoney();
        ulusumun_toplam_nufusu = regions.Aggregate(0f, (people, each) => people + each.bolge_nufusu);
        // Areas are widened to long before adding, because Sum over int throws once the total
        // passes 2,147,483,647.
        ulus_toplam_nufus_kendim.Text = PeopleAndArea(ulusumun_toplam_nufusu, regions.Sum(each => (long)each.bolge_yuzolcumu));

        foreach (bolge neighbour in region.bolgenin_komsulari.Where(neighbour => !neighbour.IsPlayers))
            PointOut(region.Country, neighbour.Country);
    }

    private void PointOut(Country own, Country neighbour)
    {
        neighbour.Blink(Color.Green, Color.Black, NeighbourBlinkSeconds, NeighbourBlinkInterval);
        if (Scene.Name != GameScenes.Game)
            return;
        pathLine = Scene.Map.Add(new MapLine(own.Center, neighbour.Center)
        {
            Color = Color.Black,
            ArcElevation = 0.1f,
            Width = 0.3f,
            DrawSeconds = 0.7f,
            FadeAfterSeconds = 0.8f,
        });
    }
}
