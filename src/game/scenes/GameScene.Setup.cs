/*
 * Creates an object for each union, then the map object, the selection screen and the editor. The
 * unions come first because the selection screen's union part is handed the finished array.
 */
namespace Drovanthe.Game;

internal static partial class GameScene
{
    static partial void AddSetup(Scene scene, SceneObject camera)
    {
        Birlik[] unions = [.. UnionCharter.All.Select((charter, id) =>
            scene.Root.Add(new SceneObject(charter.Name.Source) { Tag = Birlik.Tag }).Attach(charter.Found(id)))];

        scene.Root.Add(new SceneObject("Harita")).Attach(new OyunBaslangic());
        ulus_secim selection = Layers.Dialogs.Add(new Stack()).Attach(new ulus_secim());
        selection.p_birlik.Attach(new birlikSecim(unions));
        Hud.instance.p_editor.Attach(new gameEditor());
    }
}
