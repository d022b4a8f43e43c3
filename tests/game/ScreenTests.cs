/*
 * Checks the layout, pictures and number forms of the game's screens, and checks the checker too.
 * The first test walks each tour in both languages, gathers what LayoutFaults reports at each
 * stop, and adds the pictures that Resources noted as missing. The others put one widget with a
 * known fault, or a permitted form, on the main scene and expect LayoutFaults to answer
 * accordingly.
 */
namespace Drovanthe.Game.Tests;

public class ScreenTests
{
    /// <summary>
    /// Pairs each tour with each language. Only the name is passed on, and the test looks the tour
    /// up with Single, so two tours must not share a name.
    /// </summary>
    public static MatrixTheoryData<string, string> Tours =>
        new(Tour.All.Select(tour => tour.Name), [Localisation.English, Localisation.Turkish]);

    [Theory, MemberData(nameof(Tours))]
    public void EveryScreenFitsAndHasItsPictures(string tour, string language)
    {
        // The list is shared by whatever ran before, so it is emptied first and read only after
        // the last stop has been drawn.
        Resources.Missing.Clear();
        List<string> faults = [];
        foreach ((Player player, string stop) in Tour.All.Single(each => each.Name == tour).Stops(language))
        {
            // Faults are collected rather than asserted here, so that one run reports them for the
            // whole tour.
            faults.AddRange(player.LayoutFaults().Select(fault => $"{stop}: {fault}"));
            Ui.Draw();
        }

        faults.AddRange(Resources.Missing.Select(path => $"{path} is missing"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheCheckFindsACardThatReachesOutsideTheWindow()
    {
        Player player = new Player().Enter(GameScenes.Main);
        // A top margin of 660 and a height of 100 ask for 760 from the top, more than the 576 in
        // the expected message.
        Scenes.Active.Root.Add(new Column(new Label("Lost")) { Background = Theme.Card, Width = 200, Height = 100, Margin = new(Top: 660) });

        Assert.Contains(player.LayoutFaults(), fault => fault.Contains("'Lost' reaches outside the window at 1024×576"));
    }

    /// <summary>
    /// English puts the sign after the number and Turkish before it. The short labels are flagged
    /// although they follow their language, as they are not sentences, and the last case is flagged
    /// for its ungrouped 1000.
    /// </summary>
    [Theory]
    [InlineData(Localisation.English, "Each sale is for 10% of your stock.", false)]
    [InlineData(Localisation.Turkish, "Her satışta stokunuzun %10 kadarı satılır.", false)]
    [InlineData(Localisation.English, "Each sale is for %10 of your stock.", true)]
    [InlineData(Localisation.Turkish, "Her satışta stokunuzun 10% kadarı satılır.", true)]
    [InlineData(Localisation.English, "Income 10%", true)]
    [InlineData(Localisation.Turkish, "Gelir %10", true)]
    [InlineData(Localisation.English, "Each sale is for 10% of 1000 units.", true)]
    public void TheNumberCheckLetsOnlyASentenceWriteAPercentageAsItsLanguageDoes(string language, string text, bool isFlagged)
    {
        Player player = new Player().Enter(GameScenes.Main);
        Localisation.Choose(language);
        Scenes.Active.Root.Add(new Label(text) { Width = 600, Height = 40 });

        Assert.Equal(isFlagged, player.LayoutFaults().Any(fault => fault.StartsWith($"'{text}' writes a number in another form")));
    }

    /// <summary>
    /// The grouped 12.000 passes, while 12000 needs KeepsItsForm, which silences the check in a
    /// label and in a dropdown alike.
    /// </summary>
    [Theory]
    [InlineData("12000", false, false, 2)]
    [InlineData("$1.000", false, false, 2)]
    [InlineData("12.000", false, false, 0)]
    [InlineData("12000", true, false, 0)]
    [InlineData("12000", false, true, 4)]
    [InlineData("12000", true, true, 0)]
    public void TheCheckFlagsANumberInAnotherFormUnlessItKeepsItsForm(string text, bool keepsItsForm, bool inDropdown, int faults)
    {
        Player player = new Player().Enter(GameScenes.Main);
        Widget shown = inDropdown
            ? new Dropdown { Options = [new(text)], KeepsItsForm = keepsItsForm }
            : new Label(text) { KeepsItsForm = keepsItsForm };
        Scenes.Active.Root.Add(new Column(shown) { Background = Theme.Card, Width = 200, Height = 100 });

        // Once at each of the two window sizes, and a dropdown once more at each with its list open.
        Assert.Equal(faults, player.LayoutFaults().Count(fault => fault.Contains($"'{text}' writes a number in another form")));
    }
}
