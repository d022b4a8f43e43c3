namespace Drovanthe.Playtest;

// Saving and loading.
public sealed partial class Player
{
    /// <summary>Presses the save button and waits for the main menu.</summary>
    public Player Save() => TrySave() ? this : throw new PlayerException("The game was not saved.");

    /// <summary>The same; but when the save fails, its message is left on screen.</summary>
    public bool TrySave()
    {
        SaveManager saves = SaveManager.instance;
        Press(Hud.instance.button_manuel_save);
        WaitUntil(() => Scenes.IsLeaving || saves.Message.IsShown);
        if (!Scenes.IsLeaving)
            return false;
        WaitForScene(GameScenes.Main);
        return true;
    }

    /// <summary>Opens a scenario, loads its saved game and leaves it at the player's turn.</summary>
    public Player Load(int scenario = 1) =>
        OpenSelection(scenario).TryLoad() ? Begin() : throw new PlayerException("The game was not loaded.");

    /// <summary>Presses the selection screen's load button, and tells whether a game was loaded. Any message stays.</summary>
    public bool TryLoad()
    {
        Press(ulus_secim.instance.load_Button);
        WaitUntil(() => !ulus_secim.instance.load_text.IsShown);
        return Tercihler.oyun_basladi_mi;
    }
}
