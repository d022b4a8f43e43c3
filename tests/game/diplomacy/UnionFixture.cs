namespace Drovanthe.Game.Tests;

/// <summary>A union game, in which Turkey shares a union with Azerbaijan and Pakistan.</summary>
public abstract class UnionFixture() : DiplomacyFixture(unions: true)
{
    protected static panelBirlik Panel => panelBirlik.instance;

    protected static Birlik Union => Me.Union!;

    protected static ulus Azerbaijan => Nation("Azerbaijan");

    protected static ulus Pakistan => Nation("Pakistan");

    /// <summary>Presses its way from wherever the player is to the panel's home page, and on from there.</summary>
    protected void Open(params string[] path)
    {
        if (Panel.Host.Active)
            player.Press("Close");
        player.Press("Union");
        foreach (string name in path)
            player.Press(name);
    }
}
