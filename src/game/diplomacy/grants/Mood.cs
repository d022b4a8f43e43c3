namespace Drovanthe.Game;

/// <summary>How a friend feels about the player.</summary>
public enum Mood { Good, Middling, Bad }

public partial class ulus
{
    /// <summary>A friendship sours with every grant that the player takes without giving one back.</summary>
    public Mood Mood => ulusun_hibe_almadigi_el_sayisi switch { < 2 => Mood.Good, < 4 => Mood.Middling, _ => Mood.Bad };
}
