/*
 * Opens the help of a new game and stops at each of its pages by caption, then starts the tutorial
 * scene and stops at each numbered page before the press that turns it.
 */
namespace Drovanthe.Playtest;

/// <summary>The six help pages and the eight pages of the tutorial.</summary>
public sealed class HelpTour : Tour
{
    protected override IEnumerable<string> Walk(Player player)
    {
        player.NewGame().Press("Help");
        foreach (string page in (string[])["Army", "Economy", "Nuclear", "Bonus cards", "War and peace", "The turn"])
        {
            player.Press(page);
            yield return StopAt(page);
        }

        player.OpenSelection(scene: GameScenes.Tutorial).StartGame().Begin().Wait(4);
        for (int page = 1; page <= 8; page++)
        {
            yield return $"tutorial-{page}";
            player.Press(page < 8 ? "Next" : "Main menu");
        }
    }
}
