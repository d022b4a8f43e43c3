/*
 * Shares one instance, made by the type's static initialiser, among its callers.
 */
namespace Drovanthe.Game;

public partial class CasusSonuc
{
    public static CasusSonuc instance { get; } = new();

    public void SonuclariGetir_Askeri()
    {
    }
}
