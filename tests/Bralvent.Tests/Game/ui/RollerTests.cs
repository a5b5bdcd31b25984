/*
 * Checks the snapping scroll list: where it starts, which entry it settles on after a release, and
 * that dragging cannot push it out of range. Spawn builds five entries in a view whose middle is
 * the mark, and the tests send drag events to the component directly, then step the harness to let
 * it move.
 */
namespace Bralvent.Tests;

public sealed class RollerTests
{
    /// <summary>
    /// Both the height of an entry and the distance between neighbours, so entries touch.
    /// </summary>
    private const float EntryPitch = 200;

    [Fact]
    public void TheStartingEntryIsPutOnTheMarkAtOnceAfterTheLayoutSettles()
    {
        using var harness = Harness.Bare();
        var roller = Spawn(out var mark);

        roller.InitData(2, mark);
        harness.Step();
        Assert.Equal(0, roller.content.AnchoredPosition.Y);
        harness.Run(0.05f);

        // Entry i has its middle 200 * i + 100 below the content's top and the mark lies 200 below
        // the view's, so the offset is 200 * i - 100: 300 for entry 2.
        Assert.Equal(2 * EntryPitch - EntryPitch / 2, roller.content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(2, roller.currentIndex);
    }

    /// <summary>
    /// Entries 2 and 3 rest at 300 and 500, so 400 is a tie and goes to 2. From 0, entries 0 and 1
    /// are both 100 away; entry 0 wins and, being clamped, needs no movement.
    /// </summary>
    [Theory]
    [InlineData(400, 2, 0.9f, 1)]
    [InlineData(301, 2, 0.05f, 0.1f)]
    [InlineData(650, 4, 0.9f, 1)]
    [InlineData(0, 0, 0, 1)]
    public void ReleasingSnapsTheNearestEntryWithTheLowerOneWinningATie(float from, int snapped, float stillMoving, float arrived)
    {
        using var harness = Harness.Bare();
        var roller = Spawn(out var mark);
        roller.targetTran = mark;
        roller.content.AnchoredPosition = new Vector2(0, from);
        List<int> ends = [], updates = [];
        roller.onScrollEnd = ends.Add;
        roller.onScrollUpdate = updates.Add;

        var still = new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        roller.OnBeginDrag(still);
        roller.OnEndDrag(still);
        // The end is reported on release, before the content has travelled to its place.
        Assert.Equal([snapped], ends);
        // The content is 1200 high in a view of 400, so offsets run from 0 to 800; entry 0 would
        // want -100 and stays at 0.
        float rest = Math.Clamp(snapped * EntryPitch - EntryPitch / 2, 0, 800);
        if (stillMoving > 0)
        {
            harness.Run(stillMoving);
            Assert.NotEqual(rest, roller.content.AnchoredPosition.Y, 0.01f);
        }
        harness.Run(arrived - stillMoving + 0.05f);

        Assert.Equal(rest, roller.content.AnchoredPosition.Y, 0.01f);
        // An entry passed on the way may be reported once, not once per frame.
        Assert.Equal(updates.Distinct().Count(), updates.Count);
    }

    [Fact]
    public void DraggingBeyondAnEndKeepsTheContentInsideTheView()
    {
        using var harness = Harness.Bare();
        var roller = Spawn(out var mark);
        roller.targetTran = mark;

        foreach (float pull in (float[])[5000, -5000])
        {
            roller.OnBeginDrag(new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero));
            for (int frame = 0; frame < 30; frame++)
            {
                roller.OnDrag(new PointerEvent(new Vector2(0, pull), Vector2.Zero, Vector2.Zero));
                harness.Step();
                Assert.InRange(roller.content.AnchoredPosition.Y, 0, 800);
            }
        }
    }

    /// <summary>Five entries hanging from the top of a content twice and a half as high as a view, whose middle is the mark.</summary>
    private static CustomScrollRect Spawn(out Transform mark)
    {
        var content = Ui.Group("Content", Enumerable.Range(0, 5).Select(i =>
                Ui.Group($"Entry{i}").Sized(EntryPitch, EntryPitch).Anchored(Anchor.Top, y: -EntryPitch / 2 - i * EntryPitch)))
            .Sized(300, 1200).Anchored(Anchor.Top).Pivoted(Anchor.Top).Out(out UIRect contentRect);
        var viewport = Ui.Group("Viewport", content, Ui.Group("Mark")).Sized(300, 400).Out(out UIRect viewportRect);
        var root = Ui.Canvas("Canvas", 0, viewport.With(new CustomScrollRect { content = contentRect, viewport = viewportRect })).Spawn();
        mark = root.Child("Viewport/Mark").Transform;
        return root.Child("Viewport").Require<CustomScrollRect>();
    }
}
