/*
 * Builds the tutorial's eight cards and fills them with pictures and rules. Layout has three
 * methods fill the cards, turns to the first and stacks them all in one place. Every card gets its
 * content through Fill, which adds a title, a footer with the page number and a button that runs
 * the given action. Those actions are in the class's other half: they turn to the next card and
 * change which HUD buttons are on show, so a card's text and its action have to agree.
 */
using static Drovanthe.Game.Lesson;

namespace Drovanthe.Game;

public sealed partial class tutorial
{
    public readonly Column
        panel_1 = Kit.Card(), panel_2 = Kit.Card(), panel_3 = Kit.Card(), panel_4 = Kit.Card(),
        panel_5 = Kit.Card(), panel_6 = Kit.Card(), panel_7 = Kit.Card(), panel_8 = Kit.Card();

    /// <summary>
    /// The order here is the order of the tutorial. Fill takes each page's number from it, and the
    /// last entry gets the button to the main menu.
    /// </summary>
    private Column[] Pages => [panel_1, panel_2, panel_3, panel_4, panel_5, panel_6, panel_7, panel_8];

    protected override Widget Layout()
    {
        FillFirstSteps();
        FillPeacetime();
        FillWartime();
        // The cards share one stack, so just one of them may be on show.
        TurnTo(panel_1);
        return new Stack(Pages);
    }

    private void FillFirstSteps()
    {
        // The pin and pause buttons have no action and no tooltip text. They are there to be
        // recognised, and Picture covers its figures with a pane that takes the mouse.
        Fill(panel_1, T("You lead {0}", ulus_secim.TutorialNation), panel_bir_kapat,
            Picture(
                Figure(T("Your nation"), Flag(ulus_secim.TutorialNation)),
                Figure(T("Fly to my country"), Kit.IconButton(Glyphs.Pin, default, null)),
                Figure(T("Pause"), Kit.IconButton(Glyphs.Pause, default, null)),
                Figure(T("End your turn"), NextTurn())),
            Point(Icons.World, T("The map"), T(
                "Drag the map to move it and turn the wheel to zoom. A click on a country opens its card.")),
            Point(Icons.Time, T("Turns"), T(
                "Take your time: nothing moves until you press “Next turn”. Then all nations act, and a month goes by.")));
        // The action that leaves the first page puts the view buttons on show, so they are visible
        // while this page describes them.
        Fill(panel_2, T("Ways to see the world"), panel_iki_kapat,
            Picture(
                Figure(T("Borders"), Icons.Region),
                Figure(T("Population"), Icons.Population),
                Figure(T("Diplomacy"), Icons.Friendship),
                Figure(T("Rankings"), Icons.Rankings)),
            Point(Icons.Region, T("You play in the Borders view"), T(
                "Only in this view do you give orders and end the turn. Come back to it after a look at the others.")),
            Point(Icons.Population, T("The other views"), T(
                "“Population” colours the map by inhabitants, “Diplomacy” by friend and foe. " +
                "“Rankings” compares all nations.")));
    }

    private void FillPeacetime()
    {
        Fill(panel_3, T("Money and buildings"), panel_uc_kapat,
            Sequence(
                Figure(T("Click your region"), Flag(ulus_secim.TutorialNation)),
                Figure(T("Build"), Sample(T("Develop"), Icons.Development)),
                Figure(T("Earn more"), Icons.Money)),
            CommonLessons.Income(),
            CommonLessons.Satisfaction());
        Fill(panel_4, T("Grain, oil and the left panel"), panel_dort_kapat,
            Picture(
                Figure(T("Production"), Icons.Grain, Icons.Oil),
                Figure(T("Factory"), Icons.Factory),
                Figure(T("Mines"), Icons.Mine),
                Figure(T("Bank"), Icons.Bank),
                Figure(T("Bonus cards"), Icons.Cards)),
            CommonLessons.GrainUpkeep(),
            Point(Glyphs.Menu, T("The left panel"), T(
                "In a game, it leads to everything that concerns your whole nation. Start with “Production”: " +
                "attacks cost grain and oil.")));
        // The action here opens page six and also brings out the HUD's army button, which that
        // page is about. The next page does the same for the attack button.
        Fill(panel_5, T("Friends and enemies"), panel_bes_kapat,
            CommonLessons.RoadToWar(),
            CommonLessons.DeclaringWar(),
            CommonLessons.Friendship());
    }

    private void FillWartime()
    {
        Fill(panel_6, T("Your army"), panel_alti_kapat,
            Sequence(
                Figure(T("Click your region"), Flag(ulus_secim.TutorialNation)),
                Figure(T("Raise an army"), Sample(T("Army"), Icons.Infantry)),
                Figure(T("Ready at once"), Icons.Infantry, Icons.Tank, Icons.Jet)),
            CommonLessons.BuyingUnits(),
            CommonLessons.Support());
        Fill(panel_7, T("Attacking"), panel_yedi_kapat,
            Sequence(
                Figure(T("Click an enemy"), Flag("Greece")),
                Figure(T("Give the order"), Sample(T("Attack"), Icons.Attack, ButtonStyle.Danger)),
                Figure(T("Fight"), NextTurn())),
            CommonLessons.Reach(),
            CommonLessons.LandingForce());
        // The last page leaves the tutorial instead of turning on. Its figures count a capital's
        // stars down from three to one, and the flag stands for the defeat that takes the last.
        Fill(panel_8, T("Capitals and victory"), Exit_Tutorial,
            Sequence(
                Figure(T("Untouched"), new CapitalStars { Count = 3 }),
                Figure(T("First victory"), new CapitalStars { Count = 2 }),
                Figure(T("Second victory"), new CapitalStars { Count = 1 }),
                Figure(T("It falls"), Icons.Flag)),
            CommonLessons.Stars(),
            CommonLessons.Winning());
    }

    /// <summary>
    /// Adds a page's widgets and sets its size. It appends to the page, so it must run once for
    /// each page.
    /// </summary>
    private void Fill(Column page, Text title, Action next, params IEnumerable<Widget> content)
    {
        // The index counts from zero: panel_3 is found at 2 and becomes number 3, which gives “3 /
        // 8” and a bar filled to 0.375. The cast to float below matters, as whole-number division
        // would leave the bar at 0 until the last page.
        int number = Array.IndexOf(Pages, page) + 1;
        page.AddAll([
            new Label(title) { Style = TextStyle.Title },
            .. content,
            Kit.Footer(
                Kit.Caption($"{number} / {Pages.Length}").Wide(28),
                new ProgressBar { Share = (float)number / Pages.Length, Width = 160 },
                new Spacer(),
                Kit.Primary(number < Pages.Length ? T("Next") : T("Main menu"), next)),
        ]);

        // At the left, where it leaves the player's country in view.
        (page.Width, page.Height, page.Padding, page.Gap) = (448, 512, 20, 16);
        page.At(Align.Start, Align.Center, margin: 12);
    }
}
