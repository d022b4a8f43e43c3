namespace Drovanthe.Game;

/// <summary>Something that is bought one level at a time: its level, and the price and the button of the next.</summary>
public class LevelRow : Stack
{
    private readonly Row remarks = new() { HideWhenEmpty = true };

    public LevelRow(string icon, Text name, Text gives, int highest)
    {
        Meter = new(highest);
        Price = new() { Width = 96, TextAlign = Align.End, IsVeiled = () => Meter.IsFull };
        Add(Kit.PriceRow(icon, name, Kit.Caption(gives), new Row(remarks, Meter, Price) { Gap = 16 }, Buy));
    }

    public LevelMeter Meter { get; }

    public PriceLabel Price { get; }

    public Button Buy { get; } = new(T("Upgrade")) { Width = 112 };

    /// <summary>Puts something more in front of the level.</summary>
    public void Remark(Widget remark) => remarks.Add(remark);

    public void Present(int level, int price, int money, bool onOffer = true)
    {
        Meter.Present(level);
        Buy.Enabled = Price.Quote(price.AsMoney(), price, money, onOffer && !Meter.IsFull);
        Buy.Caption = Meter.IsFull ? T("Complete") : T("Upgrade");
    }
}
