/*
 * Drives simulated clicks, taps and drags through a Stage and counts the events that the listeners
 * raise. Listeners are wired before the pointer moves, and the gaps between clicks are made by
 * running the host's clock, since double clicks and bursts are told apart by time alone. The last
 * test also follows a model's yaw, to separate a tap from a spin.
 */
namespace Quorvik.Tests;

public class InputTests
{
    private static readonly Vector2 s_middle = new(280, 480);

    /// <summary>
    /// A late click starts a new pair, so 0.6 then 0.3 gives one double click. Three quick clicks
    /// also give one, because the third does not pair with the second again.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(0, 0.6f)]
    [InlineData(1, 0.6f, 0.3f)]
    [InlineData(1, 0.1f, 0.1f)]
    public void A_second_click_in_time_is_a_double_click(int expected, params float[] gaps)
    {
        using var stage = new Stage();
        var (single, twice) = (new ClickListener(), new DoubleClickListener());
        int clicks = 0, doubleClicks = 0;
        single.EventOnClick += () => clicks++;
        twice.EventDoubleClick += () => doubleClicks++;
        var square = stage.Place(Stage.Square(single, twice));

        foreach (float gap in gaps.Prepend(0))
        {
            stage.Host.Run(gap);
            stage.Host.Click(square);
        }

        Assert.Equal((gaps.Length + 1, expected), (clicks, doubleClicks));
    }

    // Taps 0.2 s apart: one before the square comes in, and three on it; then two after a rest.
    [Theory]
    [InlineData("button", 2)]
    [InlineData("toggle", 2)]
    [InlineData("click", 2)]
    [InlineData("double click", 1)]
    [InlineData("spin tap", 2)]
    public void No_way_of_clicking_takes_a_tap_of_the_burst_that_its_control_came_in_during(string way, int afterRest)
    {
        using var stage = new Stage();
        int heard = 0;
        Component listener = way switch
        {
            "button" => With(new Button(), button => button.Clicked += () => heard++),
            "toggle" => With(new Toggle(), toggle => toggle.Changed += _ => heard++),
            "click" => With(new ClickListener(), click => click.EventOnClick += () => heard++),
            "double click" => With(new DoubleClickListener(), click => click.EventDoubleClick += () => heard++),
            _ => new DragRotateTag { bUseCanvasRaycater = true, OnPointerUpEvent = () => heard++ },
        };
        var square = stage.Place(Stage.Square(listener));
        // The place is read while the square is still active; the taps then go to that point, not
        // to the object.
        var place = square.Rect.ScreenRect.Centre;
        square.SetActive(false);

        stage.TapAsItComesIn(place, () => square.SetActive(true), taps: 3);

        Assert.Equal(0, heard);
        stage.Host.Run(Input.BurstGap);
        stage.Host.Click(square);
        stage.Host.Run(0.2f);
        stage.Host.Click(square);
        Assert.Equal(afterRest, heard);
    }

    [Fact]
    public void A_short_move_is_a_tap_and_a_long_one_spins_the_model_with_inertia()
    {
        using var stage = new Stage();
        int taps = 0;
        var spinner = Stage.Add(new DragRotateTag { OnPointerUpEvent = () => taps++ });
        var hero = spinner.Owner.With(new PointerBox { Size = new Vector3(2) });
        spinner.SetHeroVisual(hero);
        // The length on screen of one world unit, so that the drags below are measured in world
        // units whatever the camera's scale.
        var unit = stage.Camera.WorldToScreen(Vector3.UnitX).XY() - Screen.Size / 2;
        float Yaw() => hero.Transform.LocalRotation.ToEuler().Y;

        stage.Host.Drag(s_middle, s_middle - 0.9f * unit);
        Assert.Equal((1, 0f), (taps, Yaw()));

        // Of six steps of 0.3, the last three are past the threshold and turn it by a degree each.
        stage.Host.Drag(s_middle, s_middle - 1.8f * unit);
        // The release adds 0.9 of a degree at once. A one-degree spin that loses a tenth each
        // frame adds 0.9 + 0.81 + ... = 9 in all, which is the total reached below.
        Assert.Equal(3 + 0.9f, Yaw(), precision: 2);
        stage.Host.Run(3);
        Assert.Equal(3 + 9, Yaw(), precision: 2);
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Subscribing to an event cannot be done in an object initializer, so this does it and hands
    /// the component back for use inside an expression.
    /// </summary>
    private static T With<T>(T component, Action<T> wire)
    {
        wire(component);
        return component;
    }
}
