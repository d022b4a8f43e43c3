using System.Reflection;

namespace Drovanthe.Playtest;

/// <summary>Draws the monkey to what it has seldom pressed, so that it misses no rare button that comes in reach.</summary>
internal sealed class Curiosity
{
    private const double PullOfTheNew = 30;

    private readonly Dictionary<(string Caption, MethodInfo? Handler), int> tries = [];

    /// <summary>How many times more attractive than a well-known control this one is.</summary>
    public double About(Control control) => 1 + PullOfTheNew / (1 + tries.GetValueOrDefault(KindOf(control)));

    public void Try(Control control) => tries[KindOf(control)] = tries.GetValueOrDefault(KindOf(control)) + 1;

    /// <summary>Tells controls apart across scenes, each of which builds its own.</summary>
    private static (string, MethodInfo?) KindOf(Control control) => control is Button { Pressed: { } pressed }
        ? (control.Lineage().OfType<ScrollList>().Any() ? "" : CaptionOf(control).Source, pressed.Method)
        : (CaptionOf(control).Source, null);
}
