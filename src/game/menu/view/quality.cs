namespace Drovanthe.Game;

/// <summary>Fixes the frame rate and keeps the screen awake. The window has no vertical sync or multisampling.</summary>
public sealed class quality : Component
{
    private const int FramesPerSecond = 30;
    private const int LowestLevel = 0, HighestLevel = 5;

    protected override void Wake()
    {
        int qualityLevel = Settings.GetInt(Keys.LowKaliteDevice) != 0 ? LowestLevel : HighestLevel;
        Log.Write(" ? : " + qualityLevel);
        Engine.TargetFrameRate = FramesPerSecond;
        Engine.KeepScreenAwake = true;
    }
}
