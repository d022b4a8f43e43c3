namespace Drovanthe.Game;

public partial class sabotaj
{
    public static sabotaj instance { get; } = new();

    public void Sabotaj_Ana_Sayfa()
    {
    }
}
