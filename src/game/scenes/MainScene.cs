namespace Drovanthe.Game;

/// <summary>Puts the main menu together.</summary>
internal static class MainScene
{
    public static void Build(Scene scene)
    {
        scene.Map = new WorldMap(MapEdition.Modern) { Interactive = false };
        scene.Root.Attach(new Layers());
        scene.Root.Attach(new MusicPlayer());
        Layers.Hud.Add(Kit.Primary(T("Play"), () => Scenes.FadeTo(GameScenes.Game)).At(Align.Center, Align.Center));
    }
}
