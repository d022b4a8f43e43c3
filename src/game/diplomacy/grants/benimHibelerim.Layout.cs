/*
 * Builds the grants dialog out of three pages, of which one shows at a time: a start page with
 * links, the givers' moods, and the grants with the two ways to take them. The links call Messages
 * and Hibeler_Ac, which switch the page and then fill it from the current offers. The show and
 * explain methods here read those offers, so invalid ones have to be dropped first.
 */
namespace Drovanthe.Game;

public sealed partial class benimHibelerim
{
    /// <summary>
    /// With more offers than this, Zip leaves the later givers without a message row, though the
    /// grants page still lists and sums all offers.
    /// </summary>
    private const int MessageRows = 5;

    /// <summary>The first page, the messages and the grants.</summary>
    public readonly Column p_tab = Kit.Page(), p_messages = Kit.Page().Hidden(), p_hibeler = Kit.Page().Hidden();

    /// <summary>The givers, each with its flag.</summary>
    public readonly NationList text_ulkeler = new(columns: 2);

    /// <summary>The sum of the grants.</summary>
    public readonly Label text_para = Kit.Heading();

    /// <summary>
    /// Rows start hidden, and Mesajlara_Bak hides them all again before it fills any, so no giver
    /// from an earlier visit stays on show.
    /// </summary>
    public readonly MessageRow[] messageRows = [.. Enumerable.Range(0, MessageRows).Select(_ => new MessageRow().Hidden())];

    /// <summary>What stands above the messages when there are any.</summary>
    private readonly Label message_genel = Kit.Paragraph(
        T("Each friend counts the grants that you took without sharing. At {0} the friendship ends.", GrantsThatEndAFriendship));

    private readonly Column noMessages = Kit.Empty(Icons.Grant, T("No friend is offering you a grant at the moment."));
    private readonly Label noGivers = Kit.CentredParagraph(T("No friend is offering you a grant at the moment."));
    /// <summary>
    /// A forecast that counts the offers as already collected: outside the sandbox, a player with a
    /// friend, 100,000 in hand and 50,000 on offer sees 15,000.
    /// </summary>
    private readonly Label sharingCost = Kit.Number();
    private readonly Label collecting = Kit.Paragraph(), sharing = Kit.Paragraph();

    /// <summary>
    /// Both the dialog and ShowOnly take their pages from here, so a new page has to be added to
    /// this list to be laid out and switched.
    /// </summary>
    private Column[] Pages => [p_tab, p_messages, p_hibeler];

    protected override Widget Layout()
    {
        p_tab.AddAll(
            Kit.Feature(Icons.Friendship, T("Grants from your friends"),
                T("Every seventh turn your friends offer you money.\nCollect it before their next offers replace it.")),
            new PageLink(Icons.News, T("Messages"), T("How each giver feels about you."), Messages),
            new PageLink(Icons.Money, T("Grants"), T("What is on offer, and the two ways to take it."), Hibeler_Ac));
        p_messages.AddAll(
            message_genel,
            new Column([.. messageRows, noMessages]) { Grow = 1 },
            Kit.BackFooter(Back_to_Tab));
        p_hibeler.AddAll(
            Kit.Tile(
                Kit.Strong(T("Givers")),
                new ScrollList(text_ulkeler, noGivers).Growing(),
                new Rule(),
                Kit.StatRow(T("Total on offer"), Kit.Amount(Icons.Money, text_para))).Growing(),
            new Grid(2,
                Way(T("Collect"), Kit.Number(0.AsMoney()), collecting),
                Way(T("Collect and share"), sharingCost, sharing)),
            Kit.BackFooter(
                Back_to_Tab,
                new Button(T("Collect"), Hibeleri_Topla).High(44),
                Kit.Primary(T("Collect and share"), Hibeleri_Topla_Gonder)));
        return new Dialog(Icons.Grant, T("Grants"), Close, 720, Pages) { CardHeight = 520 };
    }

    /// <summary>One of the two ways to take the grants.</summary>
    private static Column Way(Text name, Label cost, Label explanation) =>
        Kit.Tile(Kit.Strong(name), explanation.Growing(), Kit.StatRow(T("You share"), cost, Icons.Money));

    /// <summary>Both buttons can be pressed without an offer, so their tiles say what they then do.</summary>
    private void ExplainWays(int shared)
    {
        // Sharing works without offers too, if the player has a friend and more than
        // TooPoorToShare. Outside the sandbox, 30,000 in hand shares nothing, while 30,001 shares
        // 3,000.
        bool offered = Offers.Count > 0;
        collecting.Text = offered
            ? T("You keep it all. Each giver's relation points fall by one, and their mood sours.")
            : T("Nothing is on offer, so this only closes the page.");
        sharing.Text = offered ? T("Your friends share in your money. Each giver forgives you, and their points rise by one.")
            : shared > 0 ? T("Nothing is on offer, but your friends still share in your money.")
            : T("Nothing is on offer, so this only closes the page.");
    }

    private void ShowGivers()
    {
        text_ulkeler.Show(Offers.Select(offer => offer.Kim));
        noGivers.Active = Offers.Count == 0;
    }

    /// <summary>A giver, how many of its grants went without sharing, and its mood.</summary>
    public sealed class MessageRow : Row
    {
        public MessageRow()
        {
            (Gap, Background, Corner, Padding) = (12, Theme.Tile, Theme.ControlCorner, 16);
            Label mood = Kit.Caption(T("Mood")).Wide(64).Aligned(Align.End);
            AddAll(Giver.Growing(), Kit.Caption(T("Not shared")), Count, mood, MoodMark);
        }

        public NationTag Giver { get; } = new();

        public Label Count { get; } = Kit.Number().Wide(16).KeepingItsForm();

        public Label MoodMark { get; } = Kit.Strong().Wide(52);

        /// <summary>
        /// Count and mood come from the same counter: 0 or 1 is good, 2 or 3 normal, 4 or more bad.
        /// At 4, collecting one more grant without sharing brings it to 5, and the friendship ends.
        /// Sharing sets it back to 0.
        /// </summary>
        public void Show(ulus giver)
        {
            Giver.Show(giver);
            (Active, Count.Text) = (true, giver.ulusun_hibe_almadigi_el_sayisi.Plain());
            (MoodMark.Text, MoodMark.Color) = giver.Mood switch
            {
                Mood.Good => (T("Good"), Theme.Good),
                Mood.Middling => (T("Normal"), Theme.Gold),
                _ => (T("Bad"), Theme.DangerText),
            };
        }
    }
}
