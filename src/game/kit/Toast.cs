namespace Drovanthe.Game;

/// <summary>The game's short notice: for a moment below the top bar, what an action has done and to whom.</summary>
public sealed class Toast : Singleton<Toast>
{
    /// <summary>Long enough to read a sentence with two names in it.</summary>
    public const float Seconds = 3;

    private readonly Notice notice = new(Glyphs.Check, default, Theme.Good);
    private TimedStep? timer;

    /// <summary>What an action that ended the last scene has done, to be told when this one starts.</summary>
    private static (string Icon, Text Text)? fromLastScene;

    /// <summary>What the notice says while it is shown.</summary>
    public string? Shown => notice.Active ? notice.Label.Text.ToString() : null;

    /// <summary>Tells what has just been done. A newer notice takes the place of an older one.</summary>
    public static void Tell(string icon, Text text) => instance.Show(icon, text, Theme.Good);

    /// <summary>Tells what has just gone wrong for the player, in the colour of danger.</summary>
    public static void Warn(string icon, Text text) => instance.Show(icon, text, Theme.DangerText);

    /// <summary>Tells it as soon as the next scene has started, for an action that ends this one.</summary>
    public static void TellInNextScene(string icon, Text text) => fromLastScene = (icon, text);

    /// <summary>How far below the window's top edge the notice stands, to clear what the scene has there.</summary>
    public float FromTop { init => notice.Margin = new(Top: value); }

    protected override void OnAttached() => Layers.Notices.Add(notice);

    protected override void Start()
    {
        if (fromLastScene is not { } told)
            return;
        fromLastScene = null;
        Show(told.Icon, told.Text, Theme.Good);
    }

    private void Show(string icon, Text text, Color color)
    {
        (notice.Icon.Symbol, notice.Label.Text, notice.Icon.Color, notice.Border) = (icon, text, color, color);
        notice.Show();
        timer?.Stop();
        timer = After(Seconds, notice.Hide);
    }
}
