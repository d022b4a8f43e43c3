namespace Drovanthe.Game;

/// <summary>The left panel: the player's nation and commander above the entries that open the nation's panels.</summary>
public sealed class panelsol : Panel<panelsol>
{
    /// <summary>The nation's name. A long typed one is set smaller, then cut, before it would push the entries down.</summary>
    public readonly Label ulus_adi =
        new() { Style = TextStyle.Heading with { Size = 16 }, Wrap = true, BreakWords = true, MaxLines = 2, Grow = 1 };

    /// <summary>The nation's flag.</summary>
    public readonly Image ulus_bayrak = Kit.Flag(36);

    /// <summary>The commander's portrait.</summary>
    public readonly Image komutan_Resim = new(24, 24) { Cover = true, Corner = Theme.ControlCorner };

    /// <summary>Brings the panel up to date.</summary>
    public void Sol_Panel_Kontrol()
    {
        (ulus_adi.Text, ulus_bayrak.Picture) = (Player.DisplayName, Player.Flag);
        Hud.instance.ShowMissiles();
    }

    protected override void Start()
    {
        if (Options.HasCommander)
            komutan_Resim.Picture = komutan.Portrait(Settings.GetInt(Keys.KomutanId));
    }

    protected override Widget Layout()
    {
        Hud hud = Hud.instance;
        hud.b_komutan.AddAll(komutan_Resim, Kit.Caption(T("Health")).Growing(), hud.t_komutanYuzde);
        (hud.b_komutan.Padding, hud.b_komutan.Gap) = (new(Left: 6, Right: 8), 6);
        hud.b_komutan.Tooltip = T("Your commander's health. Battles wear it down, and below 50 the income and battle bonuses "
            + "lapse.");
        Row missiles = new(new Icon(Icons.Nuclear), Kit.Caption(T("Nuclear missiles")).Growing(), hud.nukleer_sayisi_text)
        {
            Padding = Edges.Of(8, 4),
        };
        hud.UnionRoom.Add(hud.button_birlik_kur);
        hud.GrantsRoom.Add(hud.p_hibe);
        return new Column(
            // As on a card, so that a country's longest name still takes only two lines.
            new Row(ulus_bayrak, ulus_adi) { Gap = 8, Padding = Edges.Of(0, 4) },
            hud.b_komutan,
            missiles,
            new Rule { Margin = 4 },
            new Column(
                hud.OverviewButton, hud.p_uretim, hud.p_fabrika, hud.button_maden, hud.p_banka, hud.ExchangeButton,
                hud.p_my_diplomasi, hud.p_bonus, hud.AdvertHolder, hud.UnionRoom, hud.GrantsRoom)
            { Gap = 0 })
        {
            Gap = 4,
        };
    }
}
