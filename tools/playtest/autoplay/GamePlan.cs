namespace Drovanthe.Playtest;

/// <summary>The kinds of game that the menu and the selection screen offer.</summary>
public enum GameKind { Ordinary, Union, Sandbox, Custom }

/// <summary>Which game the automatic player asks the main menu for. The seed decides all of it.</summary>
public sealed record GamePlan(int Seed, int Scenario, GameKind Kind, Difficulty Difficulty)
{
    public const int Scenarios = 5;

    /// <summary>Any sixty seeds in a row give each scenario in each kind at each difficulty once.</summary>
    public static GamePlan Of(int seed, int? scenario = null) => new(
        seed,
        scenario ?? 1 + Place(seed, Scenarios),
        (GameKind)Place(seed, Enum.GetValues<GameKind>().Length),
        Difficulty.Easy + Place(seed, Enum.GetValues<Difficulty>().Length));

    public override string ToString() => $"seed {Seed}: scenario {Scenario}, {Kind}, {Difficulty}";

    private static int Place(int seed, int among) => (int)((uint)seed % among);
}
