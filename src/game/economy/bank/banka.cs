namespace Drovanthe.Game;

public sealed partial class banka : Singleton<banka>
{
    public void Tab_Paneli_Ac()
    {
    }
}
