namespace Drovanthe.Playtest;

/// <summary>
/// The monkey's likes for a while. Even chances would have it close each panel as soon as it is open and leave each game
/// in its first turn; strong likes that keep changing take it deep into one corner after another.
/// </summary>
internal sealed class Mood(Random dice, Curiosity curiosity)
{
    private const double Warlikeness = 0.35;

    private readonly Dictionary<Control, double> likings = [];
    private readonly double haste = dice.GetItems([0.1, 1, 1, 10, 100], 1)[0];
    private readonly double boredom = dice.GetItems([0.1, 0.5, 3], 1)[0];
    private int pressesLeft = dice.Next(20, 200);

    /// <summary>The chance that the next press falls into the same frame.</summary>
    public double Frenzy { get; } = dice.GetItems([0, 0.1, 0.1, 0.8], 1)[0];

    /// <summary>The chance that some seconds pass after a press.</summary>
    public double Patience { get; } = dice.GetItems([0.01, 0.05, 0.2], 1)[0];

    /// <summary>The chance of going for the map when it is in sight.</summary>
    public double Wanderlust { get; } = dice.GetItems([0.05, 0.2, 0.4], 1)[0];

    /// <summary>It cares for little but arming and attacking.</summary>
    public bool IsWarlike { get; } = Watch.IsPlaying && dice.NextDouble() < Warlikeness;

    /// <summary>Counts a press, and tells whether the mood is over.</summary>
    public bool Passes() => --pressesLeft < 0;

    public double LikingFor(Control control)
    {
        if (!likings.TryGetValue(control, out double liking))
            likings[control] = liking = WorthOf(control) * (0.1 + 3 * Math.Pow(dice.NextDouble(), 3));
        return liking;
    }

    /// <summary>By its English caption. What leaves a game is worth so little that a game lasts thousands of presses.</summary>
    private double WorthOf(Control control) => CaptionOf(control).Source.Trim() switch
    {
        "Main menu" => 0.02,
        "Play again" => 0.005,
        "Save and leave for the main menu" => 0.03,
        "Tutorial" or "Quit" => 0.2,
        "Play" => 2,
        "Next turn" => IsWarlike ? 5 : haste,
        "Continue" or "Borders" => IsWarlike ? 50 : Math.Max(2, haste),
        "Close" => boredom * Math.Max(1, haste / 10),
        "Pause" or "Help" or "Map settings" or "Population" or "Diplomacy" or "Relations" or "Rankings" => 0.2,
        "Start game" or "Load saved game" => 0.5,
        "Union mode" => control is Toggle { IsOn: false } ? 10 : 0.1,
        "Union" when !IsWarlike => 10,
        "Declare war" or "Attack" when IsWarlike => 500,
        "Army" or "Order attack" when IsWarlike => 10,
        _ when IsWarlike => IsForWar(control) ? 4 : 0.1,
        _ => curiosity.About(control) * (control is Button { Style: ButtonStyle.Primary } ? 3 : 1),
    };

    private static bool IsForWar(Control control) => Watch.IsPlaying
        && control.Lineage().Any(node => node == Hud.instance.panel_attack || node == Hud.instance.panel_ordu_bilgi);
}
