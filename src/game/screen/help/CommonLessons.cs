namespace Drovanthe.Game;

/// <summary>The rules that both the help and the tutorial explain.</summary>
internal static class CommonLessons
{
    public static Row Winning() => Lesson.Point(Icons.Trophy, T("Winning"), T(
        "You win when no other nation holds a region. Friends count as rivals; only neutral nations don't. " +
        "You lose with your last region."));

    public static Row BuyingUnits() => Lesson.Point(Icons.Infantry, T("Buying units"), T(
        "Click one of your regions and press Army. Anti-tank, anti-rocket and anti-aircraft units only defend."));

    public static Row Support() => Lesson.Point(Icons.Support, T("Support"), T(
        "Support moves units into one of your regions, or a friend's, at once and for free. " +
        "A region sends once a turn, up to two thirds. Only jets and ships go beyond its neighbours."));

    public static Row Reach() => Lesson.Point(Icons.Attack, T("Ordering an attack"), T(
        "Attack appears on an enemy or neutral region that you can reach: over a border, from coast to coast with ships, or " +
        "anywhere with transport planes. It is fought when the turn ends."));

    public static Row LandingForce() => Lesson.Point(Icons.Flag, T("Only a landing force takes a region"), T(
        "Send more than 10.000 infantry, more than 30 tanks or rocket launchers, a transport ship or two transport planes. " +
        "Any other victory only does damage."));

    public static Row Stars() => Lesson.Point(Glyphs.Star, T("Capital stars"), T(
        "A capital has up to three stars. Each victory with a landing force costs it one, and it falls with the last."));

    public static Row LostCapital() => Lesson.Point(Icons.Capital, T("A lost capital"), T(
        "A nation of five regions or fewer that loses its capital has three turns to win it back. " +
        "Then all its regions go to the conqueror."));

    public static Row Income() => Lesson.Point(Icons.Money, T("Income"), T(
        "Every region pays you each turn. Raise that with buildings (Develop, on the region's card) and with tax (Overview). " +
        "Beyond ten regions, each pays less."));

    public static Row GrainUpkeep() => Lesson.Point(Icons.Grain, T("Soldiers eat grain"), T(
        "From turn 11, every 20 infantry eat one grain a turn. Whenever your stock is less than that, even earlier, " +
        "a tenth of your infantry starves."));

    public static Row Satisfaction() => Lesson.Point(Icons.Public, T("Satisfaction"), T(
        "Each point below 100 costs a percent of your income (public) or of your strength (army). " +
        "Victories raise both; quiet turns and festivals please the public."));

    public static Row DeclaringWar() => Lesson.Point(Icons.War, T("War comes step by step"), T(
        "Each press of Declare war first lowers your relation points by one. Only a press at -3 declares war, " +
        "which costs 5 public satisfaction."));

    public static Row Friendship() => Lesson.Point(Icons.Friendship, T("Friendship"), T(
        "The points rise when both nations ask for friendship in the same turn, and at +3 you become friends. " +
        "That fails if either has four friends. A friend pays you at least $15.000 a turn."));

    public static Stack RoadToWar() => Lesson.Sequence(
        Lesson.Figure(T("Click a country"), Lesson.Flag("Greece")),
        Lesson.Figure(T("Press until the points are -3"), Lesson.Sample(T("Declare war"))),
        Lesson.Figure(T("Press once more"), Icons.War));
}
