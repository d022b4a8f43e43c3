/*
 * Fills a region's units with the counts that Garrison works out. Population, name and great-power
 * flag must be set first, as the counts come from them. Carriers, transport planes and submarines
 * are not touched here.
 */
namespace Drovanthe.Game;

public partial class bolge
{
    // Each of these gives the region its starting units of one kind, in place of those it has.
    public void Kara_Piyade_Askeri_Olustur() => Piyade.Set(Garrison.Infantry(this));
    public void Kara_Tank_Olustur() => Tank.Set(Garrison.Tanks(this));
    public void Kara_FuzeAtar_Olustur() => FuzeAtar.Set(Garrison.RocketLaunchers(this));
    public void Kara_AntiTank_Olustur() => AntiTank.Set(Garrison.AntiTank(this));
    public void Kara_AntiFuzeAtar_Olustur() => AntiFuzeAtar.Set(Garrison.AntiRocket(this));
    public void Hava_Jet_Olustur() => Jet.Set(Garrison.Jets(this));
    public void Hava_Helikopter_Olustur() => Helikopter.Set(Garrison.Helicopters(this));
    public void Hava_Ucaksavar_Olustur() => Ucaksavar.Set(Garrison.AntiAir(this));
    public void Deniz_TasimaGemisi_Olustur() => TasimaGemisi.Set(Garrison.TransportShips(this));

    private void RaiseGarrison()
    {
        Kara_Piyade_Askeri_Olustur();
        Kara_Tank_Olustur();
        Kara_FuzeAtar_Olustur();
        Kara_AntiTank_Olustur();
        Kara_AntiFuzeAtar_Olustur();
        Hava_Jet_Olustur();
        Hava_Helikopter_Olustur();
        Hava_Ucaksavar_Olustur();
        Deniz_TasimaGemisi_Olustur();
        // Has to come last, because the strength totals are worked out from the counts set above.
        // The single methods don't refresh them, so a caller of one must do this itself.
        Askeri_Gucleri_Kontrol_Et();
    }
}
