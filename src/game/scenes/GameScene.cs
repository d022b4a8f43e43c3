namespace Drovanthe.Game;

/// <summary>Puts the game and the tutorial together. Components wake and start in the order in which they are attached.</summary>
internal static partial class GameScene
{
    public static void Build(Scene scene)
    {
        scene.Map = Scenario.Current.NewMap();
        scene.Root.Attach(new Layers());
        SceneObject camera = scene.Root.Add(new SceneObject("Main Camera"));

        AddHud(scene);
        AddWorld(scene);
        AddTurn(scene, camera);
        AddSetup(scene, camera);
        AddScreen(scene);
        AddCombat(scene);
        AddDevelopment(scene);
        AddEconomy(scene);
        AddDiplomacy(scene);
        AddCovertOperations(scene);
        AddUnions(scene);
        AddSaves(scene);
        AddSettings(scene, camera);
    }

    static partial void AddHud(Scene scene);
    static partial void AddWorld(Scene scene);
    static partial void AddTurn(Scene scene, SceneObject camera);
    static partial void AddSetup(Scene scene, SceneObject camera);
    static partial void AddScreen(Scene scene);
    static partial void AddCombat(Scene scene);
    static partial void AddDevelopment(Scene scene);
    static partial void AddEconomy(Scene scene);
    static partial void AddDiplomacy(Scene scene);
    static partial void AddCovertOperations(Scene scene);
    static partial void AddUnions(Scene scene);
    static partial void AddSaves(Scene scene);
    static partial void AddSettings(Scene scene, SceneObject camera);
}
