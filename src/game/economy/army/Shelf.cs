namespace Drovanthe.Game;

/// <summary>One kind of unit in the army shop: what it is good for, how many the region has, and its three packs.</summary>
public sealed class Shelf : Row
{
    private const float IconSize = 26, NameWidth = 132, CountWidth = 112, PacksWidth = 564, ColumnGap = 12;

    /// <summary>Lower than other controls, so that twelve shelves fit below the top bar.</summary>
    private const float PackHeight = 32;

    /// <summary>Room for two lines of captions, which reach a little beyond the packs.</summary>
    private const float ShelfHeight = 34;

    /// <summary>Between two shelves, so that their packs stand as far apart as side by side.</summary>
    public const float SpaceBetween = 4 - (ShelfHeight - PackHeight);

    /// <summary>Infantry is weighed by the ten, since a single soldier adds less than a whole point to some fronts.</summary>
    private const int SoldiersWeighed = 10;

    private readonly PackButton[] packs;
    private readonly Column purpose;
    private readonly Label noCoast = Kit.Caption(T("Only a region with a coast can buy these."));

    public Shelf(UnitKind kind, PackButton[] packs)
    {
        (Kind, this.packs, purpose) = (kind, packs, Kit.Lines(PurposeOf(kind).Select(line => Kit.Caption(line))));
        (Gap, Height) = (ColumnGap, ShelfHeight);
        Count.KeepsItsForm = OpensPlain;
        AddAll(
            new Icon(kind.Icon, IconSize),
            new Label(kind.Name).Wide(NameWidth),
            purpose,
            Count,
            PackColumns([.. packs.Select(pack => pack.High(PackHeight)), noCoast]));
    }

    public UnitKind Kind { get; }

    /// <summary>The sea kinds and transport planes count in plain digits when the shop opens. A purchase groups it.</summary>
    private bool OpensPlain => UnitKind.Naval.Contains(Kind) || Kind == UnitKind.TransportPlane;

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
        Count.Text = OpensPlain ? count.Plain() : count.Grouped();
        noCoast.Active = isNaval && !region.denize_kiyisi_var;
        SetActive(!noCoast.Active, [purpose, .. packs]);
    }

    /// <summary>Enables the packs that the money pays for and that the region has room for.</summary>
    public void EnableUpTo(int money, bolge region)
    {
        foreach (PackButton pack in packs)
            pack.Allow(money, region[Kind].Room);
    }

    private static Row PackColumns(params Widget[] cells) => new(cells) { Width = PacksWidth, Gap = 4, Margin = new(Left: 8) };

    /// <summary>What the unit is worth in a battle, or what else it is for.</summary>
    private static Text[] PurposeOf(UnitKind kind)
    {
        Text noStrength = T("No strength in battle");
        if (kind == UnitKind.Carrier)
            return [T("Opens attacks from the sea"), noStrength];
        if (kind == UnitKind.Submarine)
            return [T("Launches a nuclear strike from the sea"), noStrength];
        if (kind == UnitKind.TransportPlane)
            return [T("Flies troops to any country"), noStrength];

        bool byTheTen = kind == UnitKind.Infantry;
        BattleWorth worth = BattleWorth.Of(kind, byTheTen ? SoldiersWeighed : 1);
        Text attack = !worth.Attacks ? T("Does not attack")
            : byTheTen ? T("Attack of {0}: {1}", SoldiersWeighed, Fronts(worth.LandAttack, worth.AirAttack))
            : T("Attack: {0}", Fronts(worth.LandAttack, worth.AirAttack));
        Text defence = kind == UnitKind.TransportShip ? T("Lands troops from the sea; does not defend")
            : !worth.Defends ? T("Does not defend")
            : byTheTen ? T("Defence of {0}: {1}", SoldiersWeighed, Fronts(worth.LandDefence, worth.AirDefence))
            : T("Defence: {0}", Fronts(worth.LandDefence, worth.AirDefence));
        return [attack, defence];
    }

    /// <summary>The strength on land and in the air, leaving out a front to which the unit adds nothing.</summary>
    private static Text Fronts(long land, long air) => (land > 0, air > 0) switch
    {
        (true, true) => T("land {0}, air {1}", land.Grouped(), air.Grouped()),
        (true, false) => T("land {0}", land.Grouped()),
        _ => T("air {0}", air.Grouped()),
    };
}
