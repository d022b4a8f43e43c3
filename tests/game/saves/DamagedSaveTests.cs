/*
 * Feeds the load with games that don't fit, are odd or can't be parsed, and checks what the person
 * sees and what is left in the files. `Faults` holds one edit for each reason to refuse, and
 * `AssertRefused` checks that the message appears, the files stay untouched and a new game can
 * still be started. Text that can't be read is replaced from the backup without asking, while a
 * readable game that is refused leaves the choice to the person.
 */
using static Drovanthe.Game.Tests.SavedGames;

namespace Drovanthe.Game.Tests;

/// <summary>
/// Several edits in `Faults` touch a single nested copy of a nation, such as the one inside the
/// first region, so the load has to check the copies as strictly as the list of nations. Edits that
/// concern a limit go just past it where the next value still loads: research 10 is refused and 9
/// is taken.
/// </summary>
public class DamagedSaveTests
{
    /// <summary>What is wrong, how to make it so, and a piece of the message.</summary>
    private static readonly Dictionary<string, (Action<SaveSahne> Edit, string Message)> Faults = new()
    {
        ["unknown region"] = (game => game.bolgeler_data[0].bis = "Peru", "Peru"),
        ["unknown enemy"] = (game => game.bolgeler_data[0].bul!.ud = ["ulusPeru"], "Peru"),
        ["unknown capital"] = (game => game.ateskes_data[0].nereye_!.ubas = "Harita", "Harita"),
        ["region as nation"] = (game => game.diplo_data_[^1].Kimle = "Spain", "Spain"),
        ["unknown points"] = (game => game.diplomasi_puan_data[^1].Kim = "ulusPeru", "Peru"),
        ["order without target"] = (game => game.sefer_data[0].nereye_ = null, "missing"),
        ["no player"] = (game => game.CopiesOf("Turkey").ForEach(nation => nation.kum = false), "exactly one nation"),
        ["second player in a copy"] = (game => game.bolgeler_data[0].bul!.kum = true, "exactly one nation"),
        ["nation twice"] = (game => game.uluslar_data.Add(game.CopiesOf("Spain")[0]), "twice"),
        ["landless player"] = (game => game.sefer_data[0].kim_!.bul = game.CopiesOf("Spain")[0], "no region"),
        ["no global record"] = (game => game.diger_data.Clear(), "exactly one record"),
        ["two global records"] = (game => game.diger_data.Add(game.diger_data[0]), "exactly one record"),
        ["turn"] = (game => game.diger_data[0].step = 0, "the turn: 0"),
        ["population"] = (game => game.bolgeler_data[0].bnuf = 3e38f, "population: 3E+38"),
        ["debt"] = (game => game.diger_data[0].bankaya_borc_miktari = float.NaN, "debt: NaN"),
        ["research"] = (game => game.diger_data[0].bulundugu_level = 10, "research: 10"),
        ["factory"] = (game => game.diger_data[0].sfSeviye = 200, "level: 200"),
        ["receiver"] = (game => game.birlik_data[0].siradaki_hak_id = 3, "receiver: 3"),
        ["overdrawn money"] = (game => game.CopiesOf("Spain")[^1].um = -1, "stocks: -1"),
        ["negative army"] = (game => game.bolgeler_data[^1].bgjsay = int.MinValue, "army: -2.147.483.648"),
        ["negative order"] = (game => game.sefer_data[0].tank_sayisi_ = -5, "units: -5"),
        ["base income"] = (game => game.bolgeler_data[0].bgbas = -3, "income: -3"),
        ["building level"] = (game => game.bolgeler_data[^1].btlvl = -2, "level: -2"),
        ["technology level"] = (game => game.CopiesOf("Spain")[0].ulus_jet_level = -1, "level: -1"),
        ["tax level"] = (game => game.diger_data[0].vergi_seviyem = -1, "tax level: -1"),
        ["negative pool"] = (game => game.birlik_data[^1].biriken_toplam_para = -1, "dues: -1"),
        ["fifteen unions"] = (game => game.birlik_data.Add(new()), "unions"),
        ["four seats"] = (game => game.birlik_data[^1].birlik_uyeleri.Add("Peru"), "unions"),
        ["player's union missing"] = (game => game.birlik_data.Clear(), "unions"),
    };

