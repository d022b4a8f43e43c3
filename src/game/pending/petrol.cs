/*
 * Component that GameScene.AddEconomy attaches to the scene's root, after tahil.
 */
namespace Drovanthe.Game;

public partial class petrol : Singleton<petrol>
{
    public void Petrol_Miktari_Guncelle()
    {
    }
}
