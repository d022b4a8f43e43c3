/*
 * Lays out the page of waiting requests as a set of rows that is built once, hidden, and filled by
 * Kontrol_Et from the front of the request list. A row keeps its position and no request, so its
 * buttons answer whatever request holds that position when they are pressed. The rows must
 * therefore be filled again after each change of the list, as Kabul_Et and Red_Et do by ending in
 * Kontrol_Et.
 */
namespace Drovanthe.Game;

public sealed partial class diplomasiCevapla
{
    /// <summary>The rows, one for each position of the request list.</summary>
    public readonly RequestRow[] panels = [.. Enumerable.Range(0, MostRequests).Select(id => new RequestRow(id).Hidden())];

    private readonly Column nothingWaits = Kit.Empty(
        Icons.Requests,
        T("No request is waiting.\nWhen a turn ends, neighbours may ask for friendship, and enemies for a truce."));

    protected override Widget Layout() => new Dialog(Icons.Requests, T("Requests"), Close, 760,
        new Column([.. panels, nothingWaits]),
        Kit.Footer(Kit.Paragraph(
            T("Rejecting costs one relation point; a request left unanswered just lapses. "
                + "Once you have {0} friends, requests for friendship are dropped.", EnoughFriends)).Growing()));

    /// <summary>Who asks for what, and the two answers.</summary>
    public sealed class RequestRow : Row
    {
        private readonly Icon kind = new(Icons.Friendship, 28);
        private readonly Image flag = Kit.Flag(36);
        private readonly Label sender = Kit.Strong(), terms = Kit.Caption();

        public RequestRow(int id)
        {
            (Gap, Background, Corner, Padding) = (12, Theme.Tile, Theme.ControlCorner, Edges.Of(12, 8));
            Accept = new(T("Accept"), () => instance.Kabul_Et(id), Glyphs.Check) { Tint = Theme.Good };
            Reject = new(T("Reject"), () => instance.Red_Et(id));
            AddAll(kind, flag, Kit.Lines(sender, terms), Accept, Reject);
        }

        public Button Accept { get; }

        public Button Reject { get; }

        /// <summary>
        /// A type other than friendship is worded as a truce, which matches the branch in Kabul_Et.
        /// The +5 and +2 are plain text here and have to be kept in step with the two calls in
        /// AcceptFriendship.
        /// </summary>
        public void Show(GelenDiplomasi request)
        {
            (Active, flag.Picture, sender.Text) = (true, request.Kim.Flag, request.Kim.Isim);
            (kind.Symbol, kind.Color, terms.Text) = request.DiplomasiTipi == GelenDiplomasi.Friendship
                ? (Icons.Friendship, Theme.Good, T("Asks for friendship. Satisfaction: public +5, army +2."))
                : (Icons.Truce, Theme.Text, T("Offers a truce of {0} turns.", AcceptedTruceTurns));
        }
    }
}
