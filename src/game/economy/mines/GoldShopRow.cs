namespace Drovanthe.Game;

/// <summary>One item of the gold shop.</summary>
public sealed class GoldShopRow : Stack
{
    private readonly int price;
    private readonly PriceLabel priceLabel = new() { Width = 24 };
    private readonly Label note = Kit.Caption();
    private readonly Button buy;

    public GoldShopRow(string icon, Text name, int price, Action buy)
    {
        (this.price, this.buy) = (price, new Button(T("Buy"), buy) { Width = 112 });
        Add(Kit.PriceRow(icon, name, note, Kit.Amount(Icons.Gold, priceLabel), this.buy));
    }

    /// <param name="text">What the item gives, or why it is not on offer.</param>
    public void Present(Text text, bool onOffer = true)
    {
        note.Text = text;
        buy.Enabled = priceLabel.Quote(price.Grouped(), price, Options.VaultGold, onOffer);
    }
}
