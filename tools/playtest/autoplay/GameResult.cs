namespace Drovanthe.Playtest;

public enum Ending { Won, Lost, Undecided }

/// <summary>How a game of the automatic player went.</summary>
/// <param name="World">The world at the end, as <see cref="Census"/> gives it.</param>
/// <param name="LastSave">The text of the saved game that it left behind.</param>
public sealed record GameResult(GamePlan Plan, string Nation, Ending Ending, int Turns, string World, string LastSave)
{
    public override string ToString() => $"{Plan}, {Nation}: {Ending} after {Turns} turns";
}
