/*
 * Keeps sabotage state on one shared instance; Mirror.Global copies its teror_seviye.
 */
namespace Drovanthe.Game;

public partial class sabotaj
{
    public static sabotaj instance { get; } = new();

    public bool bu_el_sabotaj_yapildimi;

    public void Sabotaj_Ana_Sayfa()
    {
    }
}
