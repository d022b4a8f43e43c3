namespace Drovanthe.Game;

/// <summary>From which region to which, each under its owner's flag.</summary>
internal sealed class Route : Row
{
    private readonly OwnedName from, to;

    public Route(Label from, Label to)
    {
        (this.from, this.to, Gap) = (new(from, ownerBelow: true), new(to, ownerBelow: true), 12);
        AddAll(this.from, new Icon(Glyphs.ArrowRight, 16), this.to);
    }

    public void Fill(bolge source, bolge target)
    {
        from.Fill(source);
        to.Fill(target);
    }
}
