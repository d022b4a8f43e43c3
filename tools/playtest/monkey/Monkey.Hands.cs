namespace Drovanthe.Playtest;

// What the monkey presses, and how. No time passes in here, but for a button that is held down.
public sealed partial class Monkey
{
    private const double BackKeyChance = 0.02, OtherKeyChance = 0.02, FumbleChance = 0.02;

    /// <summary>Before play has begun the back key leaves for the menu, which must stay rare.</summary>
    private const double BackKeyChanceBeforePlay = 0.002;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private static readonly string[] Scribbles =
        ["a", " ", "Turkey", "İşğı", "<a b=\"&'/>", "{0}", "x=1\\n", "\r\n\t", "😀", "e\u0301", "\uFFFF", new('W', 60)];

    /// <summary>Raised just before a control is operated.</summary>
    public event Action<Control>? Operating;

    private Vector2 AnyPoint => Ui.Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private void PressSomething()
    {
        if (Happens(Watch.IsPlaying || Scenes.Active.Name == GameScenes.Main ? BackKeyChance : BackKeyChanceBeforePlay))
            PressKey(Key.Back);
        else if (Input.Focused is not (null or Button) && Happens(Input.Focused is InputField ? 0.7 : 0.1))
            UseKeyboard();
        else if (Happens(OtherKeyChance) && OneOf(AllKeys) is var key and not Key.Back)
            PressKey(key);
        else if (Happens(mood.Wanderlust) && TapTheMap())
            return;
        else if (ChooseControl() is { } control)
            Operate(control);
        else if (!TapTheMap())
            LetPass(frames: 1);
    }

    /// <summary>Draws among the controls in reach, each as likely as the mood likes it. Null when there is none.</summary>
    private Control? ChooseControl()
    {
        List<Control> left = Candidates();
        while (left.Count > 0)
        {
            double lot = dice.NextDouble() * left.Sum(mood.LikingFor);
            int drawn = Math.Max(0, left.FindIndex(control => (lot -= mood.LikingFor(control)) <= 0));
            if (Player.CanPress(left[drawn]))
                return left[drawn];
            left.RemoveAt(drawn);
        }

        return null;
    }

    /// <summary>The enabled controls from the topmost dialog on. Leaving out those behind it only saves time.</summary>
    private static List<Control> Candidates()
    {
        List<Control> controls = [];
        foreach (Widget widget in Scenes.Active.Root.ShownTree())
        {
            if (widget is Dialog or DropdownList)
                controls.Clear();
            if (widget is Control { IsUsable: true } control)
                controls.Add(control);
        }

        return controls;
    }

    private void Operate(Control control)
    {
        Operating?.Invoke(control);
        curiosity.Try(control);
        Note(control.GetType().Name, CaptionOf(control));
        Rect bounds = control.Bounds;
        Vector2 within = bounds.Position + bounds.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
        switch (control)
        {
            case Slider slider:
                Drag(bounds.Center, OneOf([within, within, slider.PointOf(slider.Min), slider.PointOf(slider.Max)]));
                break;
            case ColorPicker or InputField:
                Drag(bounds.Center, within);
                break;
            case ScrollList:
                Input.Wheel(within, dice.Next(-20, 20));
                break;
            default:
                Click(bounds.Center);
                break;
        }
    }

    /// <summary>Clicks; or fumbles, and lets go only later or elsewhere, when the screen may have changed.</summary>
    private void Click(Vector2 point)
    {
        if (Happens(FumbleChance))
            Drag(point, Happens(0.5) ? point : AnyPoint, frames: dice.Next(30));
        else
            Drag(point, point);
    }

    private void Drag(Vector2 from, Vector2 to, int frames = 0)
    {
        Input.PointerDown(from);
        LetPass(frames);
        if (to != from)
            Input.PointerMove(to);
        Input.PointerUp(to);
        Input.PointerLeave();
    }

    private void PressKey(Key key)
    {
        Note("Key", key.ToString());
        Input.KeyDown(key);
    }

    private void UseKeyboard()
    {
        Player.Clipboard = OneOf(Scribbles);
        if (Happens(0.5))
        {
            PressKey(OneOf(AllKeys));
            return;
        }

        Note("Type", Player.Clipboard);
        Input.Type(Player.Clipboard);
    }
}
