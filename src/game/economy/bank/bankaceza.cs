namespace Drovanthe.Game;

public sealed partial class bankaceza : Singleton<bankaceza>
{
    public void Ceza_Ana_Sayfa()
    {
    }
}
