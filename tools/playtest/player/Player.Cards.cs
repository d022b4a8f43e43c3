namespace Drovanthe.Playtest;

// What the buttons on a region's card lead to.
public sealed partial class Player
{
    /// <summary>Opens the army shop of one of the player's regions.</summary>
    public panelOrduBilgi OpenArmyShop(string country) =>
        OpenFromCard(country, Hud.instance.panel_ordu, panelOrduBilgi.instance);

    /// <summary>Opens the development panel of one of the player's regions.</summary>
    public panelUpgrade OpenDevelopment(string country) =>
        OpenFromCard(country, CountrySelector.instance.DevelopButton, panelUpgrade.instance);

    /// <summary>Taps a country and presses its war button until the war is declared. The country's card stays open.</summary>
    public Player DeclareWar(string country)
    {
        Tap(country);
        while (!Me.IsAtWarWith(Region(country).bolgenin_ulusu))
            Press(CountrySelector.instance.savas_baslat);
        return this;
    }

    /// <summary>Opens sabotage against a region of an enemy.</summary>
    public sabotaj OpenSabotage(string country) =>
        OpenFromCard(country, CountrySelector.instance.sabotaj, sabotaj.instance);

    /// <summary>Opens the choice of spy missions into a foreign region.</summary>
    public Tiklamaa OpenSpying(string country) =>
        OpenFromCard(country, CountrySelector.instance.casusGonder, Tiklamaa.instance);

    /// <summary>Opens the call to war on a region of a friend.</summary>
    public savasaCagri OpenCallToWar(string country) =>
        OpenFromCard(country, CountrySelector.instance.anlasma, savasaCagri.instance);

    /// <summary>Opens the purchase of a truce or peace on a region of an enemy.</summary>
    public dusmanlaBaris OpenPeaceDeal(string country) =>
        OpenFromCard(country, CountrySelector.instance.barisAnlasmasi, dusmanlaBaris.instance);

    private TPanel OpenFromCard<TPanel>(string country, Button button, TPanel panel)
    {
        Tap(country);
        Press(button);
        return panel;
    }
}
