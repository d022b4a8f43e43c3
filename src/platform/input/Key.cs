namespace Drovanthe.Platform;

/// <summary>The keys that mean something to a widget or to the game. Letters arrive through <see cref="Input.Type"/>.</summary>
public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Paste,
}
