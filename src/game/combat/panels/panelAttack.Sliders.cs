namespace Drovanthe.Game;

// The sliders of the two kinds that go on an attack but never as support.
public sealed partial class panelAttack
{
    public Slider slider_ucakGemisi_sayisi_belirle => RowOf(UnitKind.Carrier).Slider;
    public Slider slider_nakliyeUcagi_sayisi_belirle => RowOf(UnitKind.TransportPlane).Slider;

    public void slider_ucakGemisi_sayisi_change() => SliderMoved(UnitKind.Carrier);
    public void slider_nakliyeUcagi_sayisi_change() => SliderMoved(UnitKind.TransportPlane);

    protected override void BindSliders()
    {
        base.BindSliders();
        slider_ucakGemisi_sayisi_belirle.Changed = slider_ucakGemisi_sayisi_change;
        slider_nakliyeUcagi_sayisi_belirle.Changed = slider_nakliyeUcagi_sayisi_change;
    }
}
