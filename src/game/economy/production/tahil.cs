namespace Drovanthe.Game;

public sealed class tahil : Singleton<tahil>
{
    public void Tahil_Miktari_Guncelle()
    {
    }

    public void Para_Kontrol()
    {
    }
}
