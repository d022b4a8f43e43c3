/*
 * Plays one menu session in the scripted player and the real window together, quits, and starts
 * again from the files the window left. What the second scripted player then shows was therefore
 * saved by the real program, not by the first script.
 */
namespace Drovanthe.Desktop.Tests;

public class MenuWindowTests
{
    [Fact]
    public void NoClickIsLostAtAnySizeAndWhatIsSwitchedSlidTypedAndPastedSurvivesARestart()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using MirroredWindow mirror = new();
        Player player = mirror.Start(new MemoryStore());
        mirror.Window.Run("setxkbmap", "tr");
        player.Press("Take the gold");

        player.Press("Scenario");
        player.Press(Menu.instance.toggleSC);
        player.Slide(Menu.instance.customSceneSlider, 10);
        // One step of a whole-number slider, from 10 to 11.
        mirror.Press(player, Key.Right, "Right");
        Assert.Equal(11, Menu.instance.customSceneSlider.Whole);
        player.Press("Close");

        // This size has a scale of 0.8, so clicks land on other pixels than layout units.
        mirror.AtSize(new(1024, 576), () => player.Press("Settings"));
        // The count is odd, so a single lost click would leave the toggle in the opposite state.
        mirror.ClickRapidly(player, Menu.instance.toggle_sandbox, 25);
        player.Press(Menu.instance.ulkeAdi);
        mirror.Type(player, "Işık Yurdu");
        // Moves the caret to the front, so the pasted word comes before the typed name.
        mirror.Press(player, Key.Home, "Home");
        mirror.Paste(player, "Yeni ");
        foreach (string control in (string[])["Close", "Language", "Türkçe", "Close", "Quit"])
            player.Press(control);
        Assert.Equal(0, mirror.Window.AwaitExit());

        // The scripted player now reads the files that the real program left.
        player = mirror.Start(mirror.Window.Files);
        player.Press("Settings");
        mirror.AwaitSameWidgets();
        Assert.Equal(("Yeni Işık Yurdu", Localisation.Turkish), (Menu.instance.ulkeAdi.Text, Localisation.Language));
        Assert.Equal(
            (1, 11, true),
            (Settings.GetInt(Keys.CustomSenaryo), Settings.GetInt(Keys.CustomSenaryoMillet), Menu.instance.toggle_sandbox.IsOn));
    }
}
