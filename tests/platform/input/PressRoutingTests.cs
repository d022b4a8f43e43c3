/*
 * Checks who receives a press when a card over the map closes around that moment: the button,
 * nobody or the map. The constructor centres a one-button card over Turkey, so a press that falls
 * through is recorded as a click on that country. The tests then vary where the pointer was, what
 * closed the card and how many ticks passed before the press. Time moves only through the stage's
 * Wait, which makes the delays exact.
 */
namespace Drovanthe.Platform.Tests;

/// <summary>A notice with a button over the map, as the turn's cards stand: what becomes of a press near it.</summary>
public class PressRoutingTests
{
    private const float Frame = 0.1f;

    private readonly List<string> mapClicks = [];
    private readonly Stage stage;
    private readonly Column card;
    private readonly Button button;
    private int presses;

    public PressRoutingTests()
    {
        WorldMap map = new(MapEdition.Modern);
        stage = new Stage(scene => scene.Map = map);
        map.CountryClicked += country => mapClicks.Add(country.Name);
        // The lambda reads card only when the button is pressed, by which time the next line has
        // assigned it. Closing the card is part of the press, so a click also starts the quiet
        // time after it.
        button = new Button("Continue", () => (presses, card!.Active) = (presses + 1, false));
        card = stage.Centre(new Column(button) { Background = Theme.Card, Padding = 16 });
        map.Viewport = Ui.Screen.Size;
        // Brings Turkey under the middle of the screen, where the card stands.
        map.LookAt(map.Find("Turkey")!.Center, 0.1f);
    }

    private Vector2 Spot => button.Bounds.Center;

    [Fact]
    public void A_press_on_a_button_owns_its_release_even_when_the_card_closes_in_between()
    {
        Vector2 spot = Spot;
        Input.PointerMove(spot);
        Input.PointerDown(spot);
        // Closes the card while the button is held down. The release must then neither count as a
        // press nor fall through to the map.
        card.Active = false;
        stage.Wait(Frame);
        Input.PointerUp(spot);
        stage.Wait(1);

        Assert.Equal((0, 0), (presses, mapClicks.Count));
    }

    [Theory]
    [InlineData("its own button closed it")]
    [InlineData("it closed by itself")]
    [InlineData("it closed as the pointer came")]
    [InlineData("it closed before the pointer came")]
    public void A_press_where_a_card_has_gone_reaches_nothing_for_six_tenths_of_a_second_and_then_the_map(string how)
    {
        Vector2 spot = Spot;
        // The starting points differ: 30 to the left of the button's centre, 200 away from it, or
        // already on it.
        Input.PointerMove(how switch
        {
            "it closed as the pointer came" => spot - new Vector2(30, 0),
            "it closed before the pointer came" => spot + new Vector2(0, 200),
            _ => spot,
        });
        stage.Wait(Frame);
        if (how == "its own button closed it")
            Click(spot);
        else
            card.Active = false;
        stage.Wait(Frame);
        Input.PointerMove(spot);

        // These clicks come 0.1 seconds after the closing, the second one 5 pixels off. The click
        // after the next wait comes at 0.1 + 0.5 = 0.6 seconds and is still swallowed.
        Click(spot);
        Click(spot + new Vector2(4, 3));
        stage.Wait(0.5f);
        Click(spot);
        Assert.Empty(mapClicks);

        // Now 0.8 seconds have passed since the closing, and the same spot belongs to the map
        // again.
        stage.Wait(0.2f);
        Click(spot);
        Assert.Equal(["Turkey"], mapClicks);
    }

    [Fact]
    public void A_press_arriving_at_the_edge_of_a_card_that_went_by_itself_reaches_nothing()
    {
        // Four pixels inside the corner lies within the padding of 16, so this is card but not
        // button: the whole area of the card is guarded.
        Vector2 edge = new(card.Bounds.X + 4, card.Bounds.Y + 4);
        Input.PointerMove(edge + new Vector2(0, 300));
        stage.Wait(Frame);
        card.Active = false;
        stage.Wait(Frame);

        Input.PointerMove(edge);
        Click(edge);
        Assert.Empty(mapClicks);
    }

    /// <summary>
    /// The window hands on the presses that came in after a frame has run, so a card that closed by itself in that
    /// frame is gone before input has seen another frame begin.
    /// </summary>
    [Fact]
    public void A_press_on_its_way_to_a_card_that_went_by_itself_in_the_frame_just_run_reaches_nothing()
    {
        Vector2 spot = Spot;
        Input.PointerMove(spot + new Vector2(0, 200));
        // The timer closes the card inside the tick. No further tick runs before the press, so the
        // guard must work without one.
        stage.Root.Attach(new Timer()).After(Frame, () => card.Active = false);
        stage.Wait(Frame);
        Assert.False(card.IsShown);

        Input.PointerMove(spot);
        Click(spot);
        Assert.Empty(mapClicks);
    }

    [Fact]
    public void A_press_elsewhere_just_after_a_card_went_is_a_map_click()
    {
        Vector2 spot = Spot;
        Input.PointerMove(spot);
        Click(spot);
        stage.Wait(Frame);

        // The click above has closed the card, but 40 pixels lower the map answers at once: the
        // quiet time holds for a place, not for the whole screen.
        Vector2 aside = spot + new Vector2(0, 40);
        Input.PointerMove(aside);
        Click(aside);
        Assert.Equal(["Turkey"], mapClicks);
    }

    /// <summary>
    /// Exists so that the test has a component to attach and to schedule the closing on.
    /// </summary>
    private sealed class Timer : Component;

    private static void Click(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
    }
}
