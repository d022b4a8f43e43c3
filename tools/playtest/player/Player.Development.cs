namespace Drovanthe.Playtest;

// The way into a region's own panels.
public sealed partial class Player
{
    /// <summary>Opens the army shop of one of the player's regions.</summary>
    public panelOrduBilgi OpenArmyShop(string country)
    {
        Tap(country);
        Press(Hud.instance.panel_ordu);
        return panelOrduBilgi.instance;
    }

    /// <summary>Opens the development panel of one of the player's regions.</summary>
    public panelUpgrade OpenDevelopment(string country)
    {
        Tap(country);
        Press(CountrySelector.instance.DevelopButton);
        return panelUpgrade.instance;
    }
}
