using Store = Drovanthe.Platform.Settings;

namespace Drovanthe.Game;

// The eleven panels, of which one is shown at a time. Closing any of them is opening the front page.
public sealed partial class Menu
{
    /// <summary>The front page, and the gift of gold that stands in for it on the first visit.</summary>
    public readonly Stack p_anaMenu = Holder(), p_bedava = Holder();

    public readonly Stack p_scenes = Holder(), p_Language = Holder(), p_Settings = Holder(), p_about = Holder();

    /// <summary>The player's level, the table of all levels, and the custom flags.</summary>
    public readonly Stack p_banner = Holder(), whatisBanner = Holder(), p_flags = Holder();

    /// <summary>The choice of a commander, and the chosen one's skills.</summary>
    public readonly Stack p_komutan_sec = Holder(), p_komutan = Holder();

    public Stack[] Panels =>
    [
        p_anaMenu, p_scenes, p_Language, p_Settings, p_about, p_banner, whatisBanner, p_flags, p_komutan_sec, p_komutan,
        p_bedava,
    ];

    /// <summary>Opens the front page, with whatever the other panels have changed.</summary>
    public void Oyun_Menusu_Ac()
    {
        Gold_Kontrol();
        ShowSummary();
        Open(p_anaMenu);
    }

    public void Language() => Open(p_Language);

    public void Settings()
    {
        Open(p_Settings);
        ulkeAdi.Text = Store.GetString(Keys.ManuelUlkeAdi);
    }

    public void About() => Open(p_about);

    /// <summary>Opens the choice of scenario.</summary>
    public void Scenes_Ac()
    {
        Open(p_scenes);
        customSceneSlider.Value = Store.GetInt(Keys.CustomSenaryoMillet);
        Scene_Kontrol();
        CustomSenaryoSliderKontrol();
        Custom_Senaryo_Kontrol();
    }

    /// <summary>Opens the player's level.</summary>
    public void Banner_Ac()
    {
        Open(p_banner);
        banner.instance.Banner_Tiklandi();
    }

    /// <summary>Opens the table of all levels.</summary>
    public void WhatBanner_Ac() => Open(whatisBanner);

    /// <summary>Opens the custom flags. The gift or a commander may have changed the gold meanwhile.</summary>
    public void Flags_Ac()
    {
        Open(p_flags);
        flags.instance.Aktiflik_Kontrol();
    }

    /// <summary>Opens the commander, or the choice of one.</summary>
    public void Komutana_Tiklandi()
    {
        Open(Store.GetInt(Keys.KomOk) == 0 ? p_komutan_sec : p_komutan);
        if (p_komutan.Active)
            komutan.instance.Komutan_Panel_Kontrol();
    }

    public void Language_Close() => Oyun_Menusu_Ac();
    public void Settings_Close() => Oyun_Menusu_Ac();
    public void About_Close() => Oyun_Menusu_Ac();
    public void Scenes_Kapat() => Oyun_Menusu_Ac();
    public void Banner_Kapat() => Oyun_Menusu_Ac();
    public void WhatBanner_Kapat() => Oyun_Menusu_Ac();
    public void Flags_Kapat() => Oyun_Menusu_Ac();
    public void Komutan_Kapat() => Oyun_Menusu_Ac();

    private static Stack Holder() => new() { Active = false };

    /// <summary>Opens the gift of gold.</summary>
    private void Bedava_Paneli_Ac() => Open(p_bedava);

    private void Open(Stack panel) => ShowOnly(panel, Panels);
}
