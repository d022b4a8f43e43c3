/*
 * Builds the union list page and the member edit page, and fills them from the unions' current
 * state. A list button opens its union through Birligi_Duzenle, and one fixed set of toggles
 * serves whichever union is being edited. FillList pairs buttons with unions by position, so
 * birlikObjs and birlikler need the same order. The pages show a snapshot: after a change of
 * members, the flags and hints stay as they were until FillList runs again.
 */
namespace Drovanthe.Game;

public sealed partial class birlikSecim
{
    private const float PageWidth = 760;

    /// <summary>The list's buttons, one for each union.</summary>
    public readonly Button[] birlikObjs = [.. unions.Select(ListButton)];

    /// <summary>The candidates' toggles on the edit page.</summary>
    public readonly Toggle[] togs = [.. Enumerable.Range(0, UnionCharter.MostCandidates).Select(CandidateToggle)];

    /// <summary>
    /// A field initializer can't use this, so the handler goes through instance, which is read only
    /// at the click.
    /// </summary>
    public readonly Button button_ok = Kit.Primary(T("OK"), () => instance.Ok_Butonuna_Basildi());

    /// <summary>The list page and the edit page.</summary>
    private readonly Stack p_tab = new(), p_birlikEdit = new Stack().Hidden();

    private readonly Label seatsFilled = Kit.Number(), editHint = Kit.Caption(), ownHint = new();
    private readonly Label outsideHint = Kit.Caption(T("The dimmed unions lie outside this scenario."));

    /// <summary>The edit page's title.</summary>
    private Label birlik_adi = null!;

    protected override Widget Layout()
    {
        p_tab.Add(new Dialog(Icons.Union, T("Unions"), Kapat, PageWidth,
            Kit.Paragraph(T("Members start as friends, pay dues into a common pool and take turns to receive it. "
                + "Open a union to choose its members.")),
            new Grid(2, birlikObjs),
            Kit.Footer(new Column(ownHint, outsideHint) { Gap = 4 }.Growing(), Kit.Primary(T("Done"), Kapat))));

        // The title starts empty because the dialog serves every union. Its label is kept in
        // birlik_adi, which is null until this method has run, so the title can't be set earlier.
        Dialog edit = p_birlikEdit.Add(new Dialog(Icons.Union, "", null, PageWidth,
            new Grid(2, togs),
            Kit.Footer(editHint.Growing(), button_ok))
        {
            Header = [new Row(Kit.Caption(T("Members")), seatsFilled)],
        });
        birlik_adi = edit.Title;
        return new Stack(p_tab, p_birlikEdit);
    }

    /// <summary>
    /// The number of flags is fixed here by the members the union has at this moment, three for a
    /// newly founded one. The pictures come later, from FillList.
    /// </summary>
    private static Button ListButton(Birlik union)
    {
        Button button = new(union.birlik_adi, () => instance.Birligi_Duzenle(union.birlik_id)) { Height = 44 };
        button.Label.Grow = 1;
        button.AddAll(union.birlik_uyeleri.Select(_ => Kit.Flag()));
        button.Add(new Icon(Glyphs.ChevronRight, 16));
        return button;
    }

    /// <summary>
    /// The id is the toggle's position, from 0 to 9, and tells Edit_Toggle_Degisti which one
    /// changed. The name label has to be added last, because NameOf takes the last label.
    /// </summary>
    private static Toggle CandidateToggle(int id)
    {
        Toggle toggle = new(changed: () => instance.Edit_Toggle_Degisti(id))
        {
            Height = 44,
            Gap = 12,
            Padding = Edges.Of(12, 0),
            Background = Theme.Tile,
            Corner = Theme.ControlCorner,
        };
        toggle.AddAll(Kit.Flag(), new Label { Grow = 1 });
        return toggle;
    }

    /// <summary>The candidate's name, which follows its flag as everywhere else.</summary>
    private static Label NameOf(Toggle toggle) => toggle.Children.OfType<Label>().Last();

    /// <summary>
    /// Single throws unless the toggle holds exactly one image, so a second picture would break
    /// this. It only ever turns a toggle on: the Nordic League has five candidates and needs five
    /// of the ten.
    /// </summary>
    private static void ShowCandidate(Toggle toggle, string country, bool isMember)
    {
        (NameOf(toggle).Text, toggle.IsOn, toggle.Active) = (country, isMember, true);
        toggle.Children.OfType<Image>().Single().Picture = Flags.Small(country);
    }

    private void FillList()
    {
        foreach ((Button button, Birlik union) in birlikObjs.Zip(birlikler))
        {
            button.Enabled = union.birlik_aktifmi;
            // An empty name marks a free seat. Its flag is set to null, so that the picture of an
            // earlier member doesn't stay.
            foreach ((Image flag, string member) in button.Children.OfType<Image>().Zip(union.birlik_uyeleri))
                flag.Picture = member.Length > 0 ? Flags.Small(member) : null;
        }

        outsideHint.Active = birlikler.Any(union => !union.birlik_aktifmi);
        // The first match is enough, as no country is a candidate of two unions. With the starting
        // members, France reads "Your union: Western Alliance", while Ireland, a candidate outside
        // the first three, reads "Your nation can join: Western Alliance". The member case has to
        // be tested before the general one.
        ownHint.Text = StandingOf(ulus_secim.instance.secilen_ulus);
    }

    /// <summary>Spares the player opening every union to look for their own country.</summary>
    private Text StandingOf(string country) =>
        birlikler.FirstOrDefault(union => union.birlik_aktifmi && union.olabilecek_ulkeler.Contains(country)) switch
        {
            null => T("No union is open to your nation."),
            var union when union.birlik_uyeleri.Contains(country) => T("Your union: {0}", union.birlik_adi),
            var union => T("Your nation can join: {0}", union.birlik_adi),
        };
}
