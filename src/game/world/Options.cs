namespace Drovanthe.Game;

/// <summary>How much money the computer nations are given.</summary>
public enum Difficulty { Easy = 1, Normal = 2, Hard = 3 }

/// <summary>How the map shows who owns what. Any other value leaves it unpainted.</summary>
public enum MapStyle { Flags = 1, Colours = 2, OwnFlag = 3 }

/// <summary>The forms of government, as they are stored.</summary>
public static class Government
{
    public const string None = "None";
    public const string Capitalist = "Kapitalist";
    public const string Military = "Askeri";
    public const string Farming = "Ciftci";
}

/// <summary>Typed access to the settings that many rules read. Each read parses a text, so keep it out of inner loops.</summary>
public static class Options
{
    /// <summary>The scenario chosen in the menu. The one being played is <see cref="Scenario.CurrentNumber"/>.</summary>
    public static int Scenario => Settings.GetInt(Keys.Senaryo);

    public static Difficulty Difficulty => (Difficulty)Settings.GetInt(Keys.OyunZorlugu);

    /// <summary>One of the constants of <see cref="Government"/>.</summary>
    public static string GovernmentForm => Settings.GetString(Keys.YonetimSekli);

    public static MapStyle MapStyle => (MapStyle)Settings.GetInt(Keys.Bayraklar);

    public static bool PlaysSound => Settings.GetInt(Keys.Music) == 1;

    public static bool UnionMode => Settings.GetInt(Keys.BirlikModu) == 1;

    public static bool HasCommander => Settings.GetInt(Keys.KomOk) == 1;

    /// <summary>The name that the player typed for their country, or null when it is not in use.</summary>
    public static string? TypedName => Settings.GetInt(Keys.ManuelName) == 1 ? Settings.GetString(Keys.ManuelUlkeAdi) : null;

    /// <summary>The player's custom flag, or null when none is flown.</summary>
    public static Picture? CustomFlag =>
        Settings.GetInt(Keys.FlagAktifmi) == 0 ? null : Flags.Custom(Settings.GetInt(Keys.AktifToggle));

    public static int VaultGold { get => Settings.GetInt(Keys.Kasam); set => Settings.SetInt(Keys.Kasam, value); }

    public static int Experience { get => Settings.GetInt(Keys.Xp); set => Settings.SetInt(Keys.Xp, value); }
}
