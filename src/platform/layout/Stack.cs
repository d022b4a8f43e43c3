namespace Drovanthe.Platform;

/// <summary>Lays its children over one another. Each fills the stack unless its own alignment says otherwise.</summary>
public class Stack : Widget
{
    public Stack(params IEnumerable<Widget> children) => AddAll(children);
}

/// <summary>Keeps the room of what it holds while that is hidden, so that what lies beside it stays in place.</summary>
public sealed class Reserve : Widget
{
    private readonly Widget content;

    public Reserve(Widget content) => this.content = Add(content);

    protected override float ContentWidth() => content.WantedWidth();

    protected override float ContentHeight(float width) => content.HeightIn(width);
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
