/*
 * Offers one shared instance, built once by the type's static initialiser.
 */
namespace Drovanthe.Game;

public partial class casusSonuclariKaynak
{
    public static casusSonuclariKaynak instance { get; } = new();

    public void SonuclariGetir_Resource()
    {
    }
}
