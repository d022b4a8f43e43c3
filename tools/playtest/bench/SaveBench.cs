namespace Drovanthe.Playtest;

/// <summary>
/// How long a save and a load of the world map take on disk, with the waits left out. The first of a process is the slowest.
/// </summary>
internal static class SaveBench
{
    /// <summary>Enough for wars, friendships and truces, which make the file larger.</summary>
    private const int TurnsPlayed = 30;

    public static Reading[] Save(DiskStore files)
    {
        Player player = new Player(Bench.Seed, files).NewGame(Bench.WorldScenario).Fortify().EndTurns(TurnsPlayed);
        double milliseconds = TimeNotice(player, Hud.instance.button_manuel_save);
        return SaveManager.instance.HasSavedGame
            ? [new("save_ms", milliseconds)]
            : throw new PlayerException("The game was not saved.");
    }

    /// <summary>Loads what <see cref="Save"/> has left.</summary>
    public static Reading[] Load(DiskStore files)
    {
        Player player = new Player(Bench.Seed, files).OpenSelection(Bench.WorldScenario);
        double milliseconds = TimeNotice(player, ulus_secim.instance.load_Button);
        return Siralama.instance.step > TurnsPlayed
            ? [new("load_ms", milliseconds)]
            : throw new PlayerException("The game was not loaded.");
    }

    /// <summary>The press shows a notice, and the work is done in the frame that ends its wait.</summary>
    private static double TimeNotice(Player player, SceneObject button) => Bench.Milliseconds(() =>
    {
        player.Press(button);
        Engine.Tick(SaveManager.NoticeSeconds);
    });
}
