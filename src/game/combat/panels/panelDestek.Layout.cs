/*
 * Builds the support panel as two dialogs that take turns: the support page, and a page for
 * reinforcements that a friend has sent. Accepting the offer in mesaj_box fills the second page
 * and swaps it in; closing it brings the first one back. Destek_Butonuna_Basildi decides on each
 * opening whether the offer shows.
 */
namespace Drovanthe.Game;

public sealed partial class panelDestek
{
    private readonly Label offerText = new() { Wrap = true, Grow = 1 };
    private readonly Advice advice = new();
    private Route arrivalRoute = null!;
    private Dialog supportDialog = null!;

    /// <summary>The regions that reinforcements came from and went to.</summary>
    public readonly Label text_from = Kit.Strong(), text_where = Kit.Strong();

    /// <summary>How many of each kind arrived.</summary>
    public readonly Label text_piyade = Kit.Number(), text_tank = Kit.Number(), text_fatar = Kit.Number(),
        text_helikopter = Kit.Number(), text_jet = Kit.Number();

    /// <summary>A friend's offer of reinforcements.</summary>
    public Row mesaj_box { get; } =
        new() { Gap = 12, Padding = 12, Border = Theme.Gold, Corner = Theme.ControlCorner, Active = false };

    /// <summary>The page that shows the reinforcements that have arrived.</summary>
    public Dialog p_muttefikten_destek { get; private set; } = null!;

    protected override Widget Layout()
    {
        mesaj_box.AddAll(
            Kit.GoldIcon(Icons.Friendship, 28),
            offerText,
            Kit.Primary(T("Accept"), Muttefikten_Destek_Sayfasini_Ac));
        LayOutList(
            T("Choose the region to send support from. Each region can do so once a turn."),
            T("None of your regions can send support here now. Each can do so once a turn."),
            mesaj_box);
        LayOutUnits(UnitKind.Mobile,
            advice,
            Kit.Footer(Kit.Caption(T("Support is free and arrives at once.")), new Spacer(),
                b_saldir = Kit.Primary(T("Send support"), Destek_Onaylandi)));

        // Reinforcements builds a new array on each read, but always around the same labels, so
        // the figures written when the offer is accepted appear in the rows made here.
        p_muttefikten_destek = new Dialog(
            Icons.Friendship, T("Reinforcements have arrived"), Muttefikten_Destek_Sayfasi_Kapat, width: 620,
            arrivalRoute = new Route(text_from, text_where),
            Kit.Tile([.. Reinforcements.Select(row => Kit.StatRow(row.Kind.Name, row.Arrived, row.Kind.Icon))]),
            Kit.Footer(Kit.Primary(T("Continue"), Muttefikten_Destek_Sayfasi_Kapat)));
        // supportDialog is kept apart from the stack so that it can be hidden alone while the
        // arrivals page shows.
        return new Stack(supportDialog = Frame(Icons.Support, T("Support"), T("Destination")), p_muttefikten_destek.Hidden());
    }

    /// <summary>
    /// Looks at the coasts only, not at whether the region has ships or jets to send.
    /// </summary>
    protected override Text RouteFromAfar(bolge region) =>
        region.denize_kiyisi_var && hedef_bolge.denize_kiyisi_var ? T("By sea or air") : T("By air");

    protected override bool OffersPlain(UnitKind kind) => kind == UnitKind.TransportShip;

    /// <summary>
    /// The missing border comes first because it limits which kinds can go at all. The shares in
    /// the other texts follow MostToSend: outside a union, 10 tanks allow 2 * 10 / 3 = 6.
    /// </summary>
    private void ShowAdvice() => advice.Tell(
        !buKomsu ? T("There is no common border, so only jets can go, and transport ships from coast to coast.")
        : Player.SharesUnionWith(Friend) ? T("Within your union a region may send all its units.")
        : T("A region may send up to two thirds of each kind of unit."));
}
