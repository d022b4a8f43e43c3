namespace Drovanthe.Game;

public sealed partial class genelbilgiler : Singleton<genelbilgiler>
{
    public int vergi_seviyem, toplamPuan, OtelSeviye, TatilKoyuSeviye, AltyapiSeviye, HavaalaniSeviye, CasinoSeviye;

    public void Guncelle()
    {
    }
}
