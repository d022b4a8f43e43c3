namespace Drovanthe.Playtest;

// The main menu.
public sealed partial class Player
{
    /// <summary>Opens the main menu on its front page, as a player who has had the gift of gold before.</summary>
    public Player OpenMenu()
    {
        Settings.SetInt(Keys.BedavaAltin1, 1);
        return Enter(GameScenes.Main);
    }

    /// <summary>Quits, and starts the program again on the same files.</summary>
    public Player Restart()
    {
        Engine.Stop();
        return new Player(files: Files).Enter(GameScenes.Main);
    }
}
