/*
 * Exposes one shared instance through which callers ask for the check.
 */
namespace Drovanthe.Game;

public partial class diplomasiCevapla
{
    public static diplomasiCevapla instance { get; } = new();

    public void Kontrol_Et()
    {
    }
}
