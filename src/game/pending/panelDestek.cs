/*
 * Offers one shared instance to whatever raises the support button's call.
 */
namespace Drovanthe.Game;

public partial class panelDestek
{
    public static panelDestek instance { get; } = new();

    public void Destek_Butonuna_Basildi()
    {
    }
}
