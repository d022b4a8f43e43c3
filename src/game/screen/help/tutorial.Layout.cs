using static Drovanthe.Game.Lesson;

namespace Drovanthe.Game;

public sealed partial class tutorial
{
    private const int PageCount = 8;

    private readonly List<Column> pages = [];

    protected override Widget Layout()
    {
        AddFirstSteps();
        AddPeacetime();
        AddWartime();
        TurnTo(1);
        return new Stack(pages);
    }

    private void AddFirstSteps()
    {
        AddPage(T("You lead Turkey"), panel_bir_kapat,
            Picture(
                Figure(T("Your nation"), Flag("Turkey")),
                Figure(T("Fly to my country"), Kit.IconButton(Glyphs.Pin, default, null)),
                Figure(T("Pause"), Kit.IconButton(Glyphs.Pause, default, null)),
                Figure(T("End your turn"), Sample(T("Next turn"), Glyphs.Next, ButtonStyle.Primary))),
            Point(Icons.World, T("The map"), T(
                "Drag the map to move it and turn the wheel to zoom. A click on a country opens its card.")),
            Point(Icons.Time, T("Turns"), T(
                "Take your time: nothing moves until you press Next turn. Then all nations act, and a month goes by.")));
        AddPage(T("Ways to see the world"), panel_iki_kapat,
            Picture(
                Figure(T("Borders"), Icons.Region),
                Figure(T("Population"), Icons.Population),
                Figure(T("Diplomacy"), Icons.Friendship),
                Figure(T("Rankings"), Icons.Rankings)),
            Point(Icons.Region, T("Borders is where you play"), T(
                "Only in this view do you give orders and end the turn. Come back to it after a look at the others.")),
            Point(Icons.Population, T("The other views"), T(
                "Population and Diplomacy colour the map by inhabitants and by friend and foe. Rankings compares all nations.")));
    }

    private void AddPeacetime()
    {
        AddPage(T("Money and buildings"), panel_uc_kapat,
            Sequence(
                Figure(T("Click your region"), Flag("Turkey")),
                Figure(T("Build"), Sample(T("Develop"), Icons.Development)),
                Figure(T("Earn more each turn"), Icons.Money)),
            CommonLessons.Income(),
            CommonLessons.Satisfaction());
        AddPage(T("Grain, oil and the left panel"), panel_dort_kapat,
            Picture(
                Figure(T("Production"), Icons.Grain, Icons.Oil),
                Figure(T("Factory"), Icons.Factory),
                Figure(T("Mines"), Icons.Mine),
                Figure(T("Bank"), Icons.Bank),
                Figure(T("Bonus cards"), Icons.Cards)),
            CommonLessons.GrainUpkeep(),
            Point(Glyphs.Menu, T("The left panel"), T(
                "In a game it opens everything that belongs to your whole nation. " +
                "Start with Production: attacks cost grain and oil.")));
        AddPage(T("Friends and enemies"), panel_bes_kapat,
            CommonLessons.RoadToWar(),
            CommonLessons.DeclaringWar(),
            CommonLessons.Friendship());
    }

    private void AddWartime()
    {
        AddPage(T("Your army"), panel_alti_kapat,
            Sequence(
                Figure(T("Click your region"), Flag("Turkey")),
                Figure(T("Buy units"), Sample(T("Army"), Icons.Infantry)),
                Figure(T("They are ready at once"), Icons.Infantry, Icons.Tank, Icons.Jet, Icons.TransportShip)),
            CommonLessons.BuyingUnits(),
            CommonLessons.Support());
        AddPage(T("Attacking"), panel_yedi_kapat,
            Sequence(
                Figure(T("Click an enemy"), Flag("Greece")),
                Figure(T("Give the order"), Sample(T("Attack"), Icons.Attack, ButtonStyle.Danger)),
                Figure(T("Fight"), Sample(T("Next turn"), Glyphs.Next, ButtonStyle.Primary))),
            CommonLessons.Reach(),
            CommonLessons.LandingForce());
        AddPage(T("Capitals and victory"), Exit_Tutorial,
            Sequence(
                Figure(T("First victory"), new CapitalStars { Count = 3 }),
                Figure(T("Second victory"), new CapitalStars { Count = 2 }),
                Figure(T("Third victory"), new CapitalStars { Count = 1 }),
                Figure(T("The capital falls"), Icons.Flag)),
            CommonLessons.Stars(),
            CommonLessons.Winning());
    }

    private void AddPage(Text title, Action next, params IEnumerable<Widget> content)
    {
        int number = pages.Count + 1;
        Column page = Kit.Card([
            new Label(title) { Style = TextStyle.Title },
            .. content,
            new Spacer(),
            Kit.Footer(
                Kit.Caption($"{number} / {PageCount}"),
                new ProgressBar { Share = (float)number / PageCount, Width = 160 },
                new Spacer(),
                Kit.Primary(number < PageCount ? T("Next") : T("Main menu"), next)),
        ]);

        // At the left, where it leaves the player's country in view.
        (page.Width, page.Height, page.Padding, page.Gap) = (520, 492, 20, 16);
        pages.Add(page.At(Align.Start, Align.Center, margin: 12));
    }
}
