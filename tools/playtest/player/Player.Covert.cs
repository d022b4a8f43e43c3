namespace Drovanthe.Playtest;

// The way into spying, sabotage and paid deals.
public sealed partial class Player
{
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
