/*
 * Passes scores to LocalScores and lists them in a dialog on the alert layer. Show reads the
 * scores anew on each call and has Place turn each into a row, or shows a hint when there are
 * none.
 */
namespace Drovanthe.Game;

/// <summary>The leaderboard service of a desktop: it lists the scores of this computer.</summary>
public sealed class LocalLeaderboard : ILeaderboardService
{
    public void Report(int score) => LocalScores.Add(score);

    public void Show()
    {
        int[] scores = LocalScores.All;
        // The dialog gets a stack of its own, so closing it destroys just this holder.
        Stack holder = Layers.Alerts.Add(new Stack());
        holder.Add(new Dialog(Icons.Trophy, T("Leaderboard"), holder.Destroy, 480,
            Kit.Paragraph(T("The best scores on this computer. Your best so far is entered each time you open this board.")),
            scores.Length == 0
                ? Kit.Empty(Icons.Rankings, T("No scores yet. Win a game to set the first."))
                : new Column(scores.Select(Place)) { Gap = 4 }));
    }

    /// <summary>
    /// The rank is only the position in the list, so the scores must arrive best first; no sorting
    /// happens here. Index 0 becomes "1." in gold.
    /// </summary>
    private static Row Place(int score, int index)
    {
        Color ink = index == 0 ? Theme.Gold : Theme.Text;
        Label rank = Kit.Number($"{index + 1}.").Wide(24), points = Kit.Number(score.Grouped());
        (rank.Color, points.Color) = (ink, ink);
        // The row at index 0 alone has an active cup.
        Icon cup = new(Icons.Trophy) { Color = ink, Active = index == 0 };
        return new(rank, cup, new Spacer(), points, Kit.Caption(T("points")))
        {
            Background = Theme.Tile,
            Corner = Theme.ControlCorner,
            Padding = Edges.Of(12, 8),
        };
    }
}
