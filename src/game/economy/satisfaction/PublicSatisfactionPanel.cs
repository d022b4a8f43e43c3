/*
 * Shows the public's satisfaction with a footer that has two states: the offer of a festival, or
 * the notice that one was held. Tiklamaa drives it: opening the panel calls OfferFestival, and the
 * button starts Festivali_Duzenle, which pays, raises the satisfaction and after half a second
 * calls AnnounceFestival. Two seconds later the panel closes.
 */
namespace Drovanthe.Game;

/// <summary>Explains the public's satisfaction, and offers a festival.</summary>
public sealed class PublicSatisfactionPanel : Panel<PublicSatisfactionPanel>
{
    /// <summary>
    /// Display text, apart from the rules: the steps in memnuniyet do the moving, so both places
    /// have to agree.
    /// </summary>
    private readonly SatisfactionReport report = new(
        T("Income"),
        T("Each point below 100 takes 1% off the income of all your regions."),
        (T("A friendship won by diplomacy"), +5),
        (T("Your offer of a truce is accepted"), +3),
        (T("A battle won"), +3),
        (T("A turn without attacking"), +2),
        (T("An economic building level"), +2),
        (T("Raising the tax"), -10),
        (T("Declaring war"), -5),
        (T("Each turn without your capital"), -5),
        (T("A battle without a declared war"), -3),
        (T("A battle lost"), -2),
        (T("A turn with an attack"), -1));

    private readonly PriceLabel festival_fiyat = new();
    private readonly Column festival_text =
        new(Kit.Strong(T("Festival")), Kit.Caption(T("Public satisfaction +{0}", memnuniyet.FestivalPoints)))
        { Gap = 0, Grow = 1 };
    private readonly Column priceTag;

    /// <summary>
    /// The tag wraps festival_fiyat, and a field initializer can't refer to another instance field,
    /// so it is made here.
    /// </summary>
    public PublicSatisfactionPanel() => priceTag = PageFooter.PriceTag(festival_fiyat);

    /// <summary>
    /// Public because Festivali_Duzenle disables it before paying, which keeps a second press
    /// during the delay from paying twice.
    /// </summary>
    public Button b_festival { get; } = Kit.Primary(T("Hold a festival"), Tiklamaa.instance.Festivali_Duzenle);

    /// <summary>The notice that a festival was held.</summary>
    public Label festival_duzenlendi { get; } =
        new(T("The festival was a great success!")) { Style = TextStyle.Heading, Color = Theme.Good, Grow = 1 };

    /// <summary>
    /// Presenting comes first because the last visit may have ended on the notice, with the button
    /// hidden.
    /// </summary>
    public void OfferFestival()
    {
        Present(held: false);

        // Money is the only test: at 100 the festival is held all the same, and satisfaction stays at 100.
        b_festival.Enabled = festival_fiyat.Quote(Tiklamaa.FestivalPrice.AsMoney(), Tiklamaa.FestivalPrice, Player.ulus_money);
    }

    public void AnnounceFestival() => Present(held: true);

    protected override Widget Layout() =>
        new Dialog(Icons.Public, T("Public satisfaction"), Tiklamaa.instance.Halk_Memnuniyet_Bilgi_Kapat, 680,
            report,
            Kit.Footer(
                new Icon(Icons.Festival, 32) { Color = Theme.Gold, Margin = Edges.Of(0, 6) },
                festival_text,
                festival_duzenlendi,
                priceTag,
                b_festival));

    /// <summary>
    /// Reads the percentage again in both states. Celebrate has raised it by the time of the
    /// notice, so 75 turns to 85 together with the message.
    /// </summary>
    private void Present(bool held)
    {
        report.Present(Player.ulusun_halk_memnuniyet_yuzde);
        festival_duzenlendi.Active = held;
        SetActive(!held, festival_text, priceTag, b_festival);
    }
}
