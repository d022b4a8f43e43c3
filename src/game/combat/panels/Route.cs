namespace Drovanthe.Game;

/// <summary>From which region to which, each with its flag.</summary>
internal sealed class Route : Row
{
    private readonly Image fromFlag = Kit.Flag(), toFlag = Kit.Flag();
    private readonly Label fromName, toName;

    public Route(Label from, Label to)
    {
        (fromName, toName, Gap) = (from, to, 12);
        AddAll(new Row(fromFlag, from), new Icon(Glyphs.ArrowRight, 16), new Row(toFlag, to));
    }

    public void Fill(bolge from, bolge to) =>
        (fromFlag.Picture, fromName.Text, toFlag.Picture, toName.Text) = (from.Flag, from.Name, to.Flag, to.Name);
}
