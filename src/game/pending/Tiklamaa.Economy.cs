/*
 * Adds three more entry points without arguments to the partial class Tiklamaa.
 */
namespace Drovanthe.Game;

public partial class Tiklamaa
{
    public void Halk_Memnuniyet_Bilgi_Ac()
    {
    }

    public void Ordu_Memnuniyet_Bilgi_Ac()
    {
    }

    public void Altina_Tiklandi()
    {
    }
}
