/*
 * Lays out a nation's flag beside its name and the goal of the game, with the layout fixed once
 * and the nation filled in by Show.
 */
namespace Drovanthe.Game;

/// <summary>The card that greets the player before play begins.</summary>
public sealed class Briefing : Row
{
    private readonly Image flag = Kit.Flag(96);
    private readonly Label name = new() { Style = TextStyle.Title };

    public Briefing()
    {
        (Background, Border, Corner, Shadow, Padding, Gap) = (Theme.Card, Theme.Line, Theme.CardCorner, true, 16, 16);
        Label goal = new(T("Outlast every rival to win. Each turn is a month.")) { Color = Theme.Muted };
        AddAll(flag, new Column(Kit.Caption(T("You lead")), name, goal) { Gap = 0 });
    }

    /// <summary>
    /// Fills in the flag and name first, so the card never appears with an earlier nation's. The
    /// call without arguments is another overload, which makes the card visible.
    /// </summary>
    public void Show(ulus nation)
    {
        (flag.Picture, name.Text) = (nation.Flag, nation.DisplayName);
        Show();
    }
}
