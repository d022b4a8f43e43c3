/*
 * Works out a region's starting units from its population, its great-power flag and its country's
 * name; the current owner plays no part. Infantry is a fixed share of the population, while tanks,
 * launchers, aircraft and defences are random draws from a range, so a second call can give
 * another count. The methods only return numbers, which bolge stores in its units.
 */
namespace Drovanthe.Game;

/// <summary>How many units a region starts with: by population, more for a great power, adjusted for some countries.</summary>
internal static class Garrison
{
    // The bounds of the draw for a small, a middling, a large and a huge population: neighbouring entries make a range.
    private static readonly int[] ArmourBounds = [100, 1000, 1500, 2500, 5000];
    private static readonly int[] DefenceBounds = [100, 250, 750, 1500, 3000];
    private static readonly int[] AirBounds = [100, 150, 300, 500, 750];

    /// <summary>
    /// The switch binds tighter than +, so the country's adjustment is added last, after the levy
    /// and any top-up.
    /// </summary>
    public static int Infantry(bolge region) => Levy(region.bolge_nufusu) + GreatPower(region, 190_000) + region.Name switch
    {
        "Russia" => 150_000,
        "Israel" => 450_000,
        "Greece" => 250_000,
        "Germany" => -250_000,
        "India" or "China" => -150_000,
        "Egypt" => -100_000,
        _ => 0,
    };

    public static int Tanks(bolge region) => Armour(region, greatPower: 600);

    public static int RocketLaunchers(bolge region) => Armour(region, greatPower: 1100);

    public static int AntiTank(bolge region) => LandDefence(region, greatPower: 2000);

    public static int AntiRocket(bolge region) => LandDefence(region, greatPower: 3000);

    /// <summary>
    /// The divisor halves the draw with its great-power bonus, but not the country's adjustment. A
    /// cut must stay below the lower bound of the country's range: over 100 million people the draw
    /// starts at 500, so -200 leaves at least 300.
    /// </summary>
    public static int Jets(bolge region) => Draw(region, AirBounds, greatPower: 600) / Divisor(region) + region.Name switch
    {
        "Russia" => 400,
        "Turkey" => 650,
        "Japan" => 750,
        "Iran" => 300,
        "Israel" => 800,
        "Pakistan" or "China" => -200,
        _ => 0,
    };

    public static int Helicopters(bolge region) => Draw(region, AirBounds, greatPower: 600) + region.Name switch
    {
        "Russia" => 900,
        "Turkey" => 500,
        "Iran" => 200,
        "Israel" => 800,
        _ => 0,
    };

    public static int AntiAir(bolge region) => Draw(region, AirBounds, greatPower: 1500);

    public static int TransportShips(bolge region) => GreatPower(region, 3);

    /// <summary>
    /// The first matching limit wins, so the limits must rise. A count under the floor gets the
    /// top-up added, rather than being raised to the floor: 5 million people give 2 percent,
    /// 100,000, which is under 200,000 and becomes 300,000, while 30 million give 600,000 and keep
    /// it.
    /// </summary>
    private static int Levy(float population)
    {
        (float percent, int floor, int topUp) = population switch
        {
            <= 1_000_000 => (20f, 0, 0),
            <= 40_000_000 => (2f, 200_000, 200_000),
            <= 100_000_000 => (1f, 400_000, 400_000),
            <= 200_000_000 => (0.3f, 500_000, 350_000),
            <= 500_000_000 => (0.2f, 700_000, 400_000),
            _ => (0.1f, 1_100_000, 800_000),
        };
        int count = (population * percent / 100).Rounded();
        return count < floor ? count + topUp : count;
    }

    private static int Armour(bolge region, int greatPower) =>
        Draw(region, ArmourBounds, greatPower) / Divisor(region) + region.Name switch
        {
            "Russia" or "Israel" => 500,
            "Turkey" or "Iran" => 800,
            "Pakistan" or "China" => -1000,
            _ => 0,
        };

    private static int LandDefence(bolge region, int greatPower) => Draw(region, DefenceBounds, greatPower) + region.Name switch
    {
        "Russia" => 200,
        "Turkey" or "Iran" => 800,
        "Israel" => 300,
        _ => 0,
    };

    private static int Draw(bolge region, int[] bounds, int greatPower)
    {
        // Four bands need five bounds, since band + 1 is read too. These limits differ from those
        // of Levy. A population of 50 million is band 2, so ArmourBounds gives the range from 1500
        // to 2500.
        int band = region.bolge_nufusu switch { <= 1_000_000 => 0, <= 20_000_000 => 1, <= 100_000_000 => 2, _ => 3 };
        return Chance.Range(bounds[band], bounds[band + 1]) + GreatPower(region, greatPower);
    }

    private static int GreatPower(bolge region, int bonus) => region.superGucmu ? bonus : 0;

    /// <summary>Two countries have half the heavy weapons that their population would give.</summary>
    private static int Divisor(bolge region) => region.Name is "Indonesia" or "Bangladesh" ? 2 : 1;
}
