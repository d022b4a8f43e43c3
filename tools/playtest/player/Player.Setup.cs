namespace Drovanthe.Playtest;

// Starting a game.
public sealed partial class Player
{
    /// <summary>The player's own nation.</summary>
    public static ulus Me => Tercihler.Kendi_ulusum;

    /// <summary>The region on that map country.</summary>
    public static bolge Region(string country) => bolge.Named(country);

    /// <summary>The nation that was made from that map country.</summary>
    public static ulus Nation(string country) => ulus.Named(country);

    /// <summary>
    /// Starts a game and leaves it at the player's first turn, or in the editor of a custom scenario. Write any other
    /// settings first. With <paramref name="unions"/>, the unions keep their usual members; Turkey is one.
    /// </summary>
    public Player NewGame(int scenario = 1, string nation = "Turkey", bool unions = false)
    {
        OpenSelection(scenario);
        Pick(nation);
        if (unions)
        {
            Press(ulus_secim.instance.toggle_birlik);
            Press("Done");
        }

        return StartGame().Begin();
    }

    /// <summary>Opens the game scene on its nation-selection screen, with the menu's usual options where none are set.</summary>
    public Player OpenSelection(int scenario = 1, string scene = GameScenes.Game)
    {
        Settings.SetInt(Keys.Senaryo, scenario);
        Settings.SetDefault(Keys.Bayraklar, 2);
        Settings.SetDefault(Keys.OyunZorlugu, 2);
        Settings.SetDefault(Keys.TextColor, 1);
        Services.Current.Adverts.Initialise();
        return Enter(scene);
    }

    /// <summary>Picks a nation by clicking its country, which is quicker than the long list.</summary>
    public Player Pick(string nation)
    {
        Dropdown list = ulus_secim.instance.dropdown;
        if (!TryTap(nation) || list.Chosen?.Text != nation)
            Choose(list, nation);
        return this;
    }

    /// <summary>Presses the selection screen's start button, and waits until the world is set up.</summary>
    public Player StartGame()
    {
        Press(ulus_secim.instance.startButton);
        WaitUntil(() => Tercihler.oyun_basladi_mi);
        return this;
    }

    /// <summary>Presses the button that starts play in a world that was set up or loaded.</summary>
    public Player Begin()
    {
        Press(Hud.instance.flytoCountry);
        return this;
    }

    /// <summary>Waits until the map has stopped flying and blinking.</summary>
    public Player Settle()
    {
        Wait(4);
        return this;
    }
}
