/*
 * Lists what moves the army's satisfaction and shows where it stands now. The report is built
 * once; Refresh, called when the panel opens, brings in the player's current percentage.
 */
namespace Drovanthe.Game;

/// <summary>Explains the army's satisfaction.</summary>
public sealed class ArmySatisfactionPanel : Panel<ArmySatisfactionPanel>
{
    /// <summary>
    /// These points are text for the player. The percentage itself is moved by memnuniyet, so a new
    /// number here changes no rule.
    /// </summary>
    private readonly SatisfactionReport report = new(
        T("Army bonus"),
        T("Each point below 100 takes one percentage point off the army bonus of all your regions."),
        (T("A battle won"), +3),
        (T("A friendship won by diplomacy"), +2),
        (T("Your offer of a truce is accepted"), +2),
        (T("A military building or spy level"), +2),
        (T("Each turn without your capital"), -15),
        (T("A battle lost"), -2));

    public void Refresh() => report.Present(Player.ulusun_ordu_memnuniyet_yuzde);

    protected override Widget Layout() =>
        new Dialog(Icons.Army, T("Army satisfaction"), Tiklamaa.instance.Ordu_Memnuniyet_Bilgi_Kapat, 680, report);
}
