/*
 * Builds the scene from nothing: first the map and the layers, then the HUD, the world, the turn
 * engine and the panels, and the settings last. GameScenes registers Build for both the game and
 * the tutorial. Steps share no variables but find each other through static instances such as
 * Hud.instance and Tiklamaa.instance, so a step can't move ahead of the one that attaches what it
 * reads.
 */
namespace Drovanthe.Game;

/// <summary>Puts the game and the tutorial together. Components wake and start in the order in which they are attached.</summary>
internal static partial class GameScene
{
    public static void Build(Scene scene)
    {
        scene.Map = Scenario.Current.NewMap();
        // Hud adds its parts to Layers.Hud, Layers.Dialogs and others as it is attached, so the
        // layers have to be there first.
        scene.Root.Attach(new Layers());
        scene.Root.Attach(new Toast());
        SceneObject camera = scene.Root.Add(new SceneObject("Main Camera"));

        scene.Root.Attach(new Hud());
        AddWorld(scene);
        camera.Attach(new Siralama());
        AddSetup(scene);
        AddScreen(scene);
        AddCombat(scene);
        AddDevelopment(scene);
        AddEconomy();
        AddDiplomacy();
        AddCovertOperations(scene);
        Hud.instance.p_Birlik.Attach(new panelBirlik());
        scene.Root.Attach(new SaveManager());
        AddSettings(scene, camera);
    }

    private static void AddWorld(Scene scene)
    {
        SceneObject world = scene.Root.Add(new SceneObject("World"));
        world.Attach(new Tercihler());
        world.Attach(new Ateskesler());
        world.Attach(new GelenDiplomasiler());
        world.Attach(new Hibeler());
        world.Attach(new Haberler());
        world.Attach(new xpDegerler());
        world.Attach(new silahFabrikasi());
        world.Attach(new year());
    }

    private static void AddSetup(Scene scene)
    {
        // The collection expression runs the query at once, so the unions are attached here, once,
        // ahead of the selection screen. Each id is the charter's index, starting at 0.
        Birlik[] unions = [.. UnionCharter.All.Select((charter, id) =>
            scene.Root.Add(new SceneObject(charter.Name.Source) { Tag = Birlik.Tag }).Attach(charter.Found(id)))];

        scene.Root.Add(new SceneObject("Harita")).Attach(new OyunBaslangic());
        ulus_secim selection = Layers.Dialogs.Add(new Stack()).Attach(new ulus_secim());
        selection.p_birlik.Attach(new birlikSecim(unions));
        Hud.instance.p_editor.Attach(new gameEditor());
    }

    private static void AddSettings(Scene scene, SceneObject camera)
    {
        camera.Attach(new quality());
        camera.Attach(new MusicPlayer());

        // It starts after the selection screen, so it shows the values that were chosen there for this computer.
        scene.Root.Attach(new Resolution());
        Layers.Dialogs.Add(new Stack().Hidden()).Attach(new OzelliklerGenel());
        // Reads the holder from the selection screen, so AddSetup must have run.
        scene.Root.Attach(new Reklam(ulus_secim.instance.AdvertHolder));
        scene.Root.Attach(new Reklam2(Hud.instance.AdvertHolder));
    }
}
