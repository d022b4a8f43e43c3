namespace Drovanthe.Game;

/// <summary>A listener of the game mode.</summary>
public delegate void EventHandlerr(object sender, EventArgss e);

/// <summary>The mode that was set.</summary>
public sealed record EventArgss(Oyun_Modları oyun_modumuz);

/// <summary>The game mode. It outlives scenes, so a listener leaves when it is destroyed.</summary>
public static class Oyunn
{
    /// <summary>The mode was set. Listeners read <see cref="Oyun_Modu"/>, since an earlier one may have set it again.</summary>
    public static event EventHandlerr? mode_degisti;

    /// <summary>Every write tells the listeners at once, even a write of the same mode.</summary>
    public static Oyun_Modları Oyun_Modu
    {
        get;
        set
        {
            field = value;
            mode_degisti?.Invoke(value, new EventArgss(value));
        }
    }
}
