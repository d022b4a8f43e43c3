namespace Drovanthe.Game;

public sealed partial class CountrySelector
{
    /// <summary>Asks for friendship.</summary>
    public readonly Button dost_ol =
        CardButton(T("Befriend"), T("Ask for friendship. The points rise if they ask you too this turn."));

    /// <summary>Declares war.</summary>
    public readonly Button savas_baslat = CardButton(T("Declare war"));

    /// <summary>Offers a truce.</summary>
    public readonly Button ateskes = CardButton(T("Offer truce"), T("It holds for seven turns, if they offer one too."));

    /// <summary>Opens the choice of spy missions.</summary>
    public readonly Button casusGonder = CardButton(T("Send spy"), T("One spy a turn. You need at least $ 1.000."));

    /// <summary>Opens the grant dialog.</summary>
    public readonly Button hibe = CardButton(T("Give a grant"), T("Send money. A large sum raises the relation points."));

    /// <summary>Opens the call to war.</summary>
    public readonly Button anlasma = CardButton(T("Call to war"), T("Pay this friend to fight one of your enemies."));

    /// <summary>Opens the purchase of a truce or peace.</summary>
    public readonly Button barisAnlasmasi = CardButton(T("Buy peace"), T("Pay for a truce or for peace."));

    /// <summary>Opens sabotage.</summary>
    public readonly Button sabotaj = CardButton(T("Sabotage"));

    /// <summary>Opens the development panel.</summary>
    public readonly Button DevelopButton = new(T("Develop"), icon: Icons.Development)
    {
        Tooltip = T("Buildings, spies and nuclear research"),
    };

    /// <summary>Opens the release of a region into independence.</summary>
    public readonly Button b_bagimsizlik = new(T("Grant independence"), icon: Icons.Independence);

    /// <summary>The foreign region's area.</summary>
    public readonly Label ulus_yuzolcum = RegionSummary.Value();

    /// <summary>The income of the player's region.</summary>
    public readonly Label bolgenin_gelirim = RegionSummary.Value();

    /// <summary>The population and area of the player's whole nation.</summary>
    public readonly Label ulus_toplam_nufus_kendim = Kit.Strong();

    /// <summary>The region's population and area, in the population view.</summary>
    public readonly Label nufus_bolge_nufusu = Kit.Strong();

    /// <summary>The relation, and in a truce the turns that are left of it, so that no card keeps a line for them.</summary>
    private readonly Label relationText = RegionSummary.Value(), pointsText = RegionSummary.Value();

    /// <summary>Always two lines high, so that the war button stays under the mouse from one press to the next.</summary>
    private readonly Label advice = Kit.Caption().High(2 * TextStyle.Caption.LineHeight).With(label => label.Wrap = true);

    public CountrySelector()
    {
        ForeignSummary = new(
            RegionSummary.Fact(T("Area"), ulus_yuzolcum),
            RegionSummary.Fact(T("Relation"), relationText),
            RegionSummary.Fact(T("Relation points"), pointsText));
        OwnSummary = new(
            RegionSummary.Fact(T("Region's income"), bolgenin_gelirim),
            RegionSummary.LongFact(T("Nation's population / area"), ulus_toplam_nufus_kendim));
        PopulationSummary = new(RegionSummary.LongFact(T("Population / area"), nufus_bolge_nufusu));
    }

    public RegionSummary ForeignSummary { get; }

    public RegionSummary OwnSummary { get; }

    public RegionSummary PopulationSummary { get; }

    protected override void OnAttached()
    {
        hud.panel_bolge_bilgi.AddAll(
            ForeignSummary,
            new Rule { Margin = Edges.Of(0, 4) },
            advice,
            new Grid(2, casusGonder, hud.panel_ittifak),
            ButtonLine(dost_ol, ateskes, savas_baslat),
            ButtonLine(hibe, barisAnlasmasi, anlasma, sabotaj));
        hud.panel_bolge_bilgi_kendim.AddAll(OwnSummary, new Rule { Margin = Edges.Of(0, 4) }, DevelopButton);
        hud.IndependenceHolder.Add(b_bagimsizlik);
        hud.panel_nufus_bilgi.Add(PopulationSummary);
        Bind(Tiklamaa.instance);
    }

    private void Bind(Tiklamaa screen)
    {
        dost_ol.Pressed = screen.Dostluk_istegi_yolla;
        savas_baslat.Pressed = screen.Savas_ilan_et;
        ateskes.Pressed = screen.Ateskes_Teklif_Et;
        casusGonder.Pressed = screen.Casus_Gonder;
        hibe.Pressed = screen.Hibeye_Tiklandi;
        anlasma.Pressed = screen.Dostu_Savasa_Cagir;
        barisAnlasmasi.Pressed = screen.Dusmanla_Baris;
        sabotaj.Pressed = screen.Sabotaj_Panelini_Ac;
        b_bagimsizlik.Pressed = screen.Bagimsizlik_Ver_Tiklandi;
        DevelopButton.Pressed = BolgeUpgrade;
        DevelopButton.Pressed += () => panelUpgrade.instance.Tab_Ordu();
    }

    /// <summary>
    /// A line of the card's buttons. The buttons that every card offers come first, and the lines below them by how often
    /// they are offered, so that each button has its own place whatever else the card offers, and the card ends where its
    /// last button does instead of keeping the room of those it lacks. A line holds at most two buttons: a left one and a
    /// right one, given in that order. One that stands alone takes the whole line, and so still covers its own place; a
    /// line without any takes no room. The war button lies at the right, away from the buttons of the dialogs that the
    /// card opens, which lie under the mouse when they close.
    /// </summary>
    private static Grid ButtonLine(params Button[] buttons) => new(2, buttons) { FillsLastLine = true, HideWhenEmpty = true };


    private static Button CardButton(Text caption, Text explanation = default) =>
        new(caption) { Tooltip = explanation, Padding = Edges.Of(8, 0) };
}
