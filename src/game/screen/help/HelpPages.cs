/*
 * Builds the help's pages, each from a picture and six points of text. A public method passes its
 * picture and points to Page, which sets each point in a tile of one height and returns the column
 * hidden. Rules that the tutorial also explains come from CommonLessons, and the rest are written
 * here. The help panel keeps the finished columns and shows one at a time. The static using lets
 * the pages call Lesson's pieces, such as Point and Figure, by their bare names.
 */
using static Drovanthe.Game.Lesson;

namespace Drovanthe.Game;

/// <summary>What the six help pages say and show.</summary>
internal static class HelpPages
{
    /// <summary>Room for a heading and three lines, so that every page has the same grid.</summary>
    private const float PointHeight = 108;

    /// <summary>
    /// The picture follows one campaign from buying units to holding the region, and the points
    /// then take up its steps in much the same order. “Fight” shows the “Next turn” button because
    /// battles are fought as the turn ends, not when the order is given. In the strength rule,
    /// 1.000 infantry defending on land count as 1.500.
    /// </summary>
    public static Column Army() => Page(
        Sequence(
            Figure(T("Raise an army"), Sample(T("Army"), Icons.Infantry)),
            Figure(T("Start the war"), Sample(T("Declare war"))),
            Figure(T("Give the order"), Sample(T("Attack"), Icons.Attack, ButtonStyle.Danger)),
            Figure(T("Fight"), NextTurn()),
            Figure(T("Take the region"), Icons.Flag)),
        CommonLessons.BuyingUnits(),
        CommonLessons.Support(),
        CommonLessons.Reach(),
        Point(Icons.Defence, T("Who wins"), T(
            "The side that is stronger on land and in the air combined. " +
            "Military buildings and technology add strength, and on land defending infantry counts 50% more. " +
            "Send a spy to see what awaits you.")),
        CommonLessons.LandingForce(),
        CommonLessons.Stars());

    /// <summary>
    /// Picture is used in place of Sequence because these four figures stand side by side and none
    /// leads to the next, so no arrows belong between them. Infantry costs grain in two ways, which
    /// the points keep apart: 1.000 of them eat 50 a turn as upkeep, and an attack with them costs
    /// 100 more.
    /// </summary>
    public static Column Economy() => Page(
        Picture(
            Figure(T("Money buys units and buildings"), Icons.Money),
            Figure(T("Grain feeds the infantry"), Icons.Grain),
            Figure(T("Oil moves the machines"), Icons.Oil),
            Figure(T("Ores improve the weapons"), Icons.Iron, Icons.Copper, Icons.DiamondOre)),
        CommonLessons.Income(),
        CommonLessons.Satisfaction(),
        CommonLessons.GrainUpkeep(),
        Point(Icons.Oil, T("Attacks need supplies"), T(
            "An attack costs one grain for every 10 infantry, and oil for all other units. " +
            "Under “Production” you can raise the output of both, or buy and sell them.")),
        Point(Icons.Factory, T("Factory and mines"), T(
            "The factory makes units every turn and keeps them until you send or sell them. " +
            "Each region's mine yields an ore, which pays for technology under “Mines”.")),
        Point(Icons.Bank, T("Bank and exchange"), T(
            "Pay a loan's instalments yourself at the bank: a debt left at the end of its term is punished. " +
            "The exchange turns vault gold, which you keep from game to game, into money or ore.")));

    /// <summary>
    /// The last figure promises a region without a battle, which holds for ordinary regions and for
    /// a capital on its last star. The closing point gives the exception for capitals with more
    /// stars, so the two have to be read and changed together. The missile needs a shared border
    /// while the submarine does not, hence a point for each.
    /// </summary>
    public static Column Nuclear() => Page(
        Sequence(
            Figure(T("Ten steps of research"), Icons.Research),
            Figure(T("One missile"), Icons.Nuclear),
            Figure(T("Give the order"), Sample(T("Attack"), Icons.Attack, ButtonStyle.Danger)),
            Figure(T("Yours without a battle"), Icons.Flag)),
        Point(Icons.Research, T("Building a missile"), T(
            "Click one of your regions, press “Develop” and open the nuclear tab. " +
            "Ten steps of research, rising from $ 50.000 to $ 500.000, make one missile.")),
        Point(Icons.Cards, T("Other sources"), T(
            "The gold bonus card may hold a missile, and the gold shop under “Mines” sells them. " +
            "The left panel shows how many you have.")),
        Point(Icons.Nuclear, T("Launching"), T(
            "Attack from a region that borders the target and switch the missile on. The strike needs no units, grain or oil.")),
        Point(Icons.Submarine, T("From the sea"), T(
            "A submarine carries its own warhead from your coast to an enemy's, however far. The strike uses the submarine up.")),
        Point(Icons.Flag, T("What a strike does"), T(
            "The region becomes yours and every unit in it is destroyed. Garrison it soon, as it stands empty.")),
        Point(Glyphs.Star, T("Against a capital"), T(
            "A capital with more than one star is not taken. It loses a star and is left with a token garrison.")));

