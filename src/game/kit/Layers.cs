namespace Drovanthe.Game;

/// <summary>The full-window layers of a scene, back to front. Within a layer, what was added later lies on top.</summary>
public sealed class Layers : Singleton<Layers>
{
    private readonly Stack hud = new(), dialogs = new(), pause = new(), alerts = new(), notices = new();
    private readonly Stack cards = new() { IsVeiled = () => instance.ShowsDialog };

    /// <summary>What frames the map and stays in sight behind a dialog.</summary>
    public static Stack Hud => instance.hud;

    /// <summary>What floats on the map. A dialog would half cover it, so it makes way for one.</summary>
    public static Stack Cards => instance.cards;

    /// <summary>Panels that the player opens.</summary>
    public static Stack Dialogs => instance.dialogs;

    /// <summary>The pause panel, which the back key opens over any dialog.</summary>
    public static Stack Pause => instance.pause;

    /// <summary>Panels that open by themselves and must be answered first.</summary>
    public static Stack Alerts => instance.alerts;

    /// <summary>Passing messages, which take no input.</summary>
    public static Stack Notices => instance.notices;

    private bool ShowsDialog => new[] { dialogs, pause, alerts }.Any(layer => layer.ShownTree().OfType<Dialog>().Any());

    protected override void OnAttached() => Host.AddAll(hud, cards, dialogs, pause, alerts, notices);
}
