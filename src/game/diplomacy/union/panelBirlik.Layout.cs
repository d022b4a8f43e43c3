/*
 * Builds the union panel's dialog and the seven pages inside it. Field initialisers create the
 * pages and the widgets that other code fills later, and Layout then puts them together, leaving
 * the use and offers pages to their own methods. Buttons created in initialisers reach the panel
 * through the static instance, because an initialiser can't refer to the object being built. The
 * tables, rows and labels are laid out without figures, which the handlers behind the links write
 * when needed.
 */
namespace Drovanthe.Game;

public sealed partial class panelBirlik
{
    /// <summary>The home page's way to the use page.</summary>
    public readonly PageLink b_kullan_tab = new(
        Icons.Tax, T("Take the pool"), T("Take it before the right passes on."),
        () => instance.Tab_Kullana_Basildi());

    /// <summary>The members' rows, one for each seat.</summary>
    public readonly MemberRow[] memberRows = [.. Enumerable.Range(0, UnionCharter.Seats).Select(_ => new MemberRow())];

    /// <summary>The holder of the right to the pool.</summary>
    public readonly NationTag t_aktifUlus = new(48);

    /// <summary>The holder's turns left.</summary>
    public readonly Label t_kalanAdim = Kit.Heading().KeepingItsForm();

    /// <summary>Takes the whole pool.</summary>
    public readonly Button b_kullan_all = Kit.Primary(T("Take everything"), () => instance.Kullan_All_Basildi());

    /// <summary>Take one part of the pool each, in the order of <see cref="UnionDue.All"/>.</summary>
    private readonly Button[] b_kullan = [.. UnionDue.All.Select(TakeButton)];

    /// <summary>The home page, and the pages of members, terms, offers, holder, pool and use.</summary>
    private readonly Column panel_tab = Kit.Page(), panel_uyeler = Kit.Page(), panel_sartlar = Kit.Page(),
        panel_teklif = Kit.Page(), panel_aktifulus = Kit.Page(), panel_toplananlar = Kit.Page(), panel_kullan = Kit.Page();

    private readonly ProgressBar turnsLeftBar = new();
    /// <summary>
    /// Tab_Kullana_Basildi shows this only while the button that takes everything is disabled,
    /// which is when no part of the pool is above zero.
    /// </summary>
    private readonly Label poolIsEmpty = Kit.Caption(T("The pool is empty. It fills at the end of each turn."));
    /// <summary>
    /// Null until the last statement of Layout, so the title and the close button, which are read
    /// through it, can't be used earlier.
    /// </summary>
    private Dialog dialog = null!;

    public UnionTable DuesTable { get; } = new();

    public UnionTable PoolTable { get; } = new();

    private Label t_birlik_adi => dialog.Title;

    private Button kapat_buton => dialog.CloseButton;

    private Column[] Pages =>
        [panel_tab, panel_uyeler, panel_sartlar, panel_teklif, panel_aktifulus, panel_toplananlar, panel_kullan];

    protected override Widget Layout()
    {
        LayOutHome();
        Fill(panel_uyeler, T("Members"), T("Members that have fallen, or that are your enemies, are not shown."), memberRows);
        Fill(panel_sartlar, T("Dues"),
            T("What each member pays into the pool every turn. A due that it can't afford is skipped."), DuesTable);
        Fill(panel_aktifulus, T("Holder"),
            T("The right to the pool passes from member to member every {0} turns.", Birlik.TurnsPerReceiver),
            Centrepiece(t_aktifUlus, new Rule(), Kit.StatRow(T("Turns left"), t_kalanAdim, Icons.Time), turnsLeftBar));
        Fill(panel_toplananlar, T("Pool"),
            T("The pool builds up while you are the holder. Any other holder is paid out every turn."), PoolTable);
        // The footer is added after Fill because children are appended, and it has to come below
        // the content. The home page gets none, while the use and offers pages add footers with
        // further buttons of their own.
        foreach (Column page in new[] { panel_uyeler, panel_sartlar, panel_aktifulus, panel_toplananlar })
            page.Add(Kit.BackFooter(Back_To_Tab));
        LayOutUse();
        // Assigns the forms and the offer links, which are null before this call, so nothing may
        // show or hide the offers page earlier.
        LayOutOffers();
        return dialog = new Dialog(Icons.Union, "", Oyuna_Don, 720, Pages) { CardHeight = 520 };
    }

