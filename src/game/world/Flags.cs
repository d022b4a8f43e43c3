namespace Drovanthe.Game;

/// <summary>The flag pictures. Each is null where there is none.</summary>
public static class Flags
{
    /// <summary>A country's flag for a panel.</summary>
    public static Picture? Small(string country) => Resources.Picture("Flags/sprit/" + country);

    /// <summary>The same flag, large enough to cover a country.</summary>
    public static Picture? Large(string country) => Resources.Picture("Flags/png/" + country);

    /// <summary>One of the designs that the player can fly instead, counted from 0.</summary>
    public static Picture? Custom(int design) => Resources.Picture($"FlagsNew/png/{design + 1}");
}
