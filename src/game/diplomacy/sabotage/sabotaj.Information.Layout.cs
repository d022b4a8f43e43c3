/*
 * Builds the tiles of the information page, which OnAttached places once in p_bilgi. The attack
 * tiles come from Strike.All and show the same percentages that Strike.Hit applies, so they follow
 * a change of those numbers. The other three are plain text and must be edited by hand when
 * Secede, Baskana_Suikast_Yap or teror_max changes.
 */
namespace Drovanthe.Game;

// The page that says in full what each operation does.
public sealed partial class sabotaj
{
    private static Column Information() => new(
        Kit.Paragraph(T(
            "An attack takes these shares of the nation's stocks, and of the troops in each of its regions. " +
            "After one, the attacks and the assassination are locked until the next turn.")),
        new Grid(Strike.All.Length, Strike.All.Select(strike => Topic(strike.Icon, strike.Name, LossesOf(strike)))),
        new Grid(3,
            Topic(Icons.Assassination, T("Assassination"), Kit.Paragraph(T(
                "The nation loses all its friends. If it has more than one region, the first that is not its capital secedes. " +
                "It does not use up the turn's attack."))),
            Topic(Icons.Terror, T("Terror"), Kit.Paragraph(T(
                "Raise the level as often as you can pay; each step costs more. At level 10, terrorists make the region " +
                "you chose secede, unless it is the capital. The level then falls to 0."))),
            Topic(Icons.Independence, T("Secession"), Kit.Paragraph(T(
                "The region returns, with its army, to the nation of its name. That nation becomes your friend and has no ties " +
                "with the old owner. Your own homeland returns to you.")))))
    {
        Gap = 8,
        Justify = Align.Center,
    };

    /// <summary>
    /// Stocks come before troops, in the order of Strike.Losses: the chemical attack gives money
    /// 20, grain 30, oil 15 and then infantry 25.
    /// </summary>
    private static Column LossesOf(Strike strike) =>
        new(strike.Losses.Select(loss => Kit.StatRow(loss.Name, Kit.Number(loss.Percent.AsPercentCut()), loss.Icon))) { Gap = 4 };

    private static Column Topic(string icon, Text name, Widget content) =>
        Kit.Tile(new Row(Kit.GoldIcon(icon, 24), Kit.Strong(name)), content);
}
