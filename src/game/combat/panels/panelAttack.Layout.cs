/*
 * Builds the attack panel's page and keeps its cost figures and advice in step with the sliders.
 * Layout creates the controls, among them the confirm button that Refresh later switches on and
 * off, so it must run before any refresh. Each change of the sliders' setup ends in Refresh, which
 * first has Tahil_Petrol_Kontrol work out the cost and set yetersiz_petrol, then passes a draft
 * order to ShowAdvice. ShowCost and ShowAdvice both read that flag, so it has to be set before
 * either runs.
 */
namespace Drovanthe.Game;

public sealed partial class panelAttack
{
    private readonly Label giden_tahil_text = Kit.Strong(), giden_petrol_text = Kit.Strong();
    private readonly Label tahil_miktari = Kit.Caption(), petrol_miktari = Kit.Caption();

    // These take turns in one place: the oil warning, the notice of a sea route, and any other hint.
    private readonly Advice yetersiz_p_t = new(), panel_important = new(), advice = new();

    /// <summary>Strikes with one of the nation's nuclear missiles.</summary>
    public Toggle nucleer_toggle { get; } = new();

    /// <summary>Strikes with one of the region's submarines.</summary>
    public Toggle nucleer_toggle_denizalti { get; } = new();

    protected override Widget Layout()
    {
        // Both toggles lead to ResetSliders, which empties the sliders and, through CanSend, locks
        // them for as long as a strike is chosen. Its Refresh then disables the other toggle, so
        // the two strikes exclude each other.
        nucleer_toggle.Changed = nucleer_toggle_changed;
        nucleer_toggle_denizalti.Changed = nucleer_toggle_denizalti_changed;
        nucleer_toggle.Label.Active = nucleer_toggle_denizalti.Label.Active = true;
        nucleer_toggle.Label.KeepsItsForm = true;
        panel_important.Tell(T("There is no common border, so only ships and transport planes can go. "
            + "Of these, only transport ships add strength."));

        LayOutList(
            T("Choose the region to attack from. The battle is fought when you end the turn."),
            T("None of your regions can reach this one. You need a common border, a transport plane, or ships on a coast."));
        // DraftOrder reads one slider for each kind in UnitKind.Ordered, so the page has to be
        // laid out from the same list.
        LayOutUnits(UnitKind.Ordered,
            new Rule(),
            new Row(nucleer_toggle, nucleer_toggle_denizalti) { Gap = 32 },
            yetersiz_p_t, panel_important, advice,
            Kit.Footer(
                Kit.Caption(T("Cost")),
                Cost(Icons.Grain, T("Grain"), giden_tahil_text, tahil_miktari),
                Cost(Icons.Oil, T("Oil"), giden_petrol_text, petrol_miktari),
                new Spacer(),
                b_saldir = Kit.Primary(T("Order attack"), Saldiri_Onaylandi)));
        return Frame(Icons.Attack, T("Attack plan"), T("Target"));
    }

    /// <summary>
    /// Expects a region that ReachesFromAfar has let through: without a sea route it must hold a
    /// transport plane, so "By air" needs no further test. A coastal region with one ship and no
    /// plane gives "By sea".
    /// </summary>
    protected override Text RouteFromAfar(bolge region) =>
        !HasSeaRoute(region) ? T("By air") : region.NakliyeUcagi.Real >= 1 ? T("By sea or air") : T("By sea");

    /// <summary>Transport ships, carriers and transport planes: the kinds that carry rather than fight.</summary>
    protected override bool ChoosesPlain(UnitKind kind) => !UnitKind.Fighting.Contains(kind);

    private static Row Cost(string icon, Text name, Label cost, Label stock) =>
        new(Kit.Amount(icon, cost), stock) { Tooltip = name, Margin = new(Left: 8) };

    private void ShowCost(Supplies cost)
    {
        (giden_tahil_text.Text, giden_petrol_text.Text) = (cost.Grain.Grouped(), cost.Oil.Grouped());
        // The colour is set on both outcomes so that the red goes away once the order is
        // affordable. Grain has no such warning, because MostToSend already caps infantry by the
        // stock: 1,000 grain allows at most 5,000 soldiers.
        giden_petrol_text.Color = yetersiz_petrol ? Theme.DangerText : Theme.Text;
        tahil_miktari.Text = T("of {0}", Player.ulusun_tahil_miktari.Grouped());
        petrol_miktari.Text = T("of {0}", Player.ulusun_petrol_miktari.Grouped());
        nucleer_toggle.Label.Text = T("Nuclear missile ({0})", Player.ulusun_nukleer_sayisi.Plain());
        // Missiles are counted for the whole nation but submarines for the chosen region, so
        // saldiran_bolge must be set before this runs.
        nucleer_toggle_denizalti.Label.Text = T("Submarine strike ({0})", saldiran_bolge.Denizalti.Real.Grouped());
    }

    private void ShowAdvice(Sefer order)
    {
        // An empty page is not "too small"; without AnyChosen the player would be warned before
        // moving a slider.
        bool isTooSmall = AnyChosen && !Battle.IsLandingForce(order);
        bool isBySea = !buKomsu && BothCoastal && !order.IsNuclear && !isTooSmall;
        // Short oil outranks the sea notice, and that outranks the general hint. A nuclear strike
        // ends up at the hint, since it rules out the other two.
        ShowOnly(yetersiz_petrol ? yetersiz_p_t : isBySea ? panel_important : advice, yetersiz_p_t, panel_important, advice);

        // A cost equal to the stock already counts as short: 500 oil does not cover a cost of 500.
        // Refresh keeps the button enabled for ships even then, which is why the two texts differ.
        yetersiz_p_t.Warn(Sails
            ? T("Not enough oil. With ships the attack goes ahead anyway, and uses up your whole stock.")
            : T("Not enough oil: your stock must exceed the cost. Send fewer vehicles, or buy oil under “Production”."));
        advice.Tell(HintFor(order, isTooSmall));
    }

    private Text HintFor(Sefer order, bool isTooSmall)
    {
        if (order.IsNuclear)
            return T("A nuclear strike wipes out the garrison and takes the region. "
                + "A capital with stars to spare loses one instead.");
        if (isTooSmall)
            return T("Too few to take the region: send over 10.000 infantry, over 30 tanks or rocket launchers, a transport "
                + "ship or two transport planes.");
        // On screen only when the two regions do not both have a coast; otherwise ShowAdvice puts
        // the sea notice in its place.
        if (!buKomsu)
            return T("There is no common border or sea route, so only transport planes can go. "
                + "They add no strength and can't win alone.");
        return order.UcakGemisi_Sayisi > 0 || order.NakliyeUcagi_Sayisi > 0
            ? T("Aircraft carriers and transport planes add no strength, and do not come back.")
            : T("Choose the units to send. They still defend their region until they march out.");
    }
}
