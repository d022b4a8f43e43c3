namespace Drovanthe.Game;

/// <summary>Every key of the settings store. <see cref="Options"/> and <see cref="Tapped"/> read the common ones.</summary>
public static class Keys
{
    // What kind of game the main menu asks for

    /// <summary>The scenario, 1 to 5. It also picks the save slot.</summary>
    public const string Senaryo = "Senaryo";
    /// <summary>1 for a custom scenario.</summary>
    public const string CustomSenaryo = "CustomSenaryo";
    /// <summary>How many computer nations take part in a custom scenario.</summary>
    public const string CustomSenaryoMillet = "CustomSenaryoMillet";
    /// <summary>A <see cref="Difficulty"/>.</summary>
    public const string OyunZorlugu = "OyunZorlugu";
    /// <summary>A <see cref="Government"/>.</summary>
    public const string YonetimSekli = "YonetimSekli";
    /// <summary>A <see cref="MapStyle"/>.</summary>
    public const string Bayraklar = "Bayraklar";
    /// <summary>1 for a sandbox game.</summary>
    public const string Sandbox = "Sandbox";
    /// <summary>1 for a game with unions.</summary>
    public const string BirlikModu = "BirlikModu";
    /// <summary>1 to save automatically.</summary>
    public const string AutoSave = "AutoSave";
    /// <summary>Save every 7 turns (0), every 3 (1) or every turn (2).</summary>
    public const string AutoAc = "AutoAc";
    /// <summary>1 to use the typed country name.</summary>
    public const string ManuelName = "ManuelName";
    /// <summary>The typed country name.</summary>
    public const string ManuelUlkeAdi = "ManuelUlkeAdi";
    /// <summary>The map's labels are white (0) or black.</summary>
    public const string TextColor = "TextColor";

    // The player's profile

    /// <summary>Vault gold.</summary>
    public const string Kasam = "Kasam";
    /// <summary>Experience points.</summary>
    public const string Xp = "xp";
    /// <summary>The best score.</summary>
    public const string EnYuksekSkor = "EnYuksekSkor";
    /// <summary>1 once the gift of gold has been taken.</summary>
    public const string BedavaAltin1 = "BedavaAltin1";
    /// <summary>1 once the custom flags are unlocked.</summary>
    public const string FlagAlindimi = "flagAlindimi";
    /// <summary>Not 0 while a custom flag is flown.</summary>
    public const string FlagAktifmi = "flagAktifmi";
    /// <summary>The custom flag's design, from 0.</summary>
    public const string AktifToggle = "aktifToggle";
    /// <summary>1 once a commander is chosen.</summary>
    public const string KomOk = "komOk";
    /// <summary>The commander's portrait, 0 to 5.</summary>
    public const string KomutanId = "komutanId";
    /// <summary>The commander's revenue skill.</summary>
    public const string KomutanRevenue = "komutanRevenue";
    /// <summary>The commander's attack skill.</summary>
    public const string KomutanSaldiri = "komutanSaldiri";
    /// <summary>The commander's defence skill.</summary>
    public const string KomutanDefans = "komutanDefans";
    /// <summary>The commander's grain skill.</summary>
    public const string KomutanGrain = "komutanGrain";
    /// <summary>The commander's health skill.</summary>
    public const string KomutanHealth = "komutanHealth";
    /// <summary>1 when a watched video pays out at the next game start.</summary>
    public const string Odul = "Odul";
    /// <summary>The video was asked for before a game (1) or in one (2).</summary>
    public const string Rtipi = "rtipi";
    /// <summary>Seconds until the built-in advert service has its next clip, as last noted.</summary>
    public const string ClipWait = "ClipWait";

    // Sound and view

    /// <summary>1 for music and sounds.</summary>
    public const string Music = "Music";
    /// <summary>The music track, 0 to 3.</summary>
    public const string HangiSarki = "HangiSarki";
    /// <summary>The map's render resolution.</summary>
    public const string Resolution = "Resolution";
    /// <summary>How fast a drag moves the map.</summary>
    public const string TouchSensitivity = "TouchSensitivity";
    /// <summary>How far the pointer moves before a click becomes a drag.</summary>
    public const string TouchScreenSensitivity = "TouchScreenSensitivity";
    /// <summary>How fast the map zooms.</summary>
    public const string ZoomSensitivity = "ZoomSensitivity";
    /// <summary>Terrain elevation.</summary>
    public const string Yukseklik = "Yukseklik";
    /// <summary>Clouds.</summary>
    public const string Bulut = "Bulut";
    /// <summary>Water level.</summary>
    public const string Su = "Su";
    /// <summary>The colour grade: 0 for none, or 1 to 11.</summary>
    public const string PostP = "PostP";
    /// <summary>The menu's automatic-quality switch.</summary>
    public const string AutoKalite = "AutoKalite";
    /// <summary>1 for the low-quality render class.</summary>
    public const string LowKaliteDevice = "LowKaliteDevice";

    // The running game

    /// <summary>1 while the player's union has collapsed.</summary>
    public const string BirligimYikildimi = "BirligimYikildimi";
    /// <summary>1 while civil conscription is on.</summary>
    public const string SivilAktif = "sivilAktif";
    /// <summary>The name of the country tapped last.</summary>
    public const string SonSecilenBolge = "SonSecilenBolge";
    /// <summary>The name of the player's own region tapped last.</summary>
    public const string SonSecilenBolgem = "SonSecilenBolgem";
    /// <summary>The map index of the player's own region tapped last.</summary>
    public const string SonBolgem = "SonBolgem";
    /// <summary>1 while a loaded game is being entered.</summary>
    public const string LoaddanGeliyor = "LoaddanGeliyor";
    /// <summary>1 once a save has been written or migrated.</summary>
    public const string IKYapildi = "IKYapildi";
}
