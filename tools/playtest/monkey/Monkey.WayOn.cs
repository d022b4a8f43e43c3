namespace Drovanthe.Playtest;

// The proof that the monkey has not got stuck: wherever it is, closing things and waiting must lead back to a place of rest.
public sealed partial class Monkey
{
    /// <summary>An hour of frames: enough for a turn in which the player fights some hundred battles.</summary>
    private const int MostFramesToRest = 72_000;

    private const int MostPressesToRest = 1000;

    /// <summary>Longer than any fog, draw or offer that may still be under way.</summary>
    private const int FramesForDelayedSteps = 300;

    /// <summary>The buttons that close something or lead on, the most harmless first.</summary>
    private static readonly string[] WaysOn =
    [
        "Continue", "Close", "OK", "Next", "Pick a random region", "Take the gold", "Begin", "Start game", "At random",
    ];

    /// <summary>Goes back to the next-turn button, the end panel or the menu, and checks what it finds there.</summary>
    public void FindTheWayOn()
    {
        ComeToRest();
        if (Happens(0.3))
        {
            LetPass(FramesForDelayedSteps);
            ComeToRest();
        }

        Watch.AtRest(Player);
    }

    private void ComeToRest()
    {
        int lastPress = Presses + MostPressesToRest;

        // A back key of this frame has not had its effect yet.
        LetPass(frames: 1);
        for (int frames = 0; !IsAtRest(); frames += 4)
        {
            if (frames > MostFramesToRest || Presses > lastPress)
                throw new PlayerException($"In mode {Oyunn.Oyun_Modu}, closing things and waiting leads nowhere.");
            if (Input.Focused is DropdownList)
                PressKey(Key.Back);
            else if (WayOn() is { } button)
                Operate(button);
            LetPass(frames: 4);
        }
    }

    private bool IsAtRest()
    {
        if (Scenes.IsLeaving)
            return false;
        if (Scenes.Active.Name == GameScenes.Main)
            return Player.CanPress("Play");
        return Watch.IsPlaying && (Siralama.instance.HasGameEnded
            ? !Siralama.instance.IsTurnRunning && !Hud.instance.panel_duraklama.Active && Player.CanPress("Play again")
            : Player.CanPress(Hud.instance.p_sirayla_oynat));
    }

    private Control? WayOn()
    {
        ILookup<string, Control> controls = Candidates().ToLookup(control => CaptionOf(control).Source.Trim());
        return WaysOn.Concat(FurtherWaysOn()).SelectMany(way => controls[way]).FirstOrDefault(Player.CanPress)
            ?? MissingUnionMember();
    }

    /// <summary>These count only where they are meant to, or they would cover up a broken screen.</summary>
    private static string[] FurtherWaysOn() =>
        Scenes.Active.Name == GameScenes.Tutorial ? ["Main menu"]
        : Oyunn.Oyun_Modu is Oyun_Modları.Nufus or Oyun_Modları.Diplomasi or Oyun_Modları.DiplomacyPuan ? ["Borders"]
        : [];

    /// <summary>A union's page of members can be left only when its seats are filled.</summary>
    private Toggle? MissingUnionMember() => Scenes.Active.Name == GameScenes.Main
        ? null
        : birlikSecim.instance.togs.FirstOrDefault(toggle => !toggle.IsOn && Player.CanPress(toggle));
}
