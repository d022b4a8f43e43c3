namespace Drovanthe.Playtest;

// Dealing with other nations.
public sealed partial class Player
{
    /// <summary>Taps a country and presses its war button until the war is declared. The country's card stays open.</summary>
    public Player DeclareWar(string country)
    {
        Tap(country);
        while (!Me.IsAtWarWith(Region(country).bolgenin_ulusu))
            Press(CountrySelector.instance.savas_baslat);
        return this;
    }
}
