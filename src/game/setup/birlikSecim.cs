namespace Drovanthe.Game;

/// <summary>
/// The union choice of the nation-selection screen: which unions take part, and their three members each. Its edit page
/// covers the screen and can be left only with every seat filled, so no game starts with an empty one.
/// </summary>
public sealed partial class birlikSecim(Birlik[] unions) : Panel<birlikSecim>
{
    /// <summary>The union being edited.</summary>
    private Birlik? edit_birlik;

    /// <summary>The toggles are being set from a union, which is no change by the player.</summary>
    private bool baslangic;

    /// <summary>All fourteen unions, whether or not they take part.</summary>
    public Birlik[] birlikler => unions;

    private Birlik Edited => edit_birlik ?? throw new InvalidOperationException("No union is being edited.");

    /// <summary>Activates the scenario's unions and lists them.</summary>
    public void Baslangici_Ayarla()
    {
        string scene_name = Scenario.Current.UnionScene;
        foreach (Birlik union in birlikler)
        {
            union.birlik_aktifmi = (scene_name == UnionScenes.World || union.birlik_scene == scene_name)
                && union.olabilecek_ulkeler.All(country => Scene.Map.Find(country) is { Hidden: false });
        }

        FillList();
    }

    /// <summary>Takes every union out of the game.</summary>
    public void Birlikleri_Geri_Kapat()
    {
        foreach (Birlik union in birlikler)
            union.birlik_aktifmi = false;
    }

    /// <summary>Opens the edit page for a union.</summary>
    public void Birligi_Duzenle(int id)
    {
        Hide(p_tab);
        Show(p_birlikEdit);
        edit_birlik = birlikler.Last(union => union.birlik_id == id);
        birlik_adi.Text = edit_birlik.birlik_adi;
        Tum_Edit_Birlikleri_Kapat();
        Tog_Kontrol();
    }

    /// <summary>Clears the candidates' toggles.</summary>
    public void Tum_Edit_Birlikleri_Kapat()
    {
        baslangic = true;
        foreach (Toggle toggle in togs)
            (NameOf(toggle).Text, toggle.IsOn, toggle.Active) = ("", false, false);
        baslangic = false;
    }

    /// <summary>Shows a toggle for each candidate, with the members ticked.</summary>
    public void Tog_Kontrol()
    {
        baslangic = true;
        foreach ((Toggle toggle, string country) in togs.Zip(Edited.olabilecek_ulkeler))
            ShowCandidate(toggle, country, Edited.birlik_uyeleri.Contains(country));
        baslangic = false;
        Tog_Degisim();
    }

    /// <summary>A ticked candidate takes the first empty seat; an unticked one leaves its own.</summary>
    public void Edit_Toggle_Degisti(int id)
    {
        if (baslangic)
            return;

        string country = Edited.olabilecek_ulkeler[id];
        (string before, string after) = togs[id].IsOn ? ("", country) : (country, "");
        int seat = Array.IndexOf(Edited.birlik_uyeleri, before);
        if (seat >= 0)
            Edited.birlik_uyeleri[seat] = after;
        Tog_Degisim();
    }

    /// <summary>With every seat filled the page can be left, and only members can be switched.</summary>
    public void Tog_Degisim()
    {
        int members = Edited.olabilecek_ulkeler.Count(Edited.birlik_uyeleri.Contains);
        button_ok.Enabled = members == UnionCharter.Seats;
        foreach (Toggle toggle in togs)
            toggle.Enabled = toggle.IsOn || !button_ok.Enabled;
        seatsFilled.Text = $"{members} / {UnionCharter.Seats}";
        editHint.Text = button_ok.Enabled
            ? T("Press OK to keep these members, or switch one off to make room for another country.")
            : T("A union needs exactly three members before you can leave this page.");
    }

    /// <summary>Back from the edit page to the list.</summary>
    public void Ok_Butonuna_Basildi()
    {
        ShowOnly(p_tab, p_tab, p_birlikEdit);
        FillList();
    }

    /// <summary>Closes the panel. Union mode and the unions stay as they are.</summary>
    public void Kapat()
    {
        ShowOnly(p_tab, p_tab, p_birlikEdit);
        Host.Hide();
    }
}
