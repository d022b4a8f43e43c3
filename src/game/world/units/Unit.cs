namespace Drovanthe.Game;

/// <summary>A region's units of one kind.</summary>
public abstract class Unit(UnitKind kind) : Component
{
    private int real;
    private int shown;

    public UnitKind Kind { get; } = kind;

    /// <summary>What the region has at hand. Units that are ordered to attack leave this count at once.</summary>
    public ref int Real => ref real;

    /// <summary>What stands on the map and defends. For a kind with only one count, this is that count.</summary>
    public ref int Shown => ref Kind.HasShownCount ? ref shown : ref real;

    /// <summary>The strength of the shown units.</summary>
    public long Strength => (long)Shown * Kind.Power;

    /// <summary>How many more units of the kind the region can take before a count stops at its limit.</summary>
    public long Room => Math.Max(real, shown).Room();

    /// <summary>Sets both counts.</summary>
    public void Set(int count) => real = shown = count;

    /// <summary>Adds to both counts; a negative amount takes from both.</summary>
    public void Add(long amount) => (real, shown) = (real.Plus(amount), shown.Plus(amount));

    /// <summary>Loses a share of the real count. The shown count loses that share of what is left, so it falls less.</summary>
    public void Cut(int percent)
    {
        real = real.MinusPercent(percent);
        shown = shown.Minus(real.Percent(percent));
    }

    /// <summary>Holds a computer region to <see cref="UnitKind.ArmyCap"/>.</summary>
    public void ApplyArmyCap()
    {
        if (real > Kind.ArmyCap.Limit)
            Set(Kind.ArmyCap.Value);
    }
}
