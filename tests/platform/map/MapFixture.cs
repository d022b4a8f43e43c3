/*
 * Gives map tests a fresh map per test, as xUnit builds a new instance for each, and helpers to
 * advance it and compare points.
 */
namespace Drovanthe.Platform.Tests;

/// <summary>The real map with a close view of Turkey, and a record of what was clicked.</summary>
public abstract class MapFixture
{
    protected const float Frame = 1f / 30;

    protected MapFixture()
    {
        // The property initialisers have already run here, so Map and Clicks exist.
        Map.CountryClicked += country => Clicks.Add(country.Name);
        Map.LookAt(Turkey.Center, 0.1f);
    }

    protected WorldMap Map { get; } = new(MapEdition.Modern);
    protected List<string> Clicks { get; } = [];
    protected Country Turkey => Map.Find("Turkey")!;
    protected Country Greece => Map.Find("Greece")!;

    protected void Run(float seconds)
    {
        // Game and real time advance together: Run(2) makes 60 ticks.
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            Map.Tick(Frame, Frame);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
