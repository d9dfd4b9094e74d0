/*
 * Checks how presses, typing and steering reach the canvas, the world and a text field. A test
 * feeds host.Input, steps the host and reads the shared list, where the button's click handler and
 * the recorders both write. The constructor runs one step and clears the list, so start-up entries
 * do not count.
 */
namespace Emberstride.Tests;

public class InputTests
{
    /// <summary>
    /// Must stay clear of the button, or letting go here would count as a click.
    /// </summary>
    private static readonly Vector2 Nowhere = new(5, 5);

    private readonly List<string> calls = [];
    private readonly Button button;
    private readonly TextInput field = new TextInput { MaxLength = 6, Forbidden = ";" }.At(200, 0, 100, 40);
    private readonly Host host;

    public InputTests()
    {
        button = new Button { OnClick = () => calls.Add("clicked") }.At(0, 0, 100, 40).Carrying(new Recorder("button", calls));
        host = Sandbox.Launch(scene =>
        {
            scene.Canvas.With(button, field);
            scene.Add(new SceneObject()).Carrying(new Collider(8, 8) { TakesTaps = true }, new Recorder("drop", calls));
        });
        host.Step();
        calls.Clear();
    }

    private Input Input => host.Input;

    [Fact]
    public void No_click_is_lost_even_if_several_fall_between_two_frames()
    {
        for (var i = 0; i < 3; i++) Click(button.Centre);
        host.Step();
        Assert.Equal(3, calls.Count(call => call == "clicked"));
        Assert.DoesNotContain("drop tapped", calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_release_reaches_the_pressed_element_but_is_no_click_once_it_was_hidden_or_left(bool hidden)
    {
        Input.Press(button.Centre);
        host.Step();
        button.Active = !hidden;
        // The hidden button is released at its own centre and the visible one elsewhere, so each
        // case has a single reason not to click.
        Input.Release(hidden ? button.Centre : Nowhere);
        host.Step();
        Assert.Equal(["button pressed", "button released"], calls);
    }

    [Fact]
    public void A_tap_that_began_on_an_object_counts_wherever_it_ends()
    {
        Input.Press(View.Size / 2 - new Vector2(20));
        Input.Release(Nowhere);
        host.Step();
        Assert.Equal(["drop tapped"], calls);
    }

    [Fact]
    public void A_click_on_the_bars_beside_the_view_does_not_reach_the_world_behind_them()
    {
        // Moves the camera until the drop's screen position falls on the bars, where a click
        // passing through would tap it.
        host.Scene.Camera.Position = new Vector2(-26, 0);
        Click(host.Scene.ToScreen(default));
        host.Step();
        Assert.Empty(calls);
    }

    [Fact]
    public void Typing_edits_at_the_caret_within_the_limits_and_does_not_steer()
    {
        Click(field.Centre);
        // The semicolon and line break are dropped. Backspace removes the whole emoji, leaving
        // "Işık", and Left puts the caret before k. Two more letters reach the limit of six, so y
        // and z are lost.
        Input.Type("Iş;\nık😀");
        Input.Edit(EditKey.Backspace);
        Input.Edit(EditKey.Left);
        Input.Type("Жxyz");
        Input.Steer(-1);
        host.Step();
        Assert.Equal("IşıЖxk", field.Text);
        Assert.Equal(0, Input.Horizontal);

        // Hiding the field ends its hold on the keyboard, so steering works again.
        field.Hide();
        Input.Steer(1);
        host.Step();
        Assert.Equal(1, Input.Horizontal);
    }

    [Fact]
    public void A_label_shows_whichever_was_given_last_and_floats_take_seven_digits()
    {
        var label = new Label();
        // The second round writes the same text again after "plain", which a label that skipped
        // unchanged writes would miss.
        for (var times = 0; times < 2; times++)
        {
            label.Write($"{0.1f + 0.2f} of {1234.6:n0}, {7}");
            Assert.Equal("0.3 of 1,235, 7", label.Text);
            label.Text = "plain";
            Assert.Equal("plain", label.Text);
        }
    }

    private void Click(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
    }
}
