/*
 * Offers one shared instance, which SaveManager.Enter also uses after a load.
 */
namespace Drovanthe.Game;

public partial class panelUpgrade
{
    public static panelUpgrade instance { get; } = new();

    public void Tab_Ordu()
    {
    }
}
