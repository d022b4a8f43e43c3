namespace Drovanthe.Game;

/// <summary>One kind of unit in the army shop: what it is good for, how many the region has, and its three packs.</summary>
public sealed class Shelf : Row
{
    private const float IconSize = 26, NameWidth = 132, CountWidth = 112, PacksWidth = 564, ColumnGap = 12;

    /// <summary>Lower than other controls, so that twelve shelves fit below the top bar.</summary>
    private const float ShelfHeight = 32;

    private readonly PackButton[] packs;
    private readonly Label purpose;
    private readonly Label noCoast = Kit.Caption(T("Only a region with a coast can buy these."));

    public Shelf(UnitKind kind, PackButton[] packs)
    {
        (Kind, this.packs, purpose) = (kind, packs, Kit.Caption(PurposeOf(kind)));
        (Gap, Height) = (ColumnGap, ShelfHeight);
        AddAll(
            new Icon(kind.Icon, IconSize),
            new Label(kind.Name).Wide(NameWidth),
            new Row(purpose).Growing(),
            Count,
            PackColumns([.. packs.Select(pack => pack.High(ShelfHeight)), noCoast]));
    }

    public UnitKind Kind { get; }

    public Label Count { get; } = Kit.Number().Wide(CountWidth);

    public PackButton this[PackSize size] => packs[(int)size];

    /// <summary>The line of captions above the shelves.</summary>
    public static Row Captions()
    {
        static Label Over(Text caption, Align align = Align.Center) =>
            Kit.Caption(caption).Growing().Aligned(align);

        return new(
            Over(T("Unit"), Align.Start),
            Over(T("In the region"), Align.End),
            PackColumns(Over(T("Small pack")), Over(T("Medium pack")), Over(T("Large pack"))))
        {
            Gap = ColumnGap,
        };
    }

    public void Price(int factor)
    {
        foreach ((PackButton pack, int price) in packs.Zip(Kind.PackPrices))
            pack.Offer(price, factor);
    }

    public void Present(bolge region)
    {
        bool isNaval = UnitKind.Naval.Contains(Kind);
        int count = region[Kind].Real;
        Count.Text = count.Grouped();
        noCoast.Active = isNaval && !region.denize_kiyisi_var;
        SetActive(!noCoast.Active, [purpose, .. packs]);
    }

    public void EnableUpTo(int money)
    {
        foreach (PackButton pack in packs)
            pack.Enabled = money >= pack.Price;
    }

    private static Row PackColumns(params Widget[] cells) => new(cells) { Width = PacksWidth, Gap = 4, Margin = new(Left: 8) };

    private static Text PurposeOf(UnitKind kind) =>
        kind == UnitKind.TransportShip ? T("Allow attacks by sea, power {0}", kind.Power.Grouped())
        : kind == UnitKind.Carrier ? T("Allow attacks by sea")
        : kind == UnitKind.Submarine ? T("Launch a nuclear strike from the sea")
        : kind == UnitKind.TransportPlane ? T("Fly troops to any country")
        : kind == UnitKind.AntiAir ? T("Air defence only, power {0}", kind.Power)
        : UnitKind.Defensive.Contains(kind) ? T("Land defence only, power {0}", kind.Power)
        : kind == UnitKind.Helicopter || kind == UnitKind.Jet ? T("Air attack and defence, power {0}", kind.Power)
        : T("Land attack and defence, power {0}", kind.Power);
}
