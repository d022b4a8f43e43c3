namespace Drovanthe.Game;

/// <summary>The fight in the air or on land: the two strengths, and the percent of its units that each side loses.</summary>
public readonly record struct Front(long Attack, long Defence)
{
    private const int CloseFightFrom = 41, CloseFightTo = 59, CloseFightRelief = 10;
    private const int OverwhelmingOdds = 4;
    private const int OutnumberingRatio = 2, OutnumberingRelief = 3;

    public int AttackerLoss { get; private init; } = Share(Defence, Attack);

    public int DefenderLoss { get; private init; } = Share(Attack, Defence);

    /// <summary>Spares a weaker attacker in a close fight, a stronger one in a walkover, and the far more numerous.</summary>
    public Front Adjusted(bool attackerIsWeaker, long attackers, long defenders)
    {
        int loss = AttackerLoss;
        if (attackerIsWeaker && loss is >= CloseFightFrom and <= CloseFightTo)
            loss -= CloseFightRelief;
        else if (!attackerIsWeaker && OverwhelmingOdds * loss < DefenderLoss)
            loss /= OverwhelmingOdds;

        return this with
        {
            AttackerLoss = attackers > OutnumberingRatio * defenders ? loss / OutnumberingRelief : loss,
            DefenderLoss = defenders > OutnumberingRatio * attackers ? DefenderLoss / OutnumberingRelief : DefenderLoss,
        };
    }

    private static int Share(float own, float other) => Math.Clamp((own / (own + other) * 100).Rounded(), 0, 100);
}
