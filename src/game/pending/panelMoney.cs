/*
 * Refreshes through a static method, which SaveManager.Enter calls after its overlay.
 */
namespace Drovanthe.Game;

public partial class panelMoney
{
    public static void Parayi_Guncelle()
    {
    }
}
