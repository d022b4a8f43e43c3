namespace Drovanthe.Platform;

/// <summary>The colours and measures that all widgets share.</summary>
public static class Theme
{
    public const float CardCorner = 10;
    public const float ControlCorner = 6;
    public const float ControlHeight = 36;
    public const float DisabledOpacity = 0.38f;

    public static readonly Color Card = Color.FromRgb(0x151B24);
    public static readonly Color Line = Color.FromRgb(0x2E3948);
    public static readonly Color Control = Color.FromRgb(0x232D3B);
    public static readonly Color Text = Color.FromRgb(0xE9EDF2);
    public static readonly Color Muted = Color.FromRgb(0x97A3B4);
    public static readonly Color Gold = Color.FromRgb(0xE3B04B);
    public static readonly Color Danger = Color.FromRgb(0xC4483F);
    public static readonly Color Good = Color.FromRgb(0x58C27D);

    /// <summary>Danger, light enough to be read as text on a card.</summary>
    public static readonly Color DangerText = Color.FromRgb(0xEB7A71);

    /// <summary>A group of things on a card.</summary>
    public static readonly Color Tile = Color.FromRgb(0x1B232F);

    /// <summary>The sunken ground of an input field or a row of tabs.</summary>
    public static readonly Color Well = Color.FromRgb(0x0F141B);

    /// <summary>What a dialog lays over the map.</summary>
    public static readonly Color Scrim = Color.FromRgb(0x080B10).WithAlpha(0.56f);
}
