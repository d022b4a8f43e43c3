namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddSettings(Scene scene, SceneObject camera)
    {
        camera.Attach(new quality());
        camera.Attach(new MusicPlayer());

        // It starts after the selection screen, so it shows the values that were chosen there for this computer.
        scene.Root.Attach(new Resolution());
        Layers.Dialogs.Add(new Stack().Hidden()).Attach(new OzelliklerGenel());
        scene.Root.Attach(new Reklam(ulus_secim.instance.AdvertHolder));
        scene.Root.Attach(new Reklam2(Hud.instance.AdvertHolder));
    }
}
