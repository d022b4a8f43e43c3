/*
 * Adds five entry points without arguments to Tiklamaa, whose shared object is reached through
 * Tiklamaa.instance.
 */
namespace Drovanthe.Game;

public partial class Tiklamaa
{
    public void Dostluk_istegi_yolla()
    {
    }

    public void Savas_ilan_et()
    {
    }

    public void Ateskes_Teklif_Et()
    {
    }

    public void Hibeye_Tiklandi()
    {
    }

    public void Bagimsizlik_Ver_Tiklandi()
    {
    }
}
