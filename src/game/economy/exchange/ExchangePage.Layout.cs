/*
 * Lays out a page that trades vault gold for one stock, and connects it to its owner. Bind takes
 * the owner's three actions and returns the tab that opens the page. Begin, ReadSlider and Apply
 * in the other half work on the controls declared here.
 */
namespace Drovanthe.Game;

public sealed partial class ExchangePage
{
    private readonly string icon;
    private readonly Text name;
    private readonly Label inStock = Kit.Number(), hint = Kit.Caption();

    public Slider altin_slider { get; } = new() { Grow = 1 };

    /// <summary>The most gold that can be chosen.</summary>
    public Label t_maxAltin { get; } = Kit.Caption();

    /// <summary>The gold that is chosen.</summary>
    public Label t_altinmiktari { get; } = new() { Style = TextStyle.Title };

    /// <summary>What the chosen gold buys.</summary>
    public Label para_mik { get; } = new() { Style = TextStyle.Title };

    /// <summary>
    /// The empty action stands only until Bind sets Pressed.
    /// </summary>
    public Button change_Buton { get; } = Kit.Primary(T("Exchange gold"), () => { });

    /// <summary>Binds the page's controls, and gives the tab that opens it.</summary>
    public Tab Bind(Action open, Action sliderMoved, Action apply)
    {
        (altin_slider.Changed, change_Buton.Pressed) = (sliderMoved, apply);
        return new(name, open, this, icon);
    }

    private static Column Side(Text caption, string symbol, Label amount) =>
        Kit.Tile(Kit.Caption(caption), new Row(Kit.GoldIcon(symbol, 32), amount) { Gap = 12 })
            .With(tile => (tile.Grow, tile.Across, tile.Padding) = (1, Align.Center, 20));

    /// <summary>
    /// The constructor calls this after storing its arguments, and the order matters: icon, rate
    /// and prefix are read here, and an unset rate would show as 0. The rate is written once
    /// because it cannot change, while Begin rewrites the stock and the hint.
    /// </summary>
    private void Layout()
    {
        Gap = 12;
        Column given = Side(T("You give"), Icons.Gold, t_altinmiktari), received = Side(T("You receive"), icon, para_mik);
        AddAll(
            new Row(given, new Icon(Glyphs.ArrowRight, 24), received) { Gap = 12 },
            new Row(Kit.Caption("0"), altin_slider, t_maxAltin) { Gap = 12, Height = 40 },
            Kit.StatRow(T("One gold buys"), Kit.Number(Format(rate))),
            Kit.StatRow(T("In stock"), inStock),
            Kit.Footer(hint.Growing(), change_Buton));
    }
}
