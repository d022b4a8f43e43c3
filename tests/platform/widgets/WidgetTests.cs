/*
 * Checks the widgets by sending Input the pointer, wheel and key events of a player, and by
 * setting values from code. A test puts its widgets on the stage, acts on them, and reads back
 * their values and bounds. The callbacks handed to widgets raise the changes counter, which shows
 * how often a widget reported. xUnit builds the class anew for each test case, so the stage is
 * fresh and the counter starts at zero.
 */
namespace Drovanthe.Platform.Tests;

public class WidgetTests
{
    private readonly Stage stage = new();
    private int changes;

    [Theory]
    [InlineData("free", 1)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("covered", 0)]
    [InlineData("let go beside it", 0)]
    public void AButtonAnswersOnlyAWholeClickThatReachesIt(string state, int presses)
    {
        Button button = new("Buy", () => changes++);
        // The state is set on the row and not on the button, so the button has to heed its parent.
        Row row = stage.Centre(new Row(button));
        (row.Active, row.Enabled) = (state != "hidden", state != "disabled");
        // Added after the row, so when active it lies on top and catches the pointer.
        stage.Root.Add(new Stack { Background = Theme.Scrim, Active = state == "covered" });

        Input.PointerDown(button.Bounds.Center);
        // Letting go in the window's corner, away from the centred button, must cancel the press.
        Input.PointerUp(state == "let go beside it" ? Vector2.Zero : button.Bounds.Center);
        Assert.Equal(presses, changes);
    }

    [Fact]
    public void ASliderIsExactUpToTheLargestIntAndReportsOnlyRealChanges()
    {
        // A float would round 2147483647 to 2147483648, so this fails if the value passes through
        // one.
        Slider slider = stage.Centre(new Slider(() => changes++) { Max = int.MaxValue });
        stage.Click(slider.PointOf(int.MaxValue));
        Assert.Equal(int.MaxValue, slider.Whole);
        // The key already takes the value one down, which is the second change; setting the same
        // value again adds none.
        Input.KeyDown(Key.Left);
        slider.Value = int.MaxValue - 1;
        Assert.Equal((int.MaxValue - 1, 2), (slider.Whole, changes));

        // Lowering Max pulls the value down to 10, and that counts as a change too.
        slider.Max = 10;
        Assert.Equal((10, 3), (slider.Whole, changes));
    }

    [Theory]
    [InlineData("toggle")]
    [InlineData("slider")]
    [InlineData("dropdown")]
    [InlineData("input field")]
    [InlineData("colour picker")]
    public void AValueSetFromCodeIsReportedOnlyWhenItReallyChanges(string kind)
    {
        Action count = () => changes++;
        // Each setter turns 0 and 1 into two values of its widget. The slider gets 0.2 and 1.2,
        // which must round to 0 and 1.
        Action<int> set = kind switch
        {
            "toggle" => Shown(new Toggle(changed: count), (toggle, value) => toggle.IsOn = value > 0),
            "slider" => Shown(new Slider(count) { Max = 5 }, (slider, value) => slider.Value = value + 0.2),
            "dropdown" => Shown(new Dropdown(count) { Options = [new("Land"), new("Sea")] }, (list, value) => list.Value = value),
            "input field" => Shown(new InputField(count), (field, value) => field.Text = value > 0 ? "ş" : ""),
            _ => Shown(new ColorPicker(count), (picker, value) => picker.Color = value > 0 ? Theme.Gold : Color.Black),
        };

        set(0);
        set(1);
        set(1);
        // Of the three calls only the middle one counts: 0 is what the widget starts with, and the
        // second 1 repeats the first.
        Assert.Equal(1, changes);
        set(0);
        Assert.Equal(2, changes);

        // Hides the widget's type behind an Action<int>, so that one test body serves all kinds.
        Action<int> Shown<T>(T widget, Action<T, int> setter) where T : Control
        {
            stage.Centre(widget);
            return value => setter(widget, value);
        }
    }

