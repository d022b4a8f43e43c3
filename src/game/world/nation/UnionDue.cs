namespace Drovanthe.Game;

/// <summary>The eight things that the members of a union pay into its pool.</summary>
public sealed class UnionDue : TableRow
{
    public static readonly UnionDue Money = new(0, Icons.Money, T("Money"), 30_000);
    public static readonly UnionDue Grain = new(1, Icons.Grain, T("Grain"), 10_000);
    public static readonly UnionDue Oil = new(2, Icons.Oil, T("Oil"), 200);
    public static readonly UnionDue Infantry = new(3, UnitKind.Infantry, 10_000);
    public static readonly UnionDue Tank = new(4, UnitKind.Tank, 20);
    public static readonly UnionDue RocketLauncher = new(5, UnitKind.RocketLauncher, 20);
    public static readonly UnionDue Helicopter = new(6, UnitKind.Helicopter, 3);
    public static readonly UnionDue Jet = new(7, UnitKind.Jet, 2);

    public static readonly UnionDue[] All = [Money, Grain, Oil, Infantry, Tank, RocketLauncher, Helicopter, Jet];

    private UnionDue(int index, string icon, Text name, int start) : base(index, icon, name) => StartAmount = start;

    private UnionDue(int index, UnitKind unit, int start) : this(index, unit.Icon, unit.Name, start) => Unit = unit;

    /// <summary>What each member pays each turn in a new union.</summary>
    public int StartAmount { get; }

    /// <summary>The kind of unit that is paid; null for money, grain and oil.</summary>
    public UnitKind? Unit { get; }

    /// <summary>Adds to a member's stock, or to the units of its first region. A negative amount takes away.</summary>
    public void Give(ulus member, int amount)
    {
        if (Unit is null)
            StockOf(member) = StockOf(member).Plus(amount);
        else
            member.ulusun_bolgeleri[0][Unit].Add(amount);
    }

    /// <summary>A nation's stock of money, grain or oil. Units are kept by its regions.</summary>
    public ref int StockOf(ulus nation)
    {
        if (Unit is not null)
            throw new InvalidOperationException($"A nation has no stock of {Name}.");
        return ref this == Money ? ref nation.ulus_money
            : ref this == Grain ? ref nation.ulusun_tahil_miktari
            : ref nation.ulusun_petrol_miktari;
    }
}
