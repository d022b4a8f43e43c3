/*
 * Drives the game through a simulated `Player` and checks the rewarded clips, the leaderboard and
 * the outgoing links. `Reklam` is the clip button of the selection screen, whose reward is paid
 * when the game starts; `Reklam2` is the one inside a game, which pays at the end of its clip.
 * `Watch` plays a clip to its end and `AwaitNextClip` skips the pause that follows, so two clips
 * in a row need that call between them. xUnit makes a new instance for each test case, so each
 * starts with its own `player`.
 */
namespace Drovanthe.Game.Tests;

public class ServiceTests
{
    private readonly Player player = new();

    [Fact]
    public void AClipBeforeTheGameGivesTheStartCapitalOnce()
    {
        player.OpenMenu().Press("Play");
        player.WaitForScene(GameScenes.Game);
        Watch(Reklam.instance.reklamButonu);
        // Without this step the pause between clips could hold back the second clip, and the test
        // would say nothing about the reward being given once.
        AwaitNextClip();
        Watch(Reklam.instance.reklamButonu);
        player.StartGame();
        // The zero shows that starting the game uses up the stored reward, so a later game can't
        // be paid from it.
        Assert.Equal((1_000_000, 0), (Me.ulus_money, Settings.GetInt(Keys.Odul)));
    }

    [Fact]
    public void AClipInTheGamePaysOnlyWhenWatchedToTheEnd()
    {
        player.NewGame();
        int before = Me.ulus_money;
        Reklam2 advert = Reklam2.instance;
        player.Press(advert.reklamButonu);
        // The clip is closed half a second early. The further second then runs past the moment at
        // which it would have ended, so a payment that comes late is caught too.
        player.Wait(AdvertClip.Seconds - 0.5f);
        player.Press("Close");
        player.Wait(1);
        Assert.Equal((before, false), (Me.ulus_money, advert.basarili.IsShown));
        AwaitNextClip();

        // The other button's completion is not this one's.
        Reklam.instance.VideoComplete(true);
        Assert.Equal(0, Settings.GetInt(Keys.Odul));

        // Game time stands still during both clips, so the clip, the payment, the pause and the
        // text in the HUD must work without it.
        Clock.Scale = 0;
        Watch(advert.reklamButonu);
        AwaitNextClip();
        Watch(advert.reklamButonu);
        // Two clips of 200.000 each make 400.000.
        Assert.Equal((before + 400_000).AsMoney(), Hud.instance.textMoney.Text);
        const string Paid = "$ 200.000 was added to your treasury.";
        Assert.True(player.Sees(Paid));
        // The message must still be up while game time is stopped, and be gone 2.1 seconds after
        // it runs again.
        Clock.Scale = 1;
        player.Wait(2.1f);
        Assert.False(player.Sees(Paid));
    }

    [Fact]
    public void NoClipIsOfferedForAPrizeThatTheTreasuryHasNoRoomFor()
    {
        player.NewGame();
        Button button = Reklam2.instance.reklamButonu;
        // Leaves room for 199.999, one less than the prize of 200.000. A payment here would
        // overflow the int.
        Me.ulus_money = int.MaxValue - 199_999;
        player.Frame();
        Assert.False(player.CanPress(button));
        Assert.Equal("Your treasury has room for only $ 199.999 more.", button.Tooltip.ToString());

        // One less in the treasury makes room for exactly 200.000, so the clip is offered again
        // and the sum lands on `int.MaxValue`.
        Me.ulus_money--;
        player.Frame();
        Assert.Equal("Watch a short clip to the end and receive $ 200.000.", button.Tooltip.ToString());
        Watch(button);
        Assert.Equal(int.MaxValue, Me.ulus_money);
    }

    [Fact]
    public void AClipIsReadyOnlyMinutesAfterTheLastAndTheButtonsSayWhen()
    {
        player.OpenSelection();
        Watch(Reklam.instance.reklamButonu);
        // Taken about 0.1 seconds after the clip ended, because `Watch` waits that much longer.
        // The range checked below therefore reaches further down than up.
        double watched = Clock.RealTime;
        player.StartGame().Begin();
        Button button = Reklam2.instance.reklamButonu;

        // The moments are read from the service, since the way into the game takes a time of its own.
        foreach ((double left, string countdown) in ((double, string)[])[(238.5, "3:59"), (0.5, "0:01")])
        {
            // Ticks to one frame before the wanted moment, as `Frame` takes the last step. With
            // 240 seconds left and 238.5 wanted, that is 1.5 seconds less one frame.
            Engine.Tick((float)(Services.Current.Adverts.NextVideoIn!.Value.TotalSeconds - left) - Player.FrameSeconds);
            player.Frame();
            Assert.False(player.CanPress(button));
            // The countdown rounds up to whole seconds: 238.5 becomes 239, shown as 3:59, and 0.5
            // becomes 0:01, so it doesn't show zero while the button is still blocked.
            Assert.Equal($"Next clip in {countdown}", button.Caption.ToString());
        }

        player.WaitUntil(() => player.CanPress(button), atMostSeconds: 1);
        Assert.InRange(Clock.RealTime - watched, BuiltInAdverts.SecondsBetweenClips - 0.2, BuiltInAdverts.SecondsBetweenClips + 0.1);
        Assert.Equal("Clip: +$ 200.000", button.Caption.ToString());
    }

