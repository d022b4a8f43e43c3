namespace Drovanthe.Game;

// The automatic save. It follows a turn after a short delay, which the next turn or the end of the scene cuts short.
public partial class Siralama
{
    private const float SaveNoticeSeconds = 0.8f, SecondsFromNoticeToSave = 0.5f;

    /// <summary>A save is due and has not been taken yet.</summary>
    private bool autosave;

    private TimedStep? autoSaveDelay;

    /// <summary>Notes that a save is due, if the player's interval has come round. The tutorial is never saved.</summary>
    public void Auto_Save_Kontrol()
    {
        int? interval = Settings.GetInt(Keys.AutoAc) switch { 0 => 7, 1 => 3, 2 => 1, _ => null };
        bool isWanted = Settings.GetInt(Keys.AutoSave) == 1 && Scene.Name != GameScenes.Tutorial;
        autosave = isWanted && interval is { } turns && IsDue(turns);
    }

    private void StartDueAutoSave()
    {
        if (autosave && autoSaveDelay is null)
            autoSaveDelay = Run(Auto_Save_Baslat());
    }

    private IEnumerable<Wait> Auto_Save_Baslat()
    {
        // After a quick turn the last confirmation still shows, in the same place.
        SaveManager.instance.p_autosave.Hide();
        p_autosaving.Show();
        yield return Wait.Seconds(SaveNoticeSeconds);
        p_autosaving.Hide();
        yield return Wait.Seconds(SecondsFromNoticeToSave);
        TakePendingAutoSave();
    }

    private void TakePendingAutoSave()
    {
        if (!autosave)
            return;
        autoSaveDelay?.Stop();
        (autosave, autoSaveDelay) = (false, null);
        p_autosaving.Hide();
        SaveManager.instance.Auto_Save();
    }
}
