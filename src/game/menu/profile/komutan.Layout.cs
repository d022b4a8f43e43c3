namespace Drovanthe.Game;

public sealed partial class komutan
{
    /// <summary>The portraits to choose from.</summary>
    public readonly Button[] komutan_sec = [.. Enumerable.Range(0, Portraits).Select(Candidate)];

    private readonly Image imageKomutan = new(272, 340) { Corner = Theme.ControlCorner, Cover = true };
    private readonly Label gold = Kit.Strong();

    protected override void OnAttached()
    {
        Menu menu = Menu.instance;
        menu.p_komutan_sec.Add(new Dialog(Icons.Commander, T("Choose your commander"), menu.Komutan_Kapat, 1096,
            Kit.Paragraph(T("A commander costs nothing and improves income, battles and supplies in every game. "
                + "All six are equally able, but the choice is final.")),
            new Grid(Portraits, komutan_sec)));
        menu.p_komutan.Add(new Dialog(Icons.Commander, T("Commander"), menu.Komutan_Kapat, 1000,
            new Row(imageKomutan, new Column(Skills) { Grow = 1 }) { Gap = 16 },
            Kit.Caption(T("An upgrade needs more vault gold than its price. Victories earn gold.")))
        {
            Header = [Kit.Caption(T("Vault gold")), Kit.Amount(Icons.Gold, gold)],
        });
    }

    private static Button Candidate(int id)
    {
        Button candidate = new(default, () => instance.Komutan_Sec(id)) { Height = 236, Padding = 8 };
        Image portrait = new(152, 190, Portrait(id)) { Corner = Theme.ControlCorner, Cover = true };
        candidate.Add(new Column(portrait, Kit.Strong(T("Appoint"))) { Across = Align.Center });
        return candidate;
    }
}