    [Fact]
    public void TheWaitForAClipOutlastsARestartAndADamagedOneIsCutToOneWait()
    {
        Settings.SetInt(Keys.BedavaAltin1, 1);
        player.OpenSelection();
        Watch(Reklam.instance.reklamButonu);
        Assert.False(NextRun().CanPress(Reklam.instance.reklamButonu));

        // A stored wait this long would block the button for good. The next run must still block
        // it, but for no more than one normal wait.
        Settings.SetString(Keys.ClipWait, "1e30");
        Player next = NextRun();
        Assert.False(next.CanPress(Reklam.instance.reklamButonu));
        Engine.Tick((float)BuiltInAdverts.SecondsBetweenClips);
        next.Frame();
        Assert.True(next.CanPress(Reklam.instance.reklamButonu));
    }

    [Fact]
    public void TheLeaderboardKeepsEachRecordOnceBestFirst()
    {
        player.OpenMenu().Press("Leaderboard");
        Assert.True(player.Sees("No scores yet"));
        foreach (int record in (int[])[9_000, 12_500, 12_500])
        {
            // The record is stored before the restart, and the next run has to take it into the
            // list. 12.500 comes up in two runs but may be listed once.
            Settings.SetInt(Keys.EnYuksekSkor, record);
            player.Restart().Press("Leaderboard");
        }

        // The filter keeps the order of the screen, so this also proves that 12.500 stands above
        // 9.000, though it came later.
        Assert.Equal(["12.500", "9.000"], TextsOnScreen().Where(text => text is "12.500" or "9.000"));
    }

    [Fact]
    public void SharingAndLinksUseTheAddressesThatAreSet()
    {
        // The question mark and the ampersand matter: unescaped, they would cut the body of the
        // mail address short.
        const string Store = "https://example.org/game?a=1&b=2";
        MemoryStore folder = new();
        // One address is empty and the video address is absent; both must leave their button
        // blocked.
        folder.Write(LinkFile.FileName, $$"""{ "Store": "{{Store}}", "Social": "" }""");
        Services.Current = Services.Current with { Links = new LinkFile(folder) };
        player.OpenMenu().Press("About");
        Assert.False(player.CanPress("Community") || player.CanPress("Video guide"));

        player.Press("Rate the game");
        share.instance.OnAndroidTextSharingClick();
        player.Press("Share");
        // The sharing panel was asked for in two ways, by the direct call and by the button, and
        // must be there once.
        Assert.Single(TextsOnScreen(), "Share Via");
        player.Press("Copy to the clipboard");
        player.Press("Write an e-mail");
        Assert.Equal($"{share.subject}\n{Store}", player.Clipboard);
        // Rating opens the store and the e-mail opens the escaped address, in that order. Copying
        // opens nothing.
        Assert.Equal(
            [Store, $"mailto:?subject={Uri.EscapeDataString(share.subject)}&body={Uri.EscapeDataString(Store)}"],
            player.Opened.Select(address => address.AbsoluteUri));
    }

    [Theory]
    [InlineData("""{ "Video": "http://example.org" }""")]
    [InlineData("""{ "Video": "file:///bin/sh" }""")]
    [InlineData("""{ "Video": "/bin/sh" }""")]
    [InlineData("""{ "Video": 5 }""")]
    [InlineData("[]")]
    [InlineData("{ broken")]
    public void NothingButASafeAddressIsOpened(string file)
    {
        MemoryStore folder = new();
        // An exception would fail the test as well, so text that is broken JSON, or JSON of the
        // wrong shape, has to be read as having no address.
        folder.Write(LinkFile.FileName, file);
        new LinkFile(folder).Open(Link.Video);
        Assert.Empty(player.Opened);
    }

    /// <summary>Quits and starts again, and goes from the main menu to the nation-selection screen.</summary>
    private Player NextRun()
    {
        // `Restart` hands back another player; callers must go on with the one returned here, not
        // with the field.
        Player next = player.Restart();
        next.Press("Play");
        next.WaitForScene(GameScenes.Game);
        return next;
    }

    /// <summary>Lets the time between two clips pass in one step.</summary>
    private void AwaitNextClip()
    {
        // One large step replaces thousands of frames. The frame after it lets the buttons notice
        // the new time.
        Engine.Tick((float)BuiltInAdverts.SecondsBetweenClips);
        player.Frame();
    }

    private void Watch(Button button)
    {
        player.Press(button);
        // The extra 0.1 seconds puts the end of the clip inside the wait.
        player.Wait(AdvertClip.Seconds + 0.1f);
    }
}