    /// <summary>
    /// The theory gets names instead of the edits themselves, so each case shows up under a
    /// readable name and looks its edit up again.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void AGameThatDoesNotFitIsRefusedWithItsReason(string fault) =>
        AssertRefused(Edited(Faults[fault].Edit), Faults[fault].Message);

    [Fact]
    public void AGameThatIsMerelyOddIsPlayedAndSavedAgain()
    {
        Player player = With(Edited(game =>
        {
            (game.diger_data[0].step, game.diger_data[0].borcu_aldigim_adim) = (int.MaxValue, -1);
            // Makes Spain its own friend and enemy. `Soundness` reports that as damage, so the
            // load must have removed it for the check below to pass.
            game.CopiesOf("Spain").ForEach(spain => spain.ud = spain.dos = ["ulusSpain"]);
            // One copy of the player without its mark is tolerated, whereas a mark missing from
            // all copies, or set on another nation, is refused.
            game.CopiesOf("Turkey")[^1].kum = false;
        })).Load();

        Soundness.Check(player);
        player.Fortify().EndTurn().Save().Load();
        // The turn was already at its highest value, so ending another one must leave it there. If
        // it wrapped round to a negative number, the second load would refuse the game.
        Assert.Equal(("Turkey", int.MaxValue), (Me.isim, Siralama.instance.step));
    }

    /// <summary>
    /// The text uses an old long name, so it passes through the renaming before parsing fails. The
    /// renamed text must not reach the slot or the backup.
    /// </summary>
    [Fact]
    public void AnOldTextThatCannotBeParsedIsNotWrittenBack() => AssertRefused("<SaveSahne><ulus_money>", "damaged");

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<SaveSahne><uluslar_data>")]
    public void TheBackupStandsInForAFileThatCannotBeRead(string? file)
    {
        Player player = With(file, Sample).OpenSelection();

        Assert.True(player.TryLoad() && player.Sees("Loaded from the backup"));
        // The backup's text now stands in the slot too, so the next load works without the detour.
        Assert.All([Slot, Backup], name => Assert.Equal(Sample, player.Files.Read(name)));
        // The notice has to be closed before the game can begin.
        player.Press("Continue");
        player.Begin();
    }

    [Fact]
    public void TheGoodBackupOfARefusedFileIsOffered()
    {
        // This text parses but lacks its global record, so it counts as refused and not as
        // unreadable.
        string file = Edited(game => game.diger_data.Clear());
        Player player = With(file, Sample).OpenSelection();
        Assert.False(player.TryLoad());

        player.Press("Load the backup");
        player.Wait(1);
        player.Begin();
        // Playing from the backup overwrites neither file, so the refused game is still there to
        // be looked at.
        Assert.Equal((file, Sample), (player.Files.Read(Slot), player.Files.Read(Backup)));
    }

    /// <summary>
    /// The sample fits scenario 1. Read as scenario 3 it is refused, and then no output file may
    /// appear.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, ResaveVerb.Refused)]
    public void ResaveWritesOnlyWhatTheGameTakes(int scenario, int exitCode)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        string input = Path.Combine(folder.FullName, "in.txt"), output = Path.Combine(folder.FullName, "out.txt");
        File.WriteAllText(input, Sample);

        Assert.Equal(exitCode, ResaveVerb.Resave(input, output, scenario));
        Assert.Equal(exitCode == 0, File.Exists(output));
        folder.Delete(recursive: true);
    }

    private static void AssertRefused(string text, string message)
    {
        Player player = With(text).OpenSelection();

        Assert.False(player.TryLoad());
        Assert.True(player.Sees(message), string.Join(" | ", TextsOnScreen()));
        Assert.Empty(player.LayoutFaults());
        // The slot must hold the very text it was given, and no backup may have been made from it.
        Assert.Equal((text, false), (player.Files.Read(Slot), player.Files.Exists(Backup)));
        // From here on it shows that a refusal is no dead end: the load can be tried again, and a
        // new game with another nation starts. The setting must be 0 by then, so that the new game
        // isn't taken for a loaded one.
        player.Press("Choose a nation");
        Assert.True(player.CanPress(ulus_secim.instance.load_Button));
        player.Pick("Spain").StartGame().Begin();
        Assert.Equal(("Spain", 0), (Me.isim, Settings.GetInt(Keys.LoaddanGeliyor)));
    }
}
