/*
 * Plays one game through a Player in the test process and through the real program's window on a
 * virtual X screen, and fails where the two come to differ. The long test has two sessions joined
 * by a save: the first ends when the program quits, and the second starts on the store it left.
 * Its helpers need the scene that the step before has opened, so their order matters. The other
 * test starts the program alone, on a display it cannot use, and reads its complaint.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Drovanthe.Desktop.Tests;

public class WindowTests
{
    private const string SaveFile = "settings.txt";

    [Fact]
    public void AGameIsPlayedSavedAndContinuedWithRealClicks()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using MirroredWindow mirror = new();
        Player player = mirror.Start(new MemoryStore());
        player.Press("Take the gold");
        OpenGame(player);
        PickFromTheList(mirror, player, "Turkey");
        player.StartGame().Begin().Wait(4);
        mirror.WheelDown(player, new(640, 300));
        mirror.Drag(player, new(640, 300), new(600, 340));

        BuyTanks(player);
        player.DeclareWar("Greece");
        AttackWithEverything(player, "Greece");
        // The turn runs until the clock stands still; the next check tells that it was the victory
        // that stopped it.
        player.EndTurn(until: () => Clock.Scale == 0);
        Assert.True(player.Sees("Victory"));
        player.FinishTurn().Wait(4);
        player.Save().Press("Quit");
        // The process must have ended before its file is read, or the comparison could meet a save
        // that is still being written.
        Assert.Equal(0, mirror.Window.AwaitExit());
        Assert.Equal(player.Files.Read(SaveFile), mirror.Window.Files.Read(SaveFile));

        // The second session gets the store of the first, so that TryLoad has a save to find.
        player = mirror.Start(player.Files);
        OpenGame(player);
        Assert.True(player.TryLoad());
        player.Begin().Wait(4);
        player.Tap("Greece");
        mirror.AwaitSameWidgets();
        // One turn was ended before the save, so the loaded game must stand at step 2.
        Assert.Equal(2, Siralama.instance.step);
        CloseTheCardWithTwoQuickClicks(mirror, player);

        mirror.Press(player, Key.Back, "Escape");
        LowerTheResolution(mirror, player);
        player.Press("Continue");
        player.Press("Map settings");
        player.Press("  Change Color");
        player.Press(OzelliklerGenel.instance.colorPicker);
        mirror.AwaitSameWidgets();
    }

    /// <summary>The second click lands where the card has just gone, and must not open the card of the country beneath.</summary>
    private static void CloseTheCardWithTwoQuickClicks(MirroredWindow mirror, Player player)
    {
        Button close = Scenes.Active.Root.ShownTree().OfType<Button>().First(button => Player.NameOf(button) == "Close the card");
        WorldMap map = Scenes.Active.Map;
        // A country has to lie under the button, or the second click would have nothing to open
        // and the last check would prove nothing.
        Assert.NotNull(map.CountryAt(map.ToMap(close.Bounds.Center)));

        mirror.ClickRapidly(player, close, 2);
        mirror.AwaitSameWidgets();
        Assert.DoesNotContain(Hud.instance.RegionCard, card => card.IsShown);
    }

    /// <summary>
    /// A null value takes the variable out of the program's environment. The Mesa override makes
    /// the driver report OpenGL 2.1, which is below the 3.3 that the complaint asks for.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "needs a display to open its window on, and found none")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3, which this computer's graphics driver does not offer")]
    public void WhereItCannotShowItselfItSaysSoInOneSentence(string variable, string? value, string complaint)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using VirtualScreen screen = new();
        // With WAYLAND_DISPLAY gone and the runtime folder moved, the program cannot turn to a
        // Wayland session of the computer that runs the tests.
        ProcessStartInfo start = screen.Dotnet(RealWindow.Program, DesktopGame.FirstFrameOption);
        (start.Environment["WAYLAND_DISPLAY"], start.Environment["XDG_RUNTIME_DIR"]) = (null, Path.GetTempPath());
        (start.Environment[variable], start.RedirectStandardError) = (value, true);

        using Process game = Process.Start(start)!;
        // Reading to the end comes before waiting, because a program blocked on a full pipe would
        // never exit.
        string said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal((1, $"Drovanthe {complaint}.\n"), (game.ExitCode, said));
    }

    /// <summary>Fewer pixels make the map softer, but leave its colours as they were.</summary>
    private static void LowerTheResolution(MirroredWindow mirror, Player player)
    {
        mirror.AwaitSameWidgets();
        using SKBitmap sharp = mirror.Window.Picture();
        Slider slider = Resolution.instance.slider_resolution_sayisi_belirle.Slider;
        mirror.Drag(player, slider.PointOf(slider.Value), Vector2.Round(slider.PointOf(1.4)));
        mirror.AwaitSameWidgets();
        using SKBitmap soft = mirror.Window.Picture();

        ReadOnlySpan<byte> before = sharp.GetPixelSpan(), after = soft.GetPixelSpan();
        int changed = 0;
        for (int at = 0; at < before.Length; at += 4)
        {
            // Pixels are four bytes, blue first and red third; green is not compared. Differences
            // of 20 in blue and 28 in red add up to 48 and still pass.
            if (Math.Abs(before[at] - after[at]) + Math.Abs(before[at + 2] - after[at + 2]) > 48)
                changed++;
        }

        // One pixel in twenty may differ, which is 46,080 on a screen of 1280 by 720.
        Assert.InRange(changed, 0, before.Length / 4 / 20);
    }

    private static void OpenGame(Player player)
    {
        player.Press("Play");
        player.WaitForScene(GameScenes.Game);
    }

    private static void PickFromTheList(MirroredWindow mirror, Player player, string nation)
    {
        player.Press(ulus_secim.instance.dropdown);
        // The entries need their places before the bounds of one can be read for the wheel.
        Ui.Place();
        mirror.WheelDown(player, ((DropdownList)Input.Focused!).Entries[1].Bounds.Center);
        mirror.Type(player, nation);
        mirror.Press(player, Key.Enter, "Return");
    }

    private static void BuyTanks(Player player)
    {
        Shelf tanks = player.OpenArmyShop("Turkey").Host.Tree().OfType<Shelf>().Single(shelf => shelf.Kind == UnitKind.Tank);
        player.Press(tanks[PackSize.Large]);
        player.Press("Close");
    }

    private static void AttackWithEverything(Player player, string target)
    {
        panelAttack panel = player.OpenAttack(target);
        // The filter runs lazily, so each slider is tested just before its own turn, after the
        // earlier ones have been moved.
        foreach (Slider slider in UnitKind.Mobile.Select(kind => panel.RowOf(kind).Slider).Where(player.CanPress))
            player.Slide(slider, slider.Max);
        player.Press(panel.b_saldir);
    }
}