    [Fact]
    public void ALongDropdownScrollsJumpsToTypedLettersAndKeepsTheBackKeyToItself()
    {
        Dropdown dropdown = stage.Centre(new Dropdown(() => changes++));
        dropdown.Options = [.. Enumerable.Range(0, 170).Select(number => new Option($"Land {number}"))];

        stage.Click(dropdown);
        DropdownList list = Assert.IsType<DropdownList>(Input.Focused);
        // Places the newly opened list at once, since the pointer needs the bounds of its entries.
        Ui.Place();
        // The wheel turns far past the end, so the list must stop at its last entry, which is then
        // clicked.
        Input.Wheel(list.Entries[0].Bounds.Center, -1000);
        stage.Click(list.Entries[169]);
        Assert.Equal((169, 1), (dropdown.Value, changes));

        stage.Click(dropdown);
        Input.Type("land 4");
        // Letters typed one after another add up: "land 4" and "2" find "Land 42", whatever their
        // case.
        Input.Type("2");
        Input.KeyDown(Key.Enter);
        Assert.Equal("Land 42", dropdown.Chosen!.Text);

        stage.Click(dropdown);
        // The open list uses up the key to close itself, so the game must not see it.
        Input.KeyDown(Key.Back);
        stage.Wait(0.1f);
        Assert.False(Input.BackKeyDown);
        Assert.Empty(stage.Root.Children.OfType<DropdownList>());
    }

    /// <summary>
    /// A list shows at most 10 entries, or all if there are fewer. With 12 options it opens
    /// downwards at 330, but upwards at 400, where the room below runs out.
    /// </summary>
    [Theory]
    [InlineData(20, 8, true, 8)]
    [InlineData(330, 12, true, 10)]
    [InlineData(400, 12, false, 10)]
    [InlineData(680, 170, false, 10)]
    [InlineData(20, 170, true, 10)]
    public void AnOpenListStaysInTheWindowAndShowsWholeEntries(float top, int options, bool opensDown, int entriesShown)
    {
        Dropdown dropdown = new() { AlignX = Align.Center, AlignY = Align.Start, Margin = new(Top: top) };
        dropdown.Options = [.. Enumerable.Range(0, options).Select(number => new Option($"Look {number}"))];
        stage.Root.Add(dropdown);

        stage.Click(dropdown);
        ScrollList list = Assert.IsType<DropdownList>(Input.Focused).Tree().OfType<ScrollList>().Single();
        Ui.Place();
        Rect shown = list.Bounds, window = Ui.Screen;

        Assert.True(shown.Y >= window.Y + 12 && shown.MaxY <= window.MaxY - 12, $"{shown} leaves the window.");
        Assert.Equal(opensDown, shown.Y >= dropdown.Bounds.MaxY);
        // An entry is 32 high and the list adds 8, so 10 entries make 328 and 8 make 264.
        Assert.Equal(entriesShown * 32 + 8, shown.Height, 0.01f);
    }

    [Fact]
    public void AListOfButtonsIsDraggedByItsRowsOrItsThumbWithoutPressingOne()
    {
        ScrollList list = stage.Centre(new ScrollList(Enumerable.Range(0, 50).Select(_ => new Button("Row", () => changes++)))
        {
            Height = 300,
        });
        Vector2 row = list.Rows.Items[4].Bounds.Center, thumb = new(list.Bounds.MaxX - 3, list.Bounds.Y + 3);

        // Gripping the thumb below its top without moving must not make the list jump.
        Drag(thumb + new Vector2(0, 30), 0);
        Assert.Equal(0, list.Offset);
        // Pulling a row up by 100 scrolls by 100, and the button under the pointer must not take
        // it for a click.
        Drag(row, -100);
        Assert.Equal((100, 0), (list.Offset, changes));
        // A pull far past the end stops where the last row meets the list's lower edge.
        Drag(thumb + new Vector2(0, 50), 1000);
        Assert.Equal(list.Bounds.MaxY, list.Rows.Bounds.MaxY, 0.1f);

        static void Drag(Vector2 from, float down)
        {
            Input.PointerDown(from);
            Input.PointerMove(from + new Vector2(0, down));
            Input.PointerUp(from + new Vector2(0, down));
        }
    }

