namespace Drovanthe.Game;

// The offers page shows one form at a time, below it the answer to an offer that was sent, and the form's buttons last.
public sealed partial class panelBirlik
{
    /// <summary>The links fill the page, and give way to an answer that arrives while they are shown.</summary>
    private const float OfferLinkHeight = 128, OfferLinkHeightAboveAnswer = 84;

    /// <summary>Open the war offer, the offer on the dues, the incoming offer and the joint war.</summary>
    public readonly PageLink
        b_savasTeklifi = new(Icons.War, T("Propose a war"), T("Have the members join your war."),
            () => instance.Savas_Teklifine_Basildi()),
        b_fiyatTeklifi = new(Icons.Money, T("Raise the dues"), T("Have everybody pay more."),
            () => instance.Fiyat_Teklifine_Basildi()),
        b_gelenTeklif = new(Icons.News, T("Incoming offer"), T("See whether a member needs help."),
            () => instance.Gelen_Teklifine_Basildi()),
        b_beraberSavasTeklifi = new(Icons.Attack, T("Joint attack"), T("Strike a common enemy together."),
            () => instance.Beraber_Savas_Teklifine_Basildi());

    /// <summary>Choose the target of the war offer and of the joint war.</summary>
    public readonly Dropdown
        dropdown = new(() => instance.Dropdown_Degisti_Savas_Teklifi()),
        dropdownAttack = new(() => instance.Dropdown_Degisti_Savas_Teklifi2());

    /// <summary>Send the war offer, the offer on the dues and the call to a joint war.</summary>
    public readonly Button
        b_warRequest = Kit.Primary(T("Send the offer"), () => instance.Savas_Teklifi_Yapildi()),
        b_fiyatRequest = Kit.Primary(T("Send the offer"), () => instance.Fiyat_Teklifi_Yapildi()),
        b_attackRequest = Kit.Primary(T("Send the offer"), () => instance.Beraber_Savas_Teklifi_Yapildi());

    /// <summary>Accept and refuse the incoming offer.</summary>
    public readonly Button
        gelenTeklifKabulEt = Kit.Danger(T("Go to war"), () => instance.Gelen_Teklif_Kabul(), Icons.War).High(44),
        gelenTeklifRed = new Button(T("Reject"), () => instance.Gelen_Teklif_Red()).High(44);

    /// <summary>The nation that the incoming offer is against.</summary>
    public readonly NationTag t_gelenTeklifUlke = new(48);

    /// <summary>The notices: the offer is being made, was accepted, was refused.</summary>
    public readonly Outcome
        teklifYapiliyor = Answer(Icons.Time, Theme.Gold, T("The members are deciding")),
        teklifKabul = Answer(Glyphs.Check, Theme.Good, T("The union has accepted your offer")),
        teklifRed = Answer(Glyphs.Close, Theme.DangerText, T("The union has refused your offer"));

    /// <summary>Stand in for a form: there is no incoming offer; no member shares an enemy.</summary>
    public readonly Column
        gelenTeklifYok = Kit.Empty(Icons.News, T("No member has an offer for you. Look again next turn.")),
        savasTeklifiOrtakYok = Kit.Empty(Icons.Attack, T("No member shares an enemy with you. Propose a war first."));

    private readonly Button back_button_Teklif = Kit.Back(() => instance.Back_To_Tab());
    private Widget offerLinks = null!, warForm = null!, priceForm = null!, incomingForm = null!, jointWarForm = null!;

    private Widget[] Forms => [offerLinks, warForm, priceForm, incomingForm, jointWarForm, gelenTeklifYok, savasTeklifiOrtakYok];

    private Widget[] Notices => [teklifYapiliyor, teklifKabul, teklifRed];

    private Widget[] FormButtons => [b_warRequest, b_fiyatRequest, b_attackRequest, gelenTeklifRed, gelenTeklifKabulEt];

    private void LayOutOffers()
    {
        offerLinks = Links(OfferLinkHeight, b_savasTeklifi, b_fiyatTeklifi, b_gelenTeklif, b_beraberSavasTeklifi);
        warForm = Form(Icons.War, T("Propose a war"),
            T("All members go to war with the enemy you choose.\nThe chance that the union agrees is {0} in {1}.",
                AgreeingCases, WarOfferCases),
            dropdown);
        priceForm = Form(Icons.Money, T("Raise the dues"),
            T("All eight dues rise by {0}%, rounded down.\nThe chance that the union agrees is {1} in {2}.",
                DuesRisePercent, AgreeingCases, PriceOfferCases));
        incomingForm = Form(Icons.News, T("Incoming offer"),
            T("A member asks the whole union, you included, to go to war with this nation. Refusing costs nothing. "
                + "The panel stays open until you answer."),
            t_gelenTeklifUlke);
        jointWarForm = Form(Icons.Attack, T("Joint attack"),
            T("When you end the turn, members at war with this enemy attack from each of their regions that borders it."),
            dropdownAttack);
        Fill(panel_teklif, T("Offers"),
            T("Each offer can be sent once a turn. Closing the panel while members decide withdraws it."),
            [.. Forms, .. Notices]);
        panel_teklif.Add(Kit.Footer([back_button_Teklif, new Spacer(), .. FormButtons]));
    }

    private static Column Form(string icon, Text title, Text explanation, params IEnumerable<Widget> content)
    {
        Column words = new([Kit.Heading(title), Kit.Paragraph(explanation), .. content]) { Gap = 12, Grow = 1 };
        return Centrepiece(new Row(Kit.GoldIcon(icon, 72), words) { Gap = 32 });
    }

    private static Outcome Answer(string icon, Color color, Text headline) => new(icon, color, headline)
    {
        Background = Theme.Tile,
        Corner = Theme.ControlCorner,
        Padding = 12,
        Grow = 1,
        Justify = Align.Center,
    };

    /// <summary>Lists the nations to choose from, and chooses the first.</summary>
    private static void ListTargets(Dropdown list, IEnumerable<ulus> nations) =>
        (list.Options, list.Value) = ([.. nations.Select(nation => new Option(nation.Isim, nation.Flag))], 0);

    /// <summary>Clears the offers page, then shows only these.</summary>
    private void ShowOnOffersPage(params ReadOnlySpan<SceneObject> widgets)
    {
        Hide([.. Forms, .. Notices, .. FormButtons]);
        Show(widgets);
        SizeOfferLinks(OfferLinkHeight);
    }

    /// <summary>A notice names its offer, since the player may have gone on to another form meanwhile.</summary>
    private void ShowNotice(Outcome notice, Text offer)
    {
        notice.Detail.Text = offer;
        ShowOnly(notice, Notices);
        SizeOfferLinks(OfferLinkHeightAboveAnswer);
    }

    private void SizeOfferLinks(float height)
    {
        foreach (Widget link in offerLinks.Items)
            link.Height = height;
    }
}
