namespace Drovanthe.Game;

/// <summary>One of the three bonus cards: the list of what it can hold, and then the course of a draw.</summary>
public sealed class BonusCard : Column
{
    private const float CardWidth = 300;

    private readonly Color color;
    private readonly Column offer, result;
    private readonly Icon picture = new(Icons.Cards, 112);
    private readonly Label headline = Centred(TextStyle.Heading, Theme.Text), note = Centred(TextStyle.Body, Theme.Muted);

    public BonusCard(Text name, Text reach, Color color, int cost, Reward[] rewards)
    {
        (this.color, Cost, Rewards) = (color, cost, rewards);
        cardButton = new(T("Draw for {0}", cost), icon: Icons.Diamond) { Height = 44, Border = color };
        offer = new([
            Kit.Caption(reach),
            .. rewards.Select(reward => new Row(new Icon(reward.Icon) { Color = color }, new Label(reward.Text))),
            new Spacer(),
            cardButton,
        ]);
        result = new(new Spacer(), picture.At(Align.Center, Align.Center), headline, note, ulkeAdi, new Spacer(), ulkeSec);
        (offer.Grow, result.Grow) = (1, 1);
        AddAll(new Row(new Icon(Icons.Cards, 28) { Color = color }, Kit.Heading(name)), offer, result);
        (Width, Padding, Background, Border, Corner) = (CardWidth, 16, Theme.Tile, color.WithAlpha(0.5f), Theme.CardCorner);
        Reset();
    }

    /// <summary>Its price in diamonds.</summary>
    public int Cost { get; }

    public Reward[] Rewards { get; }

    /// <summary>What the last draw gave, until the card is reset.</summary>
    public Reward? Drawn { get; private set; }

    /// <summary>Draws the card.</summary>
    public Button cardButton { get; }

    /// <summary>Has chance pick the region that receives the reward.</summary>
    public Button ulkeSec { get; } =
        new(T("Pick a random region"), icon: Icons.Region) { Style = ButtonStyle.Primary, Height = 44 };

    /// <summary>The name of the region that received it.</summary>
    public Label ulkeAdi { get; } = Centred(TextStyle.Heading, Theme.Gold);

    public void Reset()
    {
        Drawn = null;
        Arranging.Show(this, offer);
        Arranging.Hide(result, ulkeSec, ulkeAdi);
    }

    public void ShowShuffling()
    {
        ShowOnly(result, offer, result);
        (picture.Symbol, picture.Color) = (Icons.Cards, color.WithAlpha(0.5f));
        (headline.Text, note.Text) = (T("Shuffling…"), T("Close now and you pay nothing."));
    }

    public void Reveal(Reward reward)
    {
        Drawn = reward;
        (picture.Symbol, picture.Color, headline.Text, note.Text) = (reward.Icon, color, reward.Text, default);
    }

    public void ShowPicking() => (ulkeSec.Active, note.Text) = (false, T("Picking a region…"));

    /// <param name="region">Where the reward went; null for the whole nation.</param>
    /// <param name="fits">False when there was no room for it, so that it was neither given nor paid for.</param>
    public void ShowReceived(bolge? region, bool fits = true)
    {
        note.Text = !fits ? T("No room for it: nothing was given and no diamonds were taken.")
            : region is null ? T("Received") : T("Received in");
        (ulkeAdi.Active, ulkeAdi.Text) = (region is not null, region?.Name ?? "");
    }

    private static Label Centred(TextStyle style, Color color) =>
        new() { Style = style, Color = color, Wrap = true, TextAlign = Align.Center };
}
