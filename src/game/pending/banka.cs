/*
 * Component that GameScene.AddEconomy attaches, and whose loan fields Mirror.Bank copies.
 */
namespace Drovanthe.Game;

public partial class banka : Singleton<banka>
{
    public string tarih_ = "";
}
