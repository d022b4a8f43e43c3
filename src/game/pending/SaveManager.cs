namespace Drovanthe.Game;

// The load button and its notice are ulus_secim.instance.load_Button and load_text.
// The selection screen enables the button by HasSavedGame, which it reads before this component starts.
public partial class SaveManager : Singleton<SaveManager>
{
    public bool HasSavedGame => false;

    public void Save_Tiklandi()
    {
    }

    public void Auto_Save()
    {
    }

    public void Load()
    {
    }
}

internal static partial class GameScene
{
    static partial void AddSaves(Scene scene) => scene.Root.Attach(new SaveManager());
}
