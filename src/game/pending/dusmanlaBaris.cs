/*
 * Exposes one shared instance as the target of its argument-free method.
 */
namespace Drovanthe.Game;

public partial class dusmanlaBaris
{
    public static dusmanlaBaris instance { get; } = new();

    public void Dusmanla_Anlasma_Tiklandi()
    {
    }
}