    /// <summary>
    /// Puts the content in a page of its own under the heading, so whatever is added to the outer
    /// page afterwards follows all of it.
    /// </summary>
    private static void Fill(Column page, Text title, Text explanation, params IEnumerable<Widget> content) =>
        page.AddAll(Kit.PageHead(title, explanation), Kit.Page(content));

    /// <summary>A tile that takes a page's spare room, for a page with only one thing to show.</summary>
    private static Column Centrepiece(params IEnumerable<Widget> content) =>
        Kit.Tile(content).With(it => (it.Gap, it.Padding, it.Grow, it.Justify) = (16, Edges.Of(48, 12), 1, Align.Center));

    private static Grid Links(float height, params PageLink[] links) =>
        new(2, links.Select(link => link.High(height))) { Gap = 12 };

    /// <summary>
    /// Runs from a field initialiser and so leaves the button without an action; LayOutUse supplies
    /// it.
    /// </summary>
    private static Button TakeButton(UnionDue due)
    {
        Button button = new(due.Name, icon: due.Icon) { Height = 60, Padding = Edges.Of(16, 0) };
        button.AddAll(new Spacer(), Kit.Caption(T("Take")), new Icon(Glyphs.ChevronRight, 16));
        return button;
    }

    private void LayOutHome() => Fill(
        panel_tab, T("Your union"), T("Its members pay dues into a common pool, receive it in turn, and can go to war together."),
        Links(height: 104,
            new PageLink(Icons.Public, T("Members"), T("Their regions and their money."), Tab_Uyelere_Basildi),
            new PageLink(Icons.Money, T("Dues"), T("What each member pays every turn."), Tab_Sartlara_Basildi),
            new PageLink(Icons.Friendship, T("Offers"), T("Wars, joint attacks and higher dues."), Tab_Teklife_Basildi),
            new PageLink(Icons.Time, T("Holder"), T("Whose turn it is, and for how long."), Tab_AktifUlusa_Basildi),
            new PageLink(Icons.Bank, T("Pool"), T("What has been collected."), Tab_Toplananlara_Basildi),
            b_kullan_tab));

    private void LayOutUse()
    {
        // Must keep the order of UnionDue.All, because a button takes its name from there and its
        // action from here. The first entry takes money, so the first due has to be money; two
        // swapped entries would make a button take something other than what it names.
        Action[] takers =
        [
            Kullan_Paraya_Basildi, Kullan_Tahila_Basildi, Kullan_Petrola_Basildi, Kullan_Piyadeye_Basildi, Kullan_Tanka_Basildi,
            Kullan_Fatara_Basildi, Kullan_Helikoptere_Basildi, Kullan_Jete_Basildi,
        ];
        // Zip stops at the shorter list, so a due added without a taker would leave its button
        // doing nothing, with no error.
        foreach ((Button button, Action take) in b_kullan.Zip(takers))
            button.Pressed = take;

        Fill(panel_kullan, T("Take the pool"), T("Units join your first region. What you leave goes to the next holder."),
            new Grid(2, b_kullan));
        panel_kullan.Add(Kit.BackFooter(Back_To_Tab, poolIsEmpty, b_kullan_all));
    }

    /// <summary>A member with its number of regions and its money.</summary>
    public sealed class MemberRow : Row
    {
        public MemberRow()
        {
            (Gap, Background, Corner, Padding) = (16, Theme.Tile, Theme.ControlCorner, Edges.Of(16, 20));
            AddAll(Member.Growing(), Figure(T("Regions"), Regions).Wide(72), Figure(T("Money"), Money).Wide(120));
        }

        public NationTag Member { get; } = new(36);

        public Label Regions { get; } = Kit.Number().KeepingItsForm();

        public Label Money { get; } = Kit.Number();

        /// <summary>
        /// Also switches the row on, but never off: a row whose seat has nobody to show must be
        /// hidden by the caller.
        /// </summary>
        public void Show(ulus member)
        {
            Member.Show(member);
            (Active, Regions.Text, Money.Text) = (true, member.ulusun_bolgeleri.Count.Plain(), member.ulus_money.Grouped());
        }

        private static Column Figure(Text caption, Label value) =>
            new(Kit.Caption(caption), value) { Gap = 0, Across = Align.End };
    }
}