    /// <summary>
    /// The prices in the headings can be weighed against the first point: at 10 to 30 diamonds a
    /// win, a bronze card at 80 takes three to eight wins. Diamonds and diamond ore have separate
    /// icons, Diamond and DiamondOre, and the last point depends on that difference. Swapping them
    /// would undo what it explains.
    /// </summary>
    public static Column BonusCards() => Page(
        Sequence(
            Figure(T("Win an attack"), Icons.Attack),
            Figure(T("Earn diamonds"), Icons.Diamond),
            Figure(T("Draw a card"), Sample(T("Bonus cards"), Icons.Cards)),
            Figure(T("A random reward"), Icons.Tank, Icons.Money, Icons.Nuclear)),
        Point(Icons.Diamond, T("Earning diamonds"), T(
            "Every attack you win earns 10 to 30 diamonds, a nuclear strike 30 to 60. " +
            "You earn more against a nation with at least as many regions as yours, or a region more populous than the " +
            "attacking one.")),
        Point(Icons.Cards, T("Drawing"), T(
            "All the rewards on a card are equally likely, and you pay when you receive one. " +
            "Open the panel again for another draw.")),
        Point(Icons.Infantry, T("Bronze card: 80 diamonds"), T(
            "Units of one kind for one of your regions, picked at random, or $ 100.000.")),
        Point(Icons.Tank, T("Silver card: 250 diamonds"), T(
            "Five times the bronze card's attacking units, five buildings at their highest level, or $ 500.000.")),
        Point(Icons.Nuclear, T("Gold card: 700 diamonds"), T(
            "Units in every one of your regions, a nuclear missile, or $ 2.000.000. " +
            "The more regions you hold, the more it is worth.")),
        Point(Icons.DiamondOre, T("Diamond ore is something else"), T(
            "Diamond ore from your mines pays for technology. It buys no cards.")));

    /// <summary>
    /// War and friendship stand at the two ends of the picture with the scale of points between
    /// them, as both are reached by moving along it: down past -3 or up to +3. The points name two
    /// lengths of truce, which are different cases: seven turns when both sides offer one in the
    /// same turn, three when a waiting request is accepted.
    /// </summary>
    public static Column Peace() => Page(
        Picture(
            Figure(T("War"), Icons.War),
            Figure(T("Relation points"), MapLegend.PointScale()),
            Figure(T("Friendship"), Icons.Friendship)),
        CommonLessons.DeclaringWar(),
        CommonLessons.Friendship(),
        Point(Icons.Truce, T("Truce and peace"), T(
            "If you and an enemy offer a truce in the same turn, and neither has four friends, the guns fall silent for seven " +
            "turns. Then the war resumes. You can also try to buy a truce or peace.")),
        Point(Icons.Requests, T("Requests"), T(
            "“Requests” turns green while another nation waits for your answer. " +
            "Accepting starts a friendship, or a truce of three turns, at once. Refusing costs a relation point.")),
        Point(Icons.Grant, T("Grants"), T(
            "A grant of more than $ 500.000 raises the points by one. Friends offer you grants every seventh turn, but tire of " +
            "you if you never share.")),
        Point(Icons.Spy, T("Spies and sabotage"), T(
            "You may send one spy a turn, at the cost of a relation point. " +
            "You can sabotage only a nation that is at war with you.")));

    /// <summary>
    /// The arrows give the order in which a turn is settled: plans, battles, diplomacy, then
    /// income. The two flags only stand for other nations. The tourism season falls on turns 23,
    /// 46, 69 and so on.
    /// </summary>
    public static Column EndOfTurn() => Page(
        Sequence(
            Figure(T("End your turn"), NextTurn()),
            Figure(T("The others plan"), Flag("France"), Flag("Egypt")),
            Figure(T("All battles are fought"), Icons.Attack),
            Figure(T("Diplomacy is settled"), Icons.Friendship),
            Figure(T("Income arrives"), Icons.Money, Icons.Grain, Icons.Oil)),
        Point(Icons.Time, T("A turn is a month"), T(
            "Nothing moves until you press “Next turn”. Then the nations carry out their orders one by one, " +
            "and who goes first changes each turn.")),
        Point(Icons.News, T("Keeping track"), T(
            "The news lists the last turn's battles and treaties. " +
            "The buttons below the map colour it by population and relations.")),
        CommonLessons.Winning(),
        CommonLessons.LostCapital(),
        Point(Icons.Tourism, T("Tourism season"), T(
            "Every 23rd turn, except in a custom scenario, war and diplomacy rest for three turns. " +
            "Then the tourists' money is shared out by tourism points (see “Overview”).")),
        Point(Icons.Save, T("Saving"), T(
            "The save button in the top bar stores the game and returns to the main menu. " +
            "Automatic saving is switched on there, under “Settings”.")));

    /// <summary>
    /// Wraps each point in a tile and lays the tiles out in the order of the arguments. Every
    /// caller passes six points, so the grids match from page to page, and a seventh would give its
    /// page another shape. The page is returned hidden, since the help shows one page at a time and
    /// its panel decides which.
    /// </summary>
    private static Column Page(Widget picture, params IEnumerable<Widget> points) =>
        Kit.Page(picture, new Grid(2, points.Select(point => Kit.Tile(point).High(PointHeight))) { Gap = 12 }).Hidden();
}
