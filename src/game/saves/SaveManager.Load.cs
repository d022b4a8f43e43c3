using System.Xml;

namespace Drovanthe.Game;

// Loading: the text is read and checked, a new game is set up for the saved player, and the records are laid over it.
public sealed partial class SaveManager
{
    /// <summary>The load button.</summary>
    public void Load() => Run(Load_Yap(Load_Baslasin));

    /// <summary>Sets up a whole new game in which the player has that country.</summary>
    private static void StartGame(string playersCountry) => ulus_secim.instance.start_game(playersCountry);

    /// <summary>Null when there is no text, or it can't be parsed.</summary>
    private static SavedGame? Parse(string? text)
    {
        if (text is null)
            return null;
        try
        {
            string verim = Eskileri_Degistir(text);
            return new(verim, verim.Deserialize<SaveSahne>(), WasOld: verim != text);
        }
        catch (XmlException error)
        {
            Log.Write($"Could not parse the saved game: {error.Message}");
            return null;
        }
    }

    /// <summary>Why a game can't be played; null when it can.</summary>
    private static Text? FaultOf(SavedGame game)
    {
        try
        {
            SaveCheck.Verify(game.Records);
            return null;
        }
        catch (SaveRefusedException refusal)
        {
            return refusal.Reason;
        }
    }

    private static IEnumerable<Wait> Load_Yap(Action load)
    {
        ShowLoading(true);
        yield return Wait.Seconds(NoticeSeconds);
        load();
        ShowLoading(false);
    }

    private static void ShowLoading(bool loading) =>
        (ulus_secim.instance.load_text.Active, ulus_secim.instance.load_Button.Enabled) = (loading, !loading);

    private SavedGame? Read_File() => Parse(slot.Read());

    private void Load_Baslasin()
    {
        if (Read_File() is not { } game)
        {
            RestoreBackup();
        }
        else if (FaultOf(game) is { } fault)
        {
            // The file is whole and may be of use elsewhere, so it stays, and the player decides about the backup.
            TellRefused(fault, SoundBackup() is { } backup ? () => Run(Load_Yap(() => Enter(backup.Records))) : null);
        }
        else
        {
            if (game.WasOld)
                slot.TryWrite(game.Text);
            Enter(game.Records);
        }
    }

    private void RestoreBackup()
    {
        SavedGame? backup = SoundBackup();
        Log.Write(backup is not null && slot.TryWrite(backup.Text) ? "Backup restored" : "Backup could not be restored");
        if (backup is null)
        {
            TellRefused(T("The file is damaged or can't be read, and there is no usable backup."), loadBackup: null);
            return;
        }

        Enter(backup.Records);
        TellBackupUsed();
    }

    private SavedGame? SoundBackup() => Parse(slot.ReadBackup()) is { } backup && FaultOf(backup) is null ? backup : null;

    /// <param name="Text">In the short names, even if it <paramref name="WasOld"/>.</param>
    private sealed record SavedGame(string Text, SaveSahne Records, bool WasOld);
}
