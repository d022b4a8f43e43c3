namespace Drovanthe.Game;

// The offers page shows one form at a time, and below it the answer to an offer that was sent.
public sealed partial class panelBirlik
{
    /// <summary>Open the war offer, the offer on the dues, the incoming offer and the joint war.</summary>
    public readonly PageLink
        b_savasTeklifi = new(Icons.War, T("Propose a war"), "", () => instance.Savas_Teklifine_Basildi()),
        b_fiyatTeklifi = new(Icons.Money, T("Raise the dues"), "", () => instance.Fiyat_Teklifine_Basildi()),
        b_gelenTeklif = new(Icons.News, T("Incoming offer"), T("See whether a member asks the union for help."),
            () => instance.Gelen_Teklifine_Basildi()),
        b_beraberSavasTeklifi = new(Icons.Attack, T("Joint attack"), "", () => instance.Beraber_Savas_Teklifine_Basildi());

    /// <summary>The nation that the incoming offer is against.</summary>
    public readonly NationTag t_gelenTeklifUlke = new(48);

    /// <summary>The notices: the offer is being made, was accepted, was refused.</summary>
    public readonly AnswerNotice
        teklifYapiliyor = new(Icons.Time, Theme.Gold, T("The members are deciding. Closing this panel withdraws the offer.")),
        teklifKabul = new(Glyphs.Check, Theme.Good, T("The union has accepted your offer.")),
        teklifRed = new(Glyphs.Close, Theme.DangerText, T("The union has refused your offer."));

    /// <summary>Stand in for a form: there is no incoming offer; no member shares an enemy.</summary>
    public readonly Column
        gelenTeklifYok = Kit.Empty(Icons.News, T("No member has an offer for you. Look again next turn.")),
        savasTeklifiOrtakYok = Kit.Empty(Icons.Attack, T("No member shares an enemy with you. Propose a war first."));

    private readonly Grid offerButtons = new(2) { Gap = 12 };

    private readonly Column priceForm = OfferForm.Frame(
        T("Raise the dues"),
        T("All eight dues rise by {0}%, rounded down. The union agrees about {1} times in {2}.",
            DuesRisePercent, AgreeingCases, PriceOfferCases),
        Kit.Primary(T("Send the offer"), () => instance.Fiyat_Teklifi_Yapildi()).At(Align.End, Align.Center));

    private readonly Column incomingForm = OfferForm.Frame(
        T("Incoming offer"),
        T("A member asks the whole union, you included, to go to war with this nation. Refusing costs nothing."));

    public OfferForm WarForm { get; } = new(
        T("Propose a war"),
        T("All members go to war with the enemy you choose. The union agrees about {0} times in {1}.",
            AgreeingCases, WarOfferCases),
        () => instance.Savas_Teklifi_Yapildi());

    public OfferForm JointWarForm { get; } = new(
        T("Joint attack"),
        T("When you end the turn, members at war with this enemy attack from each of their regions that borders it."),
        () => instance.Beraber_Savas_Teklifi_Yapildi());

    private Widget[] Forms =>
        [offerButtons, WarForm, priceForm, incomingForm, JointWarForm, gelenTeklifYok, savasTeklifiOrtakYok];

    private Widget[] Notices => [teklifYapiliyor, teklifKabul, teklifRed];

    private void LayOutOffers()
    {
        offerButtons.AddAll(Tall(b_savasTeklifi, b_fiyatTeklifi, b_gelenTeklif, b_beraberSavasTeklifi));
        incomingForm.AddAll(
            t_gelenTeklifUlke,
            new Row(new Button(T("Reject"), Gelen_Teklif_Red), Kit.Danger(T("Go to war"), Gelen_Teklif_Kabul, Icons.War))
            {
                Justify = Align.End,
            });
        Fill(panel_teklif, T("Offers"), T("You can make each offer once a turn."), [.. Forms, .. Notices]);
    }

    /// <summary>Clears the offers page, then shows that form.</summary>
    private void ShowForm(Widget? form) => ShowOnly(form, [.. Forms, .. Notices]);

    private void ShowNotice(AnswerNotice notice, Text offer)
    {
        notice.Offer.Text = offer;
        ShowOnly(notice, Notices);
    }

    /// <summary>How an offer stands. It names the offer, since the player may have gone on to another form meanwhile.</summary>
    public sealed class AnswerNotice : Row
    {
        public AnswerNotice(string icon, Color color, Text text)
        {
            (Gap, Padding, Grow, Justify) = (16, Edges.Of(16, 8), 1, Align.Center);
            (Background, Corner) = (Theme.Tile, Theme.ControlCorner);
            AddAll(new Icon(icon, 36) { Color = color }, new Column(Offer, Kit.Strong(text)) { Gap = 4 });
        }

        public Label Offer { get; } = Kit.Caption();
    }
}
