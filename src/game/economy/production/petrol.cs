namespace Drovanthe.Game;

public sealed class petrol : Singleton<petrol>
{
    public void Petrol_Miktari_Guncelle()
    {
    }
}
