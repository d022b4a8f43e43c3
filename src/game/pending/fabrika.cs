/*
 * Exposes one shared instance, which lives as long as the program.
 */
namespace Drovanthe.Game;

public partial class fabrika
{
    public static fabrika instance { get; } = new();

    public void Fabrika_Ana_Sayfa_Ac()
    {
    }
}
