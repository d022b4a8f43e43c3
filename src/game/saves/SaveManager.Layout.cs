/*
 * Holds what the player sees around saving and loading: a cover, two passing notices and one
 * message panel. OnAttached puts them on their layers, and the saving and loading code decides
 * when they show. The messages all pass through Tell, which fills the shared panel anew, mostly
 * with buttons from Answer.
 */
namespace Drovanthe.Game;

// The notices of saving, and the messages when something has gone wrong.
public sealed partial class SaveManager
{
    private const float MessageWidth = 560;

    /// <summary>Covers the screen during a manual save, so that the game can't change under it.</summary>
    public Stack save_text_ { get; } = Kit.Waiting(T("Saving your game…")).With(cover => cover.BlocksBackKey = true);

    /// <summary>Confirms an automatic save.</summary>
    public Notice p_autosave { get; } = new(Glyphs.Check, T("Game saved"), Theme.Good);

    public Notice AutoSaveFailed { get; } =
        new(Glyphs.Warning, T("The automatic save failed. Check the disk, then save by hand."), Theme.DangerText);

    /// <summary>Holds the message that waits for the player's answer, and is hidden while there is none.</summary>
    public Stack Message { get; } = new() { Active = false, BlocksBackKey = true };

    protected override void OnAttached()
    {
        Layers.Alerts.AddAll(Message, save_text_);
        Layers.Notices.AddAll(p_autosave, AutoSaveFailed);
    }

    /// <summary>
    /// Trying again goes through Save_Tiklandi, so CanSave is checked anew and the cover shows for
    /// a second before the next attempt.
    /// </summary>
    private void TellSaveFailed() => Tell(
        T("The game was not saved"),
        T("The file could not be written. The disk may be full, or the folder may be read-only."),
        T("Any earlier save is untouched, and this game goes on."),
        new Button(T("Keep playing"), Message.Hide).High(44),
        Answer(T("Try again"), Save_Tiklandi));

    /// <summary>
    /// A null loadBackup means that no usable backup exists; the one answer then only closes the
    /// message.
    /// </summary>
    private void TellRefused(Text reason, Action? loadBackup) => Tell(
        T("The game can't be loaded"),
        reason,
        loadBackup is null
            ? T("The file was left as it is. Saving a new game in this scenario will replace it.")
            : T("The file was left as it is. Its backup is intact and can be loaded instead."),
        loadBackup is null ? Answer(T("Choose a nation")) : Answer(T("Load the backup"), loadBackup));

    private void TellBackupUsed() => Tell(
        T("Loaded from the backup"),
        T("Your saved game was damaged or could not be read, so its backup was loaded instead."),
        T("The backup is written with every save."),
        Answer(T("Continue")));

    private Button Answer(Text caption, Action? then = null) => Kit.Primary(caption, () =>
    {
        // Hidden before the action runs: an action that opens a new message through Tell would
        // otherwise have it closed at once.
        Message.Hide();
        then?.Invoke();
    });

    /// <summary>
    /// The panel holds one dialog at a time, so a new message replaces the old. Each button passed
    /// in has to hide Message itself.
    /// </summary>
    private void Tell(Text title, Text what, Text advice, params Button[] answers)
    {
        Message.Clear();
        Message.Add(new Dialog(Glyphs.Warning, title, Message.Hide, MessageWidth,
            new Label(what) { Wrap = true }, Kit.Paragraph(advice), Kit.Footer(answers)));
        Message.Show();
    }
}
