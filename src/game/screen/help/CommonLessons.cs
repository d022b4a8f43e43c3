/*
 * Builds the rows of text that explain a rule of play, along with one picture of how a war begins.
 * Each call makes new widgets through Lesson, so a help page and a tutorial page that show the
 * same rule share its wording but not a widget. HelpPages and the tutorial's fill methods place
 * the results among points of their own. The figures in the sentences are plain text, not read
 * from the game's rules, so a changed rule has to be changed here as well.
 */
namespace Drovanthe.Game;

/// <summary>The rules that both the help and the tutorial explain.</summary>
internal static class CommonLessons
{
    public static Row Winning() => Lesson.Point(Icons.Trophy, T("Winning"), T(
        "You win when no rival holds a region. Friends count as rivals; neutral nations don't. " +
        "You lose when your last region falls."));

    public static Row BuyingUnits() => Lesson.Point(Icons.Infantry, T("Buying units"), T(
        "Click one of your regions and press “Army”. Anti-tank, anti-rocket and anti-aircraft units only defend."));

    /// <summary>
    /// By this wording a region with 90 units may send 60 in a turn. The constant pieces join into
    /// one string before T gets it, and the space that ends a piece keeps its words apart.
    /// </summary>
    public static Row Support() => Lesson.Point(Icons.Support, T("Support"), T(
        "Moves units to your own or a friend's region, at once and for free. " +
        "Once a turn, a region may send two thirds of its units. Only jets and transport ships go beyond its neighbours."));

    public static Row Reach() => Lesson.Point(Icons.Attack, T("Ordering an attack"), T(
        "“Attack” appears on enemy and neutral regions in reach: over a border, or coast to coast with ships. " +
        "Transport planes reach anywhere, but can't win alone. Battles are fought as the turn ends."));

    public static Row LandingForce() => Lesson.Point(Icons.Flag, T("Only an occupying force takes a region"), T(
        "Send more than 10.000 infantry, more than 30 tanks or rocket launchers, a transport ship or two transport planes. " +
        "A win with anything less only does damage."));

    public static Row Stars() => Lesson.Point(Glyphs.Star, T("Capital stars"), T(
        "A capital has up to three stars. Each defeat by an occupying force costs it one, and it falls with the last."));

    public static Row LostCapital() => Lesson.Point(Icons.Capital, T("A lost capital"), T(
        "A nation of five regions or fewer that loses its capital has three turns to win it back. " +
        "Then all its regions go to the conqueror."));

    public static Row Income() => Lesson.Point(Icons.Money, T("Income"), T(
        "Every region pays you each turn. Raise that with buildings (“Develop”, on the region's card) and with tax " +
        "(“Overview”). Once you hold more than ten regions, they all pay less."));

    /// <summary>
    /// With 2.000 infantry this comes to 100 grain a turn. The starving has no starting turn, which
    /// is why the text names turn 11 twice.
    /// </summary>
    public static Row GrainUpkeep() => Lesson.Point(Icons.Grain, T("Soldiers eat grain"), T(
        "From turn 11, every 20 infantry eat one grain a turn. Whenever your stock is too small for that, even before turn 11, " +
        "a tenth of your infantry starves."));

    /// <summary>
    /// At 70 points the loss is 30%. The limit of 80% is reached at 20 points, and lower values
    /// cost no more.
    /// </summary>
    public static Row Satisfaction() => Lesson.Point(Icons.Public, T("Satisfaction"), T(
        "Each point below 100 costs 1% of your income (public) or strength (army), up to 80%. " +
        "Victories raise both; quiet turns and festivals please the public."));

    /// <summary>
    /// From zero points, three presses lead to -3 and the fourth starts the war. RoadToWar draws
    /// the same count, so the two must change together.
    /// </summary>
    public static Row DeclaringWar() => Lesson.Point(Icons.War, T("War comes step by step"), T(
        "Each press of “Declare war” lowers your relation points by one. " +
        "Only a press at -3 starts the war, which costs 5 points of public satisfaction."));

    /// <summary>
    /// From zero points, friendship takes three turns in which both nations ask.
    /// </summary>
    public static Row Friendship() => Lesson.Point(Icons.Friendship, T("Friendship"), T(
        "The points rise when both nations ask for friendship in the same turn, unless either has four friends already. " +
        "At +3 you become friends. A friend pays you at least $ 15.000 a turn."));

    public static Stack RoadToWar() => Lesson.Sequence(
        Lesson.Figure(T("Click a country"), Lesson.Flag("Greece")),
        Lesson.Figure(T("Press until -3"), Lesson.Sample(T("Declare war"))),
        Lesson.Figure(T("Press once more"), Icons.War));
}
