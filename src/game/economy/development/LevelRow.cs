namespace Drovanthe.Game;

/// <summary>Something that is bought one level at a time, always at the same price.</summary>
public sealed class LevelRow : Stack
{
    private readonly int price;
    private readonly Icon star = new(Glyphs.Star, 16) { Active = false, Tooltip = T("This star marks the building on the map.") };

    public LevelRow(string icon, Text name, Text gives, int price, int highest)
    {
        (this.price, Meter) = (price, new LevelMeter(highest));
        Add(Kit.PriceRow(icon, name, Kit.Caption(gives), new Row(star, Meter, Price) { Gap = 16 }, Buy));
    }

    public LevelMeter Meter { get; }

    public PriceLabel Price { get; } = new() { Width = 84, TextAlign = Align.End };

    public Button Buy { get; } = new(T("Upgrade")) { Width = 112 };

    /// <summary>Lightened, since pure blue is lost on the dark card.</summary>
    public void ShowStar(Color onMap) => (star.Active, star.Color) = (true, onMap.Mix(Color.White, 0.25f));

    public void Present(int level, int money)
    {
        Meter.Present(level);
        Buy.Enabled = Price.Quote(price.AsMoney(), price, money, onOffer: !Meter.IsFull);
        Buy.Caption = Meter.IsFull ? T("Complete") : T("Upgrade");
    }
}
