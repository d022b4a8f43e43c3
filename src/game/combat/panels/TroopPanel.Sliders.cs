/*
 * Ties each slider to its kind of unit through RowOf, so the rows must be laid out before a slider
 * is read. LayOutUnits fills the rows and then calls BindSliders. From then on a moved slider runs
 * its change method, which passes its kind to SliderMoved.
 */
namespace Drovanthe.Game;

// The sliders that both panels have, one for each kind of unit.
public abstract partial class TroopPanel<TSelf>
{
    public Slider slider_piyade_sayisi_belirle => RowOf(UnitKind.Infantry).Slider;
    public Slider slider_tank_sayisi_belirle => RowOf(UnitKind.Tank).Slider;
    public Slider slider_fuzeAtar_sayisi_belirle => RowOf(UnitKind.RocketLauncher).Slider;
    public Slider slider_helikopter_sayisi_belirle => RowOf(UnitKind.Helicopter).Slider;
    public Slider slider_jet_sayisi_belirle => RowOf(UnitKind.Jet).Slider;
    public Slider slider_tasimaGemisi_sayisi_belirle => RowOf(UnitKind.TransportShip).Slider;

    public void slider_piyade_sayisi_change() => SliderMoved(UnitKind.Infantry);
    public void slider_tank_sayisi_change() => SliderMoved(UnitKind.Tank);
    public void slider_fuzeAtar_sayisi_change() => SliderMoved(UnitKind.RocketLauncher);
    public void slider_helikopter_sayisi_change() => SliderMoved(UnitKind.Helicopter);
    public void slider_jet_sayisi_change() => SliderMoved(UnitKind.Jet);
    public void slider_tasimaGemisi_sayisi_change() => SliderMoved(UnitKind.TransportShip);

    /// <summary>
    /// Needs a row for all six kinds, since RowOf finds nothing to take a slider from otherwise.
    /// Assigning replaces an earlier handler, so binding twice doesn't make a move count twice.
    /// </summary>
    protected virtual void BindSliders()
    {
        slider_piyade_sayisi_belirle.Changed = slider_piyade_sayisi_change;
        slider_tank_sayisi_belirle.Changed = slider_tank_sayisi_change;
        slider_fuzeAtar_sayisi_belirle.Changed = slider_fuzeAtar_sayisi_change;
        slider_helikopter_sayisi_belirle.Changed = slider_helikopter_sayisi_change;
        slider_jet_sayisi_belirle.Changed = slider_jet_sayisi_change;
        slider_tasimaGemisi_sayisi_belirle.Changed = slider_tasimaGemisi_sayisi_change;
    }

    /// <summary>
    /// Rewrites only the moved kind's number, in the form that ChoosesPlain picks, then refreshes
    /// the panel.
    /// </summary>
    protected void SliderMoved(UnitKind kind)
    {
        RowOf(kind).Chosen.Text = Written(Chosen(kind), ChoosesPlain(kind));
        Refresh();
    }
}
