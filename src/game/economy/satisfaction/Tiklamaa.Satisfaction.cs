namespace Drovanthe.Game;

// The panels of public (Halk) and army (Ordu) satisfaction, and the festival.
public partial class Tiklamaa
{
    public const int FestivalPrice = 400_000;

    private const float FestivalDelaySeconds = 0.5f, FestivalNoticeSeconds = 2;

    private TimedStep? festival;

    public void Halk_Memnuniyet_Bilgi_Ac()
    {
        OpenInPlaceOfLeftPanel(hud.p_h_memnuniyet_bilgi);
        PublicSatisfactionPanel.instance.OfferFestival();
    }

    public void Halk_Memnuniyet_Bilgi_Kapat()
    {
        // Left to run, the festival would set the border mode in the middle of whatever the player does next.
        festival?.Stop();
        CloseToBorders(hud.p_h_memnuniyet_bilgi);
    }

    public void Ordu_Memnuniyet_Bilgi_Ac()
    {
        OpenInPlaceOfLeftPanel(hud.p_o_memnuniyet_bilgi);
        ArmySatisfactionPanel.instance.Refresh();
    }

    public void Ordu_Memnuniyet_Bilgi_Kapat() => CloseToBorders(hud.p_o_memnuniyet_bilgi);

    /// <summary>Pays for a festival and holds it.</summary>
    public void Festivali_Duzenle()
    {
        PublicSatisfactionPanel.instance.b_festival.Enabled = false;
        Treasury.Pay(FestivalPrice);
        memnuniyet.Celebrate();
        festival = Run(Festival_Duzenleniyor());
    }

    private IEnumerable<Wait> Festival_Duzenleniyor()
    {
        yield return Wait.Seconds(FestivalDelaySeconds);
        PublicSatisfactionPanel.instance.AnnounceFestival();
        yield return Wait.Seconds(FestivalNoticeSeconds);
        Halk_Memnuniyet_Bilgi_Kapat();
    }
}
