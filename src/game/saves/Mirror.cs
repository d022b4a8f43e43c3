namespace Drovanthe.Game;

/// <summary>
/// Pairs the fields of the records with those of the world, and copies them one way or the other. With one list for both
/// ways, a value that is saved can't be forgotten by the load.
/// </summary>
internal sealed partial class Mirror(bool saving)
{
    public static readonly Mirror Saving = new(saving: true), Loading = new(saving: false);

    public void Union(birlikdata data, Birlik union)
    {
        Copy(ref data.birlik_aktifmi, ref union.birlik_aktifmi);
        Copy(ref data.hak_sayaci, ref union.hak_sayaci);
        Copy(ref data.adim_basi_para, ref union.adim_basi_para);
        Copy(ref data.adim_basi_tahil, ref union.adim_basi_tahil);
        Copy(ref data.adim_basi_petrol, ref union.adim_basi_petrol);
        Copy(ref data.adim_basi_piyade, ref union.adim_basi_piyade);
        Copy(ref data.adim_basi_tank, ref union.adim_basi_tank);
        Copy(ref data.adim_basi_fatar, ref union.adim_basi_fatar);
        Copy(ref data.adim_basi_helikopter, ref union.adim_basi_helikopter);
        Copy(ref data.adim_basi_jet, ref union.adim_basi_jet);
        Copy(ref data.biriken_toplam_para, ref union.biriken_toplam_para);
        Copy(ref data.biriken_toplam_tahil, ref union.biriken_toplam_tahil);
        Copy(ref data.biriken_toplam_petrol, ref union.biriken_toplam_petrol);
        Copy(ref data.biriken_toplam_piyade, ref union.biriken_toplam_piyade);
        Copy(ref data.biriken_toplam_tank, ref union.biriken_toplam_tank);
        Copy(ref data.biriken_toplam_fatar, ref union.biriken_toplam_fatar);
        Copy(ref data.biriken_toplam_helikopter, ref union.biriken_toplam_helikopter);
        Copy(ref data.biriken_toplam_jet, ref union.biriken_toplam_jet);
    }

    private void Copy<TValue>(ref TValue saved, ref TValue live)
    {
        if (saving)
            saved = live;
        else
            live = saved;
    }
}
