/*
 * Offers one shared instance to whatever raises the attack button's call.
 */
namespace Drovanthe.Game;

public partial class panelAttack
{
    public static panelAttack instance { get; } = new();

    public void Attack_butonuna_basildi()
    {
    }
}
