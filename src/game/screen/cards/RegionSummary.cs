namespace Drovanthe.Game;

/// <summary>The top of a region's card: its owner's flag, its name and stars, the close button and a few facts.</summary>
public sealed class RegionSummary : Column
{
    private const int TitleLines = 2;
    private const float TitleGap = 4;

    /// <summary>The country's name, and its capital's. A long one is set smaller before it would push the card's buttons.</summary>
    public readonly Label ulke_adi = new() { Style = TextStyle.Heading with { Size = 16 }, Wrap = true, MaxLines = TitleLines };

    /// <summary>The owner's name, which only a name that the player has typed takes a second line for.</summary>
    public readonly Label ulus_adi = Value().With(label => (label.BreakWords, label.MaxLines) = (true, 2));

    /// <summary>The owner's number of regions.</summary>
    public readonly Label ulus_bolge_sayisi = Value();

    public readonly CapitalStars Stars = new() { Active = false };

    public readonly Label Mine = Kit.Number();

    private readonly Image flag = Kit.Flag(36).With(image => image.AlignY = Align.Center);
    private readonly Icon ore = new(Icons.Mine, 18) { Color = Theme.Gold };
    private readonly Column details;

    public RegionSummary(params IEnumerable<Widget> moreFacts)
    {
        Button close =
            Kit.IconButton(Glyphs.Close, T("Close the card"), () => Arranging.Hide(Hud.instance.RegionCard), ButtonStyle.Quiet);
        (close.Width, close.Height, close.AlignY, close.Icon.Width, close.Icon.Height) = (28, 28, Align.Start, 14, 14);
        details = new(Fact(T("Regions"), ulus_bolge_sayisi), Kit.StatRow(T("Mine"), new Row(ore, Mine))) { Active = false };
        AddAll([
            new Row(flag, new Column(ulke_adi, Stars) { Gap = TitleGap, Grow = 1, Height = HeadHeight, Justify = Align.Center }, close) { Gap = 8 },
            new Rule { Margin = Edges.Of(0, 4) },
            Fact(T("Nation"), ulus_adi),
            details,
            .. moreFacts,
        ]);
    }

    /// <summary>
    /// The title's lines and the stars, whether or not they are on show, so that what follows keeps its place. A shorter
    /// title stands in the middle of that room, beside the flag, as in a band of the card's own.
    /// </summary>
    private float HeadHeight => TitleLines * ulke_adi.Style.LineHeight + TitleGap + Stars.Height!.Value;

    /// <summary>A value that breaks into lines where it must.</summary>
    public static Label Value() => Kit.Number().Growing().With(label => label.Wrap = true);

    public static Row Fact(Text caption, Label value) =>
        new(new Label(caption) { Color = Theme.Muted }, value) { Across = Align.Start };

    /// <summary>A fact too long to stand beside its caption.</summary>
    public static Column LongFact(Text caption, Label value)
    {
        value.TextAlign = Align.End;
        return new(new Label(caption) { Color = Theme.Muted }, value) { Gap = 0 };
    }

    /// <summary>Shows only the region's name and its owner.</summary>
    public void ShowName(bolge region)
    {
        flag.Picture = region.bolgenin_ulusu.Flag;
        ulke_adi.Text = region.Name;
        ulus_adi.Text = region.bolgenin_ulusu.DisplayName;
    }

    public void ShowInFull(bolge region)
    {
        ulus owner = region.bolgenin_ulusu;
        ShowName(region);
        details.Show();
        ulke_adi.Text = string.IsNullOrWhiteSpace(region.bolge_capital) ? region.Name : $"{region.Name} / {region.bolge_capital}";
        ulus_bolge_sayisi.Text = owner.ulusun_bolgeleri.Count.Grouped();
        (Stars.Active, Stars.Count) = (owner.ulusun_baskenti == region, owner.ulus_baskent_yildiz_sayisi);
        (ore.Symbol, Mine.Text) = Ore.MinedIn(region) is { } mined ? (mined.Icon, mined.Name) : (Icons.Mine, "-");
    }
}
