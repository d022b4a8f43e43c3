namespace Drovanthe.Platform;

/// <summary>Lays its children over one another. Each fills the stack unless its own alignment says otherwise.</summary>
public class Stack : Widget
{
    public Stack(params IEnumerable<Widget> children) => AddAll(children);
}

/// <summary>Takes the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}

/// <summary>A thin line across a column.</summary>
public sealed class Rule : Widget
{
    public Rule() => (Height, Background) = (1, Theme.Line);
}
