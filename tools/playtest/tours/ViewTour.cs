/*
 * Watches one advert from the selection screen and one in the game, then changes the look of the
 * map through the pause panel and the map settings. The waits on basarili hold each stop until
 * that advert's result is shown.
 */
namespace Drovanthe.Playtest;

/// <summary>The adverts, the view settings of the pause panel and the map settings.</summary>
public sealed class ViewTour : Tour
{
    protected override IEnumerable<string> Walk(Player player)
    {
        player.OpenSelection().Press(Reklam.instance.reklamButonu);
        player.Wait(2);
        yield return "advert";

        player.WaitUntil(() => Reklam.instance.basarili.IsShown);
        yield return "start-capital";

        player.Pick("Turkey").StartGame().Begin().Wait(6);
        yield return "next-clip";

        // Moves the engine's clock over the whole pause between clips, so that the second advert
        // is ready.
        Engine.Tick((float)BuiltInAdverts.SecondsBetweenClips);
        player.Frame();
        player.Press(Reklam2.instance.reklamButonu);
        player.WaitUntil(() => Reklam2.instance.basarili.IsShown);
        yield return "prize";

        player.Wait(2);
        player.Press("Pause");
        player.Press(Resolution.instance.toggleBulut);
        player.Press(Resolution.instance.toggleSu);
        player.Press(Resolution.instance.dropdown);
        yield return "looks";

        // The list was opened only to be seen; it is closed before Choose picks from it.
        player.Back();
        player.Choose(Resolution.instance.dropdown, "Cinematic");
        yield return "pause";

        player.Press("Continue");
        player.Press("Map settings");
        player.Press("Toggle Earth");
        player.Press("  Change Color");
        player.Press(OzelliklerGenel.instance.colorPicker);
        yield return "map-settings";
    }
}
