namespace Drovanthe.Game;

/// <summary>Keeps one saved game for each scenario. This part saves.</summary>
public sealed partial class SaveManager : Singleton<SaveManager>
{
    /// <summary>How long the notice shows before a manual save or a load begins.</summary>
    public const float NoticeSeconds = 1;

    private const float SecondsAfterWriting = 0.3f;
    private const float SavedSeconds = 2, FailedSeconds = 8;

    private readonly SaveSlot slot = new(Engine.Files, Options.Scenario);

    private TimedStep? announcement;

    /// <summary>The latest manual save's wait behind its notice.</summary>
    private TimedStep? saveDelay;

    public bool HasSavedGame => slot.HasGame;

    private static Birlik[] birlikler => birlikSecim.instance.birlikler;

    /// <summary>A running turn can't be saved. Nor can the tutorial, which is not played on the slot's map.</summary>
    private bool CanSave => Scene.Name == GameScenes.Game && Siralama.instance.IsPlayersTurn;

    /// <summary>The save button: saves behind a notice, and leaves for the main menu.</summary>
    public void Save_Tiklandi()
    {
        if (CanSave)
            saveDelay = Run(Save_Yap());
    }

    /// <summary>The same at once.</summary>
    public void Save()
    {
        if (CanSave)
            Run(fonk());
    }

    /// <summary>Saves at once, while play goes on.</summary>
    public void Auto_Save()
    {
        if (CanSave)
            Run(fonks());
    }

    protected override void Start()
    {
        Settings.SetDefault(Keys.IKYapildi, 0);
        Settings.SetInt(Keys.LoaddanGeliyor, 0);
        Scene.Ending += TakePendingSave;
    }

    /// <summary>The player has asked for the save, so closing the window behind its notice must not lose it.</summary>
    private void TakePendingSave()
    {
        if (saveDelay is { IsOver: false })
            Save();
    }

    private IEnumerable<Wait> Save_Yap()
    {
        ShowSaving(true);
        yield return Wait.Seconds(NoticeSeconds);
        Run(fonk());
    }

    /// <summary>The manual save.</summary>
    private IEnumerable<Wait> fonk()
    {
        ShowSaving(true);
        return Write_File(Gather().Serialize(), written: LeaveSaved, failed: () =>
        {
            ShowSaving(false);
            TellSaveFailed();
        });
    }

    /// <summary>The automatic save.</summary>
    private IEnumerable<Wait> fonks() =>
        Write_File(Gather().Serialize(), written: AutoSaved, failed: () => Announce(AutoSaveFailed, FailedSeconds));

    private IEnumerable<Wait> Write_File(string veri, Action written, Action failed)
    {
        if (!slot.TryWrite(veri))
        {
            failed();
            yield break;
        }

        yield return Wait.Seconds(SecondsAfterWriting);
        Settings.SetInt(Keys.IKYapildi, 1);
        written();
    }

    private static void LeaveSaved()
    {
        Toast.TellInNextScene(Glyphs.Check, T("Game saved. Press Play, then Load saved game, to go on with it."));
        Scenes.FadeTo(GameScenes.Main);
    }

    private void ShowSaving(bool saving) => (save_text_.Active, Hud.instance.button_manuel_save.Enabled) = (saving, !saving);

    private void AutoSaved() => Announce(p_autosave, SavedSeconds);

    private void Announce(Notice notice, float seconds)
    {
        announcement?.Stop();
        ShowOnly(notice, p_autosave, AutoSaveFailed);
        announcement = After(seconds, notice.Hide);
    }
}
