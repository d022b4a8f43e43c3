namespace Drovanthe.Game;

/// <summary>Puts the main menu together.</summary>
internal static class MainScene
{
    /// <summary>Room for the buttons that stand at the top of the menu.</summary>
    private const float MenuButtonsHeight = 88;

    public static void Build(Scene scene)
    {
        scene.Map = Backdrop.NewMap();
        scene.Root.Attach(new Layers());
        scene.Root.Attach(new Toast { FromTop = MenuButtonsHeight });
        SceneObject camera = scene.Root.Add(new SceneObject("Main Camera"));
        camera.Attach(new quality());
        camera.Attach(new MusicPlayer());

        Layers.Hud.Attach(new Menu());
        scene.Root.Attach(new banner());
        scene.Root.Attach(new flags());
        scene.Root.Attach(new komutan());
    }
}
