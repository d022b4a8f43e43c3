/*
 * Drives the map with pointer and wheel calls and checks the clicks, drags, zooms and flights that
 * result. Press plays a whole gesture from down to up, and the fixture's Clicks list shows what
 * the map took as a click. Positions are compared on the screen, through ToScreen, or as the
 * visible part of the map.
 */
namespace Drovanthe.Platform.Tests;

public class MapInputTests : MapFixture
{
    /// <summary>
    /// The screen point at which the fixture's view puts the centre of Turkey.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Ten pixels still count as a click and leave the map still. At eleven the map follows by the
    /// full 11, not just by the pixel beyond the threshold. With dragging off, a long move is
    /// neither click nor drag.
    /// </summary>
    [Theory]
    [InlineData(10, true, 1, 0)]
    [InlineData(11, true, 0, 11)]
    [InlineData(10, false, 1, 0)]
    [InlineData(40, false, 0, 0)]
    public void A_press_is_a_click_up_to_the_threshold_and_a_drag_beyond(int moved, bool allowDrag, int clicks, int shift)
    {
        Map.AllowDrag = allowDrag;
        Press(Middle, Middle + new Vector2(moved, 0));

        Assert.Equal(clicks, Clicks.Count);
        AssertNear(Middle + new Vector2(shift, 0), Map.ToScreen(Turkey.Center), 0.05f);
    }

    [Fact]
    public void No_click_comes_of_a_returning_drag_a_bare_release_a_cancelled_press_or_a_backdrop()
    {
        // The pointer ends where it began, yet having gone 50 pixels away makes it a drag.
        Press(Middle, Middle + new Vector2(50, 0), Middle);
        Map.PointerUp(Middle);
        Map.PointerDown(Middle);
        Map.PointerCancel();
        Map.PointerUp(Middle);
        Map.Interactive = false;
        Press(Middle);

        Assert.Empty(Clicks);
    }

    [Fact]
    public void Every_country_is_clicked_at_its_centre_unless_it_is_hidden()
    {
        foreach (Country country in Map.Countries)
        {
            Map.LookAt(country.Center, 0.05f);
            Press(Map.ToScreen(country.Center));
            // The country is shown again after its second press, because a hidden one must add no
            // click and the final list has to match name for name.
            country.Hidden = true;
            Press(Map.ToScreen(country.Center));
            country.Hidden = false;
        }

        Assert.Equal(Map.Countries.Select(country => country.Name), Clicks);
    }

    [Fact]
    public void A_click_just_off_a_small_island_hits_it_and_one_on_the_open_sea_hits_nothing()
    {
        Country bahrain = Map.Find("Bahrain")!;
        Map.LookAt(bahrain.Center, 0.05f);
        // Three pixels east of the island's bounds. The exact lookup finds nothing there, so the
        // click that follows succeeds only through the tolerance that presses have.
        Vector2 offshore = Map.ToScreen(bahrain.Center with { X = bahrain.MainBounds.MaxX }) + new Vector2(3, 0);
        Assert.Null(Map.CountryAt(Map.ToMap(offshore)));

        Press(offshore);
        Press(Map.ToScreen(Globe.Position(51.5f, 27)));

        Assert.Equal(["Bahrain"], Clicks);
    }

    /// <summary>
    /// A smaller zoom is a closer view, and the fixture starts at 0.1. Three notches in and three
    /// out are inverse steps, to 0.052 and 0.193, and fifty stop at the minimum.
    /// </summary>
    [Theory]
    [InlineData(3, 0.3f, 0.052f)]
    [InlineData(3, 0.15f, 0.072f)]
    [InlineData(-3, 0.3f, 0.193f)]
    [InlineData(50, 0.3f, WorldMap.MinZoom)]
    public void The_wheel_zooms_about_the_pointer(float notches, float sensitivity, float zoom)
    {
        Vector2 pointer = Map.ToScreen(Greece.Center);
        Map.ZoomSensitivity = sensitivity;
        Map.Wheel(pointer, notches);
        Run(1);

        Assert.Equal(zoom, Map.Zoom, 0.001f);
        // The point under the pointer may drift by half a pixel at most.
        AssertNear(pointer, Map.ToScreen(Greece.Center), 0.5f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 720)]
    [InlineData(1280, 1600)]
    public void The_view_never_leaves_the_map(int width, int height)
    {
        // Asks for far more than the whole map, then changes the window's shape and drags far
        // towards a corner, so zoom, size and position must all be limited.
        Map.SetZoom(5);
        Map.Viewport = new Vector2(width, height);
        Press(Middle, new Vector2(9000, -9000));

        Rect view = Map.VisibleBounds;
        // Cutting the view to the map's square leaves its size unchanged only if it lay inside.
        AssertNear(view.Size, view.Intersect(new Rect(-0.5f, -0.5f, 1, 1)).Size, 1e-5f);
    }

    [Fact]
    public void A_flight_lands_on_time_even_in_a_pause_and_gives_way_to_a_drag()
    {
        Map.FlyTo(Greece, 2, 0.05f);
        // Game time stands still while real time runs to 1.9 and then 2.1 seconds, either side of
        // the two-second flight.
        Map.Tick(0, 1.9f);
        Assert.True(Map.IsFlying);
        Map.Tick(0, 0.2f);
        Assert.Equal((Greece.Center, 0.05f, false), (Map.Center, Map.Zoom, Map.IsFlying));

        Map.FlyTo(Turkey, 2, 0.17f);
        // The drag comes before the flight has had a tick. Three seconds later the zoom is still
        // the old one, so the flight was dropped, not delayed.
        Press(Middle, Middle + new Vector2(20, 0));
        Run(3);
        Assert.Equal(0.05f, Map.Zoom);
    }

    /// <summary>
    /// A path of one point is a plain click. The first move repeats the starting point and so
    /// covers no distance.
    /// </summary>
    private void Press(params Vector2[] path)
    {
        Map.PointerDown(path[0]);
        foreach (Vector2 point in path)
            Map.PointerMove(point);
        Map.PointerUp(path[^1]);
    }
}
