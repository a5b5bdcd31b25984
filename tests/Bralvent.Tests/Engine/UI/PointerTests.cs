/*
 * Checks how pointer, wheel and keyboard input reaches buttons, scroll views and text fields.
 * Input events go in through the harness, which taps, drags, types or sends raw events, and the
 * widgets under the shared canvas react to them. Buttons made by the Button helper add to one
 * click count, which the tests read afterwards.
 */
namespace Bralvent.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Harness _engine = Harness.Bare();
    private readonly SceneObject _canvas = Ui.Canvas("canvas", 0).Spawn();
    private int _clicks;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TwentyClicksInOneStepAreTwentyClicks()
    {
        var point = Harness.ScreenPointOf(Button().Spawn(_canvas.Transform));
        // All forty events arrive in one Send, so clicks must be counted per press and release and
        // not once per step.
        _engine.Send([.. Enumerable.Repeat<InputEvent[]>([new InputEvent.PointerDown(point), new InputEvent.PointerUp(point)], 20)
            .SelectMany(click => click)]);
        Assert.Equal(20, _clicks);
    }

    [Fact]
    public void AButtonIsNotClickedWhenLeftLockedOrCovered()
    {
        var group = Ui.Layer("group", Button().Out(out SceneObject button)).Spawn(_canvas.Transform).Add<CanvasGroup>();
        var point = Harness.ScreenPointOf(button);

        // The release lands 400 to the side, outside the 300 wide button, which cancels the click.
        _engine.Drag(point, point + new Vector2(400, 0));
        group.Interactable = false;
        _engine.Tap(point);
        // Unlocked again before the cover is added, so that the cover alone can stop the next tap.
        group.Interactable = true;
        var cover = Ui.Layer("cover").Solid().Spawn(_canvas.Transform);
        _engine.Tap(point);
        Assert.Equal(0, _clicks);

        // The counter-check: the cover still lies on top but lets the pointer through. The click
        // shows that the earlier zeros did not come from a wrong point.
        cover.Add(new CanvasGroup { BlocksPointer = false });
        _engine.Tap(point);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AnchorsFollowATallerStage()
    {
        var corner = Ui.Group("corner").Sized(100, 50).Anchored(Anchor.TopRight, -10, -20).Pivoted(Anchor.TopRight)
            .Spawn(_canvas.Transform);
        // The stage stays 1080 wide and becomes 1080 * 1250 / 500 = 2700 high. With y pointing up,
        // the corner's top right is (1080 - 10, 2700 - 20).
        _engine.Runtime.Stage.FitTo(500, 1250);
        Assert.Equal(new Rect(new(970, 2630), new(1070, 2680)), corner.Rect.ScreenArea);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndSpringsBackAtItsEnd()
    {
        var list = Ui.Scroll("list", 600, 600, Ui.Group("content", Button().Anchored(Anchor.Top, y: -300)).Sized(600, 3000))
            .Spawn(_canvas.Transform);
        var view = list.Require<ScrollView>();
        var middle = Stage.Size / 2;

        _engine.Drag(middle, middle + new Vector2(0, 200));
        float released = view.Content.AnchoredPosition.Y;
        // Nothing is held any more, so movement from here on is the list coasting after its
        // release.
        _engine.Run(3);
        Assert.True(view.Content.AnchoredPosition.Y > released + 100,
            $"The list stopped at {view.Content.AnchoredPosition.Y}, under 100 past where it was let go at {released}.");

        // The count below covers both gestures: neither the drag nor this tap, at a button that
        // has moved up with the content, may click.
        _engine.Tap(Harness.ScreenPointOf(list.Child("content/button")));
        Assert.Equal(0, _clicks);

        // The wheel sends the list to its end, where the normalized position is 0; three seconds
        // leave time to spring back from beyond it.
        _engine.Send(new InputEvent.Wheel(middle, -100));
        _engine.Run(3);
        Assert.Equal(0, view.NormalizedPosition.Y, 0.001);
    }

    [Theory]
    [InlineData(15, 1)]
    [InlineData(40, 0)]
    public void APressInAListStaysAClickUntilItWandersPastTheDragThreshold(float wander, int clicks)
    {
        var list = Ui.Scroll("list", 600, 600, Ui.Group("content", Button().Anchored(Anchor.Top, y: -300)).Sized(600, 3000))
            .Spawn(_canvas.Transform);
        var point = Harness.ScreenPointOf(list.Child("content/button"));

        _engine.Drag(point, point + new Vector2(0, wander), frames: 3);

        // Anonymous objects compare by value, so one assertion shows both halves of the rule: a
        // gesture either clicks or scrolls.
        Assert.Equal(new { Clicks = clicks, Scrolled = clicks == 0 },
            new { Clicks = _clicks, Scrolled = list.Require<ScrollView>().Content.AnchoredPosition.Y > 0 });
    }

    [Fact]
    public void AFocusedFieldEditsWholeCharactersAndKeepsTheKeysToItself()
    {
        var field = Ui.Group("field", new InputField { MaxLength = 5 }).Sized(300, 80).Spawn(_canvas.Transform).Require<InputField>();
        _engine.Type("ignored");
        _engine.Tap("field");
        // The yarn emoji takes two UTF-16 units but is one character. Left puts the cursor before
        // the b, Backspace must remove the emoji whole, and of "1234" three digits fit between a
        // and b before the limit of 5.
        _engine.Type("a🧶b");
        _engine.Press(Key.Left);
        _engine.Press(Key.Backspace);
        _engine.Type("1234");
        _engine.Send(new InputEvent.KeyDown(Key.Space));

        Assert.Equal("a123b", field.Text);
        Assert.False(Input.WasPressed(Key.Space), "A key typed into the field reached the game too.");
    }

    [Fact]
    public void AClickAndTheArrowsPlaceTheCursorByLine()
    {
        using var ruler = new Desktop.TextRasterizer();
        // Lines wrap by measured width, so the cursor tests need a ruler that measures real
        // glyphs.
        TextMeter.Current.Ruler = ruler;
        var style = new TextStyle(40, Color.Black) { Align = TextAlign.Left, FromTop = true, Wraps = true, BreaksWords = true };
        var field = new InputField { Style = style, IsMultiline = true, Text = "one\n\n" + new string('m', 30) };
        var area = Ui.Group("field", field).Sized(600, 400).Spawn(_canvas.Transform).Rect.ScreenArea;

        // With y pointing up, this is the top right corner: on the first line, past its text, so
        // the cursor goes to the end of "one".
        _engine.Tap(area.Max - new Vector2(5, 20));
        _engine.Type("!");
        // Up has no line to go to from the first one, so the Down after it must reach the empty
        // second line.
        _engine.Press(Key.Up);
        _engine.Press(Key.Down);
        _engine.Type("two");
        Assert.StartsWith("one!\ntwo\nmmm", field.Text);

        // The bottom left corner picks the start of the last wrapped line, which lies inside the
        // run of m's, so the dash has an m on both sides.
        _engine.Tap(area.Min + Vector2.One);
        _engine.Type("-");
        Assert.Matches("m-m+$", field.Text);
    }

    private SceneObject Button() => Ui.Group("button").Sized(300, 300).Clickable().Set<Button>(button => button.Clicked += () => _clicks++);
}
