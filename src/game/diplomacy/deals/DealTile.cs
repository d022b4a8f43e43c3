namespace Drovanthe.Game;

/// <summary>A truce or peace on offer, with the two ways of paying for it.</summary>
public sealed class DealTile : Column
{
    private readonly OfferRow offer;
    /// <summary>Vault gold is asked for in plain digits.</summary>
    private readonly PriceLabel goldPrice = new PriceLabel().KeepingItsForm();

    public DealTile(Widget subject, Button buy, Button buyWithGold)
    {
        (Background, Corner, Gap) = (Theme.Tile, Theme.ControlCorner, 0);
        (Buy, offer) = (buy, new OfferRow(subject, buy));
        BuyWithGold = buyWithGold.Wide(OfferRow.ActionWidth);
        Label instead = Kit.Caption(T("Or pay from your vault, and the enemy receives nothing."));
        Row inGold = new(instead, BasketTag.Cell(Icons.Gold, T("Vault gold"), goldPrice).Wide(BasketTag.CellWidth), BuyWithGold)
        {
            Gap = 12,
            Padding = 12,
            Justify = Align.End,
        };
        AddAll(offer, new Rule { Margin = Edges.Of(12, 0) }, inGold);
    }

    public Button Buy { get; }

    public Button BuyWithGold { get; }

    /// <summary>Shows both prices and, if the deal is open at all, enables each way that the player can pay.</summary>
    public void Quote(Basket price, int gold, bool isOpen)
    {
        Buy.Enabled = offer.Price.Quote(price) && isOpen;
        BuyWithGold.Enabled = goldPrice.Quote(gold.Plain(), gold, Options.VaultGold) && isOpen;
    }
}
