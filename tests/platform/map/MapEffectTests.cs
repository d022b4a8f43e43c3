/*
 * Checks effects that change with time: blinking, lines, blasts, markers, moving models and
 * scrolling texts. The tests add them to the fixture's map, advance it with Run or a single Tick,
 * and look at what is left or has moved. Map.Version serves as the sign of a visible change, so a
 * resting map must keep it constant.
 */
namespace Drovanthe.Platform.Tests;

public class MapEffectTests : MapFixture
{
    [Fact]
    public void Passing_effects_end_by_themselves_and_then_the_map_stands_still()
    {
        Turkey.Blink(Color.Green, Color.Black, 3, 0.2f);
        Map.Add(new MapLine(Turkey.Center, Greece.Center) { DrawSeconds = 2, DashSeconds = 0.5f });
        Map.Add(new MapBlast(null, Greece.Center));
        Map.Add(new MapMarker(null, Greece.Center, 0.003f)).Blink(2, 0.1f, thenRemove: true, steadyAfter: 0.5f);
        MapMarker arrow = Map.Add(new MapMarker(null, Greece.Center, 0.003f));
        arrow.Blink(2, 0.15f);
        Map.Ticker.Add(new TickerBand(-0.35f, Color.Red)).Add("WAR!!", Color.Yellow, seconds: 10, blinkInterval: 0.2f);
        Map.Ticker.Add(new TickerBand(-0.4f, Color.Blue) { ScrollSpeed = -0.15f }).Add("Greece..", Color.White);
        Map.ShowClouds = true;
        Map.Wheel(Vector2.Zero, 1);
        // The ticker text lasts longest, with 10 seconds, and this runs three frames past it.
        Run(10.1f);

        // The arrow was not told to be removed after blinking, so it stays and must end lit.
        Assert.Equal([arrow], Map.Effects);
        Assert.True(arrow.IsLit);
        Assert.Empty(Map.Ticker.Bands);
        long version = Map.Version;
        // Another 30 frames must not move the version, even with the clouds shown.
        Run(1);
        Assert.Equal(version, Map.Version);
    }

    [Fact]
    public void A_blink_alternates_on_game_time_and_leaves_the_latest_paint()
    {
        Turkey.Blink(Color.Green, Color.Black, 1, 0.2f);
        // No game time passes but five real seconds do, as in a pause, so the blink must still
        // show its first colour.
        Map.Tick(0, 5);
        Assert.Equal(Color.Green, Turkey.BlinkColor);

        long version = Map.Version;
        Run(0.3f);
        Assert.Equal(Color.Black, Turkey.BlinkColor);
        Assert.NotEqual(version, Map.Version);

        // Painting during a blink does not end it. The new colour appears when the blink is over,
        // here after 0.3 + 0.8 = 1.1 seconds.
        Turkey.Paint(Color.Red);
        Run(0.8f);
        Assert.Equal((null, Color.Red), (Turkey.BlinkColor, Turkey.SurfaceColor));
    }

    [Fact]
    public void A_model_arcs_faces_its_way_and_reports_once_when_it_arrives()
    {
        MapModel plane = Map.Add(new MapModel(null, Turkey.Center) { ArcElevation = 1.4f, Easing = Easing.SmootherStep });
        MapRing ring = Map.Add(new MapRing(Vector2.Zero, 450, Color.Yellow) { Follows = plane });
        int arrivals = 0;
        // Counting the calls shows a repeated arrival, since the test runs a second beyond the 4
        // that the flight takes.
        plane.MoveTo(Greece.Center, 4, () =>
        {
            arrivals++;
            plane.Remove();
        });

        Run(2);
        // Halfway, the arc must lie above both ends, and the heading has a negative X because
        // Greece is west of Turkey.
        Assert.True(plane.Position.Y > Math.Max(Turkey.Center.Y, Greece.Center.Y) && plane.Heading.X < 0);
        Assert.Equal((plane.Position, 0), (ring.Position, arrivals));

        Run(3);
        Assert.Equal((Greece.Center, 1), (plane.Position, arrivals));
        // Only the plane was removed by the callback, so the ring that follows it must have gone
        // along.
        Assert.Empty(Map.Effects);
    }

    [Fact]
    public void A_removed_model_never_arrives_and_clearing_markers_spares_models()
    {
        MapModel star = Map.Add(new MapModel(null, Turkey.Center));
        MapModel tank = Map.Add(new MapModel(null, Turkey.Center));
        tank.MoveTo(Greece.Center, 1, () => Assert.Fail("It was removed on the way."));
        Map.Add(new MapMarker(null, Greece.Center, 0.01f));

        tank.Remove();
        Map.ClearMarkers();
        Run(2);

        Assert.Equal([star], Map.Effects);
    }

    [Fact]
    public void Scrolling_texts_enter_from_beyond_the_edge_one_after_another()
    {
        TickerBand band = Map.Ticker.Add(new TickerBand(0, Color.Blue) { ScrollSpeed = -0.15f });
        band.Add("Greece..", Color.White);
        band.Add("Iran..", Color.White);
        // The right edge is at 0.5. The second text starts at least 0.06 behind the first, so the
        // two do not overlap.
        Assert.True(band.Texts[0].Offset > 0.5f && band.Texts[1].Offset > band.Texts[0].Offset + 0.06f);

        // In 7.5 seconds the texts move 7.5 * 0.15 = 1.125 to the left, more than the map's width.
        // The first has left and been dropped, while the second is still on its way.
        Run(7.5f);
        Assert.Equal("Iran..", Assert.Single(band.Texts).Text);
    }
}
