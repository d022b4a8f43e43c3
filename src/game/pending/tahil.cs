/*
 * Component that GameScene.AddEconomy attaches to the scene's root, before petrol.
 */
namespace Drovanthe.Game;

public partial class tahil : Singleton<tahil>
{
    public void Tahil_Miktari_Guncelle()
    {
    }
}