    [Fact]
    public void AnInputFieldEditsWholeLettersAndPastesUpToItsLimit()
    {
        InputField field = stage.Centre(new InputField { MaxLength = 8 });
        stage.Click(field);
        // The emoji takes two chars, and Backspace must remove both. That leaves "şk", so the
        // limit of 8 has room for six pasted letters, "ı12345", once the line break is dropped.
        Input.Type("ş😀k");
        Input.KeyDown(Key.Left);
        Input.KeyDown(Key.Backspace);
        stage.Clipboard = "ı\n1234567";
        Input.KeyDown(Key.Paste);
        Assert.Equal("şı12345k", field.Text);
    }

    [Fact]
    public void OneToggleOfAGroupStaysOn()
    {
        ToggleGroup group = new();
        // Switching on here is the first change, and losing to the second toggle is the other. The
        // group must be set before IsOn for it to know which toggle is on.
        Toggle first = new("First", () => changes++) { Group = group, IsOn = true }, second = new("Second") { Group = group };
        stage.Centre(new Row(first, second));
        stage.Click(second);
        stage.Click(second);
        Assert.Equal((false, true, 2), (first.IsOn, second.IsOn, changes));
    }

    [Fact]
    public void AColorPickerKeepsAColorFromCodeAndTakesOneFromAClick()
    {
        ColorPicker picker = stage.Centre(new ColorPicker { Color = Theme.Good });
        Assert.Equal(Theme.Good.B, picker.Color.B, 0.001f);
        // The upper left corner of the picker stands for pure white.
        stage.Click(picker.Bounds.Position);
        Assert.Equal(Color.White, picker.Color);
    }

    [Fact]
    public void TheBackKeyLastsOneFrameUnlessAWidgetBlocksIt()
    {
        Widget alert = stage.Root.Add(new Stack { BlocksBackKey = true });
        Assert.False(PressBack());
        alert.Hide();
        Assert.True(PressBack());
        // One more frame without a new press clears the key.
        stage.Wait(0.1f);
        Assert.False(Input.BackKeyDown);

        bool PressBack()
        {
            Input.KeyDown(Key.Back);
            stage.Wait(0.1f);
            return Input.BackKeyDown;
        }
    }

    [Fact]
    public void GrowingWidgetsShareTheRoomAndTextWrapsOrOverflows()
    {
        const string Words = "one two three four five six seven eight nine ten";
        Label wrapped = new(Words) { Wrap = true, Grow = 1 }, cut = new(Words) { Grow = 1 };
        Label gone = new("gone") { Active = false };
        // Three visible widgets have two gaps of 8, so 300 - 84 - 16 leaves 200, or 100 for each
        // growing label. The inactive one takes neither width nor gap.
        Row row = stage.Centre(new Row(new Widget { Width = 84 }, gone, wrapped, cut) { Width = 300 });

        Assert.Equal((100, 100), (wrapped.Bounds.Width, cut.Bounds.Width));
        Assert.True(row.Bounds.Height >= 3 * TextStyle.Body.LineHeight);
        Assert.Equal((false, true), (wrapped.Overflows, cut.Overflows));
    }

    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, false)]
    [InlineData(4, 2, true)]
    public void ALimitedLabelSetsItsTextSmallerBeforeItCutsIt(int words, int lines, bool overflows)
    {
        string text = string.Join(' ', Enumerable.Repeat("Herzegovina", words));
        // A tenth too narrow for the word at full size, so even a single word fits only when set
        // smaller. The line height stays that of the full size.
        Label label = new(text) { Wrap = true, MaxLines = lines, Width = TextStyle.Body.WidthOf("Herzegovina") * 0.9f };
        stage.Centre(new Column(label));
        Assert.Equal(Math.Min(words, lines) * TextStyle.Body.LineHeight, label.Bounds.Height);
        Assert.Equal(overflows, label.Overflows);
    }

    /// <summary>
    /// In 400 both fit, and the spare room stays unused. In 258 the yielding child gets 258 - 100 -
    /// 8 = 150, less than its own MinWidth.
    /// </summary>
    [Theory]
    [InlineData(400, 200)]
    [InlineData(258, 150)]
    public void OnlyAYieldingChildGivesWayAndItNeverGrows(float room, float width)
    {
        Widget yielding = new() { MinWidth = 200, Yields = true }, other = new() { MinWidth = 100 };
        stage.Centre(new Row(yielding, other) { Width = room });
        Assert.Equal((width, 100), (yielding.Bounds.Width, other.Bounds.Width));
    }
}
