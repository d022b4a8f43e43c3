namespace Drovanthe.Desktop;

/// <summary>
/// Gives memory back to the system after a change of scene, a load or a save. The game has just paused anyway, and left
/// to itself the collector would keep their garbage for long and then pause in the middle of play.
/// </summary>
internal sealed class Sweeper
{
    /// <summary>In bytes. No frame of ordinary play leaves as much.</summary>
    private const long MuchGarbage = 16_000_000;

    private Scene? scene;
    private long allocated;

    public void AfterFrame()
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        if (scene is not null && (scene != Scenes.Active || now - allocated > MuchGarbage))
        {
            scene = null;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        (scene, allocated) = (Scenes.Active, now);
    }
}
