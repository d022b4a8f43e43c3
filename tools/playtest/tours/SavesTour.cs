/*
 * Walks through saving and then loading, on a MemoryStore whose writes can be made to fail.
 * Loading needs the save that Saving leaves, and Concat starts it only after Saving's last stop.
 * It keeps that save's intact text and derives the shortened and the altered file from it.
 */
namespace Drovanthe.Playtest;

/// <summary>Every notice and message of saving and loading.</summary>
public sealed class SavesTour : Tour
{
    private static SaveManager Saves => SaveManager.instance;

    protected override IEnumerable<string> Walk(Player player) => Saving(player).Concat(Loading(player));

    private static IEnumerable<string> Saving(Player player)
    {
        var store = (MemoryStore)player.Files;
        Settings.SetInt(Keys.AutoSave, 1);
        Settings.SetInt(Keys.AutoAc, 2);
        player.NewGame().Fortify().EndTurn().WaitUntil(() => Saves.p_autosave.IsShown);
        yield return "saved-automatically";

        store.FailsToWrite = _ => true;
        player.EndTurn().WaitUntil(() => Saves.AutoSaveFailed.IsShown);
        yield return "automatic-save-failed";

        // The notice of the failed automatic save must be gone first, or it would still be on
        // screen at the next stop.
        player.WaitUntil(() => !Saves.AutoSaveFailed.IsShown);
        player.TrySave();
        yield return "save-failed";

        // Writing works again from here, so that the second try can succeed.
        store.FailsToWrite = _ => false;
        Region("Greece").Ulus_Degistir(Me);
        Region("Turkey")[Building.TradeCentre] = Region("Greece")[Building.TrainingCentre] = 1;
        player.Press("Try again");
        yield return "saving";

        player.WaitForScene(GameScenes.Main);
        yield return "saved-to-the-menu";
    }

    private static IEnumerable<string> Loading(Player player)
    {
        string file = new SaveSlot(player.Files, scenario: 1).FileName, text = player.Files.Read(file);
        player.OpenSelection();
        yield return "a-new-game-over-a-saved-one";

        player.Press(ulus_secim.instance.load_Button);
        yield return "loading";

        player.WaitUntil(() => Tercihler.oyun_basladi_mi);
        yield return "loaded";

        player.Begin().Wait(4);
        yield return "continued";

        player.Files.Write(file, text[..1000]);
        player.OpenSelection().TryLoad();
        yield return "backup-used";

        // Starts from the intact text, not from the shortened file, so the name is the only
        // damage.
        player.Files.Write(file, text.Replace("Greece", LongestName));
        player.OpenSelection().TryLoad();
        yield return "refused-with-backup";

        player.Files.WriteWithBackup(file, "");
        player.OpenSelection().TryLoad();
        yield return "unreadable";
    }
}
