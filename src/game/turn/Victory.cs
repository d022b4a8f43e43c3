namespace Drovanthe.Game;

/// <summary>The score of a won game, and the experience and vault gold that it pays.</summary>
public readonly record struct Victory(int Score, int Experience, int Gold)
{
    private const int PointsPerTurn = 15;
    private const int LowestScore = 1000, HighestCustomScore = 2000;

    /// <summary>The score of a win that doesn't count: in a sandbox, or too short or too small.</summary>
    private const int TokenScore = 999;

    private const int FewestTurns = 30, FewestRegions = 15;

    public static Victory Of(ulus winner, int turn, bool isCustomScenario)
    {
        int score = winner.ulus_baslangic_puani - PointsPerTurn * turn;
        Victory victory =
            winner.sandbox_durum != 0 ? new(TokenScore, Experience: 250, Gold: 5)
            : isCustomScenario ? new(score > HighestCustomScore ? HighestCustomScore - 1 : score, Experience: 0, Gold: 0)
            : new(Math.Max(score, LowestScore), Experience: 700, Gold: 20);
        bool counts = turn >= FewestTurns && winner.ulusun_bolgeleri.Count >= FewestRegions;
        return counts ? victory : victory with { Score = TokenScore };
    }
}
