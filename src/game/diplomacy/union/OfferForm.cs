namespace Drovanthe.Game;

/// <summary>The form of an offer to the union that is aimed at one of several nations.</summary>
public sealed class OfferForm : Stack
{
    private ulus[] targets = [];

    public OfferForm(Text title, Text explanation, Action send) =>
        Add(Frame(title, explanation, new Row(Dropdown, Kit.Primary(T("Send the offer"), send)) { Gap = 12 }));

    public Dropdown Dropdown { get; } = new() { Grow = 1, Height = 44 };

    public ulus Chosen => targets[Dropdown.Value];

    /// <summary>What all offers' forms look like.</summary>
    public static Column Frame(Text title, Text explanation, params IEnumerable<Widget> content) =>
        Kit.Tile([Kit.Strong(title), Kit.Paragraph(explanation), .. content]).With(it => (it.Gap, it.Padding) = (12, 16));

    /// <summary>Lists the nations to choose from, and chooses the first.</summary>
    public void Offer(IEnumerable<ulus> nations)
    {
        targets = [.. nations];
        Dropdown.Options = [.. targets.Select(nation => new Option(nation.Isim, nation.Flag))];
        Dropdown.Value = 0;
    }
}
