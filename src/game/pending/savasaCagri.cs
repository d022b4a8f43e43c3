/*
 * Offers one shared instance, made before its first use by static initialisation.
 */
namespace Drovanthe.Game;

public partial class savasaCagri
{
    public static savasaCagri instance { get; } = new();

    public void Savasa_Cagri_Tiklandi()
    {
    }
}
