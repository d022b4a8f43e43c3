/*
 * Offers one shared instance, on which callers ask for a refresh.
 */
namespace Drovanthe.Game;

public partial class panelIliskiDurumu
{
    public static panelIliskiDurumu instance { get; } = new();

    public void Bilgileri_Cek()
    {
    }
}
