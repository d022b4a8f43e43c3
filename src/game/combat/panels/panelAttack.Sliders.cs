namespace Drovanthe.Game;

// The sliders of the two kinds that go on an attack but never as support.
public sealed partial class panelAttack
{
    public Slider slider_ucakGemisi_sayisi_belirle => RowOf(UnitKind.Carrier).Slider;
    public Slider slider_nakliyeUcagi_sayisi_belirle => RowOf(UnitKind.TransportPlane).Slider;

    // The number chosen, and the most that can be.
    public Label text_ucakGemisi_value => RowOf(UnitKind.Carrier).Chosen;
    public Label text_ucakGemisi_max => RowOf(UnitKind.Carrier).Available;
    public Label text_nakliyeUcagi_value => RowOf(UnitKind.TransportPlane).Chosen;
    public Label text_nakliyeUcagi_max => RowOf(UnitKind.TransportPlane).Available;

    public void slider_ucakGemisi_sayisi_change() => SliderMoved(UnitKind.Carrier);
    public void slider_nakliyeUcagi_sayisi_change() => SliderMoved(UnitKind.TransportPlane);

    protected override void BindSliders()
    {
        base.BindSliders();
        slider_ucakGemisi_sayisi_belirle.Changed = slider_ucakGemisi_sayisi_change;
        slider_nakliyeUcagi_sayisi_belirle.Changed = slider_nakliyeUcagi_sayisi_change;
    }
}
