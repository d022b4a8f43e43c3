/*
 * Offers one shared instance, on which callers ask for a region's army.
 */
namespace Drovanthe.Game;

public partial class panelOrduBilgi
{
    public static panelOrduBilgi instance { get; } = new();

    public void Bolgenin_Ordusunu_Goster()
    {
    }
}
