/*
 * Drives saving and loading through a simulated player and checks the stored texts, the notices
 * and the state after a load. A requested save first waits behind a notice and is then written to
 * both the slot and its backup, so the tests step time with Wait or cut the wait short by leaving
 * the game. SavedGames supplies ready texts, and With starts a new program on them, so that what
 * is loaded can only come from the files. The Saves, Siralama and Hud instances and Me are read
 * after such a start, and then belong to the latest program.
 */
using static Drovanthe.Game.Tests.SavedGames;

namespace Drovanthe.Game.Tests;

public class SavingTests
{
    private const string SovietFile = "settingsssss.txt";

    private static SaveManager Saves => SaveManager.instance;

    /// <summary>
    /// The save is still unwritten 0.8 seconds after the press and is in both files at 1.0. In
    /// between, neither Back nor a tap on the map may get through, or the game could change while
    /// its save waits.
    /// </summary>
    [Fact]
    public void NothingCanBeDoneBehindTheNoticeOfAManualSave()
    {
        Player player = new Player().NewGame();
        player.Press(Hud.instance.button_manuel_save);
        player.Back();
        player.Wait(0.8f);

        Assert.Empty(player.Reachable());
        Assert.False(player.TryTap("Greece") || Hud.instance.panel_duraklama.IsShown || Saves.HasSavedGame);
        player.Wait(0.2f);
        Assert.Equal(player.Files.Read(Slot), player.Files.Read(Backup));
        player.WaitForScene(GameScenes.Main);
        Assert.Equal(1, Settings.GetInt(Keys.IKYapildi));
    }

    [Fact]
    public void TheMenuThatASaveLeavesForSaysThatTheGameWasSaved()
    {
        Player player = new Player().NewGame().Save();

        const string Saved = "Game saved. Press Play, then Load saved game, to go on with it.";
        Assert.True(player.Sees(Saved));
        player.WaitUntil(() => !player.Sees(Saved), atMostSeconds: 10);
    }

    /// <summary>
    /// The rows are a save by hand cut off by stopping, an automatic one cut off by stopping, and
    /// an automatic one cut off by going to the menu.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ASaveThatStillWaitsIsWrittenWhenTheGameIsLeft(bool isAutomatic, bool forTheMenu)
    {
        Player player = new();
        Settings.SetInt(Keys.AutoSave, isAutomatic ? 1 : 0);
        Settings.SetInt(Keys.AutoAc, 2);
        player.NewGame().EndTurn();
        if (!isAutomatic)
            player.Press(Hud.instance.button_manuel_save);
        // Proves that the save is still waiting, so that the file read below must have been
        // written by leaving.
        Assert.False(Saves.HasSavedGame);

        if (forTheMenu)
            player.Go("Pause", "Main menu").WaitForScene(GameScenes.Main);
        else
            Engine.Stop();
        With(player.Files.Read(Slot)).Load();
        Assert.Equal(2, Siralama.instance.step);
    }

    /// <summary>
    /// A save that failed no longer counts as waiting. Writes work again before the stop, so a
    /// missing file means that no write was tried, not that one failed.
    /// </summary>
    [Fact]
    public void LeavingWritesNoSaveThatIsNotWaiting()
    {
        Player player = new Player().NewGame();
        player.FailWrites(_ => true);
        Assert.False(player.TrySave());
        player.FailWrites(_ => false);

        Engine.Stop();
        Assert.False(player.Files.Exists(Slot));
    }

    /// <summary>
    /// The condition given to EndTurn holds from the start, so it returns while the turn is still
    /// running.
    /// </summary>
    [Fact]
    public void ARunningTurnIsNotSaved()
    {
        new Player().NewGame().EndTurn(until: () => true);
        Saves.Save();
        Saves.Auto_Save();

        Assert.False(Saves.HasSavedGame);
    }

    /// <summary>
    /// The save counts as failed whichever of the two writes fails, and the slot must still hold
    /// the earlier text.
    /// </summary>
    [Theory]
    [InlineData(Slot)]
    [InlineData(Backup)]
    public void AFailedSaveKeepsTheEarlierOneAndCanBeTriedAgain(string failing)
    {
        Player player = With(Sample, Sample).Load();
        // Marks the new state: 4321 can come back at the end only if the retried save was written
        // and loaded.
        Me.ulus_money = 4321;
        player.FailWrites(name => name == failing);

        Assert.False(player.TrySave());
        player.Wait(3);
        Assert.True(player.Sees("The game was not saved"));
        Assert.Equal((Sample, 0), (player.Files.Read(Slot), Settings.GetInt(Keys.IKYapildi)));
        player.Press("Keep playing");
        Assert.False(player.TrySave());

        player.FailWrites(_ => false);
        player.Press("Try again");
        player.WaitForScene(GameScenes.Main);
        player.Load();
        Assert.Equal(4321, Me.ulus_money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAutomaticSaveSaysHowItWentAndLeavesTheDevelopmentPanelOpen(bool diskIsFull)
    {
        Player player = new();
        Settings.SetInt(Keys.AutoSave, 1);
        Settings.SetInt(Keys.AutoAc, 2);
        player.FailWrites(_ => diskIsFull);
        player.NewGame().EndTurn().Tap("Turkey");
        Oyunn.Oyun_Modu = Oyun_Modları.Upgrade;
        panelUpgrade.instance.Tab_Ordu();
        player.Wait(2);

        // With a working disk this expects (true, true, false), with a full one (false, false,
        // true): only one of the two notices is up.
        Assert.Equal((!diskIsFull, !diskIsFull, diskIsFull),
            (Saves.HasSavedGame, Saves.p_autosave.IsShown, Saves.AutoSaveFailed.IsShown));
        string said = diskIsFull ? "The automatic save failed. Check the disk, then save by hand." : "Game saved";
        Assert.True(player.Sees(said));
        Assert.True(player.CanPress(Hud.instance.p_upgrade));
        player.WaitUntil(() => !player.Sees(said), atMostSeconds: 10);
    }

    [Fact]
    public void TheFirstAndTheSovietScenarioKeepTheirOwnGames()
    {
        Player player = With(Sample);
        Assert.False(player.OpenSelection(5).CanPress(ulus_secim.instance.load_Button));

        player.NewGame(5, "France").Save();
        Assert.Equal(Sample, player.Files.Read(Slot));
    }

    /// <summary>
    /// The backup holds the whole game in both rows. When the first file has lost its last 100
    /// characters, the load has to come from the backup.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASovietGameInTheFirstSlotIsFoundAndOutlivesASaveThere(bool fileIsCutShort)
    {
        string soviet = new Player().NewGame(5, "France").Save().Files.Read(SovietFile);
        string file = fileIsCutShort ? soviet[..^100] : soviet;
        Assert.True(With(file, soviet).OpenSelection(5).TryLoad());

        // A new program saves a game of scenario 1 over that slot, and the Soviet game must still
        // load afterwards.
        Assert.True(With(file, soviet).NewGame(1).Save().OpenSelection(5).TryLoad());
        Assert.Equal("France", Me.isim);
    }

    [Fact]
    public void UnionModeTakesTheLoadButtonAwayOnlyWhileItIsOn()
    {
        Player player = With(Sample).OpenSelection();
        player.Press("Union mode");
        player.Press("Done");
        Assert.False(player.CanPress(ulus_secim.instance.load_Button));

        player.Press("Union mode");
        Assert.True(player.TryLoad());
    }
}
