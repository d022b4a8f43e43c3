using System.Diagnostics;
using Drovanthe.Desktop;

namespace Drovanthe.Playtest;

/// <summary>Plays ten short games in the real window, with its renderer and its sound, and measures on the way.</summary>
internal sealed partial class WindowBench
{
    /// <summary>The last few go on from the saved game of the one before.</summary>
    private const int Games = 10, LoadedGames = 2;
    private const string Home = "Turkey", Foe = "Greece";

    private readonly DesktopGame game;
    private readonly Player player;
    private readonly List<double> sceneChanges = [], pans = [], idles = [];

    /// <remarks>The player's frames are drawn like any others, but not waited for.</remarks>
    private WindowBench(DesktopGame game) => (this.game, player) = (game, new Player(() => game.Frame(Player.FrameSeconds)));

    public static Reading[] Run(DiskStore files)
    {
        using DesktopGame game = new(files, Bench.Seed);
        WindowBench bench = new(game);
        bench.player.OpenMenu();
        for (int number = 0; number < Games; number++)
            bench.Play(number);

        using Process process = Process.GetCurrentProcess();
        return
        [
            new("scene_ms", bench.sceneChanges.Max()),
            new("pan_frame_ms_p95", bench.pans.Max()),
            new("idle_cpu_percent", bench.idles.Max()),
            new("peak_rss_mb", process.PeakWorkingSet64 / (1024.0 * 1024)),
        ];
    }

    /// <summary>From the menu to the menu. The map is coloured and flagged by turns, and measured once in each style.</summary>
    private void Play(int number)
    {
        MapStyle[] styles = [MapStyle.Colours, MapStyle.Flags];
        Settings.SetInt(Keys.Senaryo, Bench.WorldScenario);
        Settings.SetInt(Keys.Bayraklar, (int)styles[number % styles.Length]);
        sceneChanges.Add(TimePlayButton());
        if (number < Games - LoadedGames)
            player.Pick(Home).StartGame();
        else if (!player.TryLoad())
            throw new PlayerException("The game was not loaded.");
        player.Begin().Fortify();
        PlayTurns();
        if (number < styles.Length)
        {
            pans.Add(TimePanning(Vector2.Zero, WorldMap.MaxZoom));
            pans.Add(TimePanning(Europe, EuropeZoom));
            idles.Add(MeasureIdling());
        }

        player.Save();
    }

    private void PlayTurns()
    {
        foreach (string panel in (string[])["Bank", "Production"])
            player.Go(panel, "Close");
        if (Player.Region(Foe).bolgenin_ulusu != Player.Me)
            player.DeclareWar(Foe).TryAttack(Foe);
        player.EndTurns(2);
    }
}
