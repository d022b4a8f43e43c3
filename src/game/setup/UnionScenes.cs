namespace Drovanthe.Game;

/// <summary>The parts of the world by which the unions are grouped.</summary>
public static class UnionScenes
{
    public const string Europe = "Avrupa";
    public const string Africa = "Afrika";
    public const string America = "Amerika";

    /// <summary>No union has this as its own: here they all take part.</summary>
    public const string World = "Dunya";
}
