/*
 * Offers one shared instance, so its tab method needs no set-up.
 */
namespace Drovanthe.Game;

public partial class madenler
{
    public static madenler instance { get; } = new();

    public void Tab_Madenler()
    {
    }
}
