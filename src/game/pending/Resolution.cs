/*
 * Lets callers reach one shared instance, created by the static initialiser.
 */
namespace Drovanthe.Game;

public partial class Resolution
{
    public static Resolution instance { get; } = new();

    public void Yukseklik_Bulut_Kontrol()
    {
    }
}
