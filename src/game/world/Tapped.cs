namespace Drovanthe.Game;

/// <summary>What the player tapped last on the map. The panels take their target from here.</summary>
public static class Tapped
{
    /// <summary>The region tapped last, whoever owns it.</summary>
    public static bolge Region
    {
        get => bolge.Named(Settings.GetString(Keys.SonSecilenBolge));
        set => Settings.SetString(Keys.SonSecilenBolge, value.Name);
    }

    /// <summary>The present owner of <see cref="Region"/>.</summary>
    public static ulus Nation => Region.bolgenin_ulusu;

    /// <summary>The player's own region tapped last.</summary>
    public static bolge OwnRegion
    {
        get => bolge.Named(Settings.GetString(Keys.SonSecilenBolgem));
        set
        {
            Settings.SetString(Keys.SonSecilenBolgem, value.Name);
            Settings.SetInt(Keys.SonBolgem, value.bolge_countryIndex);
        }
    }
}
