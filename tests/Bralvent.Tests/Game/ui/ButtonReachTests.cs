namespace Bralvent.Tests;

/// <summary>
/// Every button on every screen of the tour, at window shapes tall and wide, keeps clear of the window's edges and
/// answers a tap just inside each edge of everything it draws.
/// </summary>
public sealed class ButtonReachTests
{
    private const float Inset = 3;

    /// <summary>Stage units that every button keeps from the window's edges.</summary>
    private const float Margin = 12;

    private static readonly (int Width, int Height)[] Shapes = [(540, 960), (1920, 1080), (1200, 700), (800, 600), (400, 960), (910, 992)];

    public static TheoryData<string> Legs => [.. Tour.LegNames];

    [Theory]
    [MemberData(nameof(Legs))]
    public void EveryButtonStaysInTheWindowAndAnswersATapWhereverItIsDrawn(string leg)
    {
        HashSet<string> faults = [];
        new Tour(screen => faults.UnionWith(Shapes.SelectMany(shape => Unanswered(screen, shape))), language: null).Take(leg);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Order()));
    }

    [Fact]
    public void ALabelHangingBelowAButtonTakesItsTapsWhileTheButtonTakesAny()
    {
        using var engine = Harness.Bare();
        var canvas = Ui.Canvas("canvas", 0).Spawn();
        var button = Ui.Image("Button", new PlateSprite(Color.White, 0), width: 200, height: 200).Clickable().With(
                Ui.Image("Tag", new PlateSprite(Color.White, 0), width: 240, height: 60).At(y: -110))
            .Spawn(canvas.Transform).Require<Button>();
        int clicks = 0;
        button.Clicked += () => clicks++;
        var middle = Stage.Size / 2;

        foreach (var offset in new Vector2[] { new(0, -138), new(118, -110), new(-118, -110) })
            engine.Tap(middle + offset);
        engine.Tap(middle + new Vector2(0, -142));
        Assert.Equal(3, clicks);

        // A button that lets the pointer through for a while, as a list does while it scrolls, does so all over.
        button.Owner.Require<Image>().BlocksPointer = false;
        engine.Tap(middle + new Vector2(0, -138));
        Assert.Equal(3, clicks);
    }

    /// <summary>The screen's buttons that come too near the window's edge, and the taps just inside their edges that miss them.</summary>
    private static IEnumerable<string> Unanswered(string screen, (int Width, int Height) shape)
    {
        Runtime.Current.Stage.FitTo(shape.Width, shape.Height);
        var window = WindowArea(shape);
        var buttons = World.FindAll<Button>().Where(button =>
            button.Owner.ActiveInHierarchy && button.CanBeUsed && button.Transform is UIRect && Harness.IsReachable(button.Owner)).ToList();
        foreach (var button in buttons)
        {
            string where = $"{screen} at {shape.Width}x{shape.Height}: {Path(button.Owner)}";
            foreach (var point in EdgePoints(button))
            {
                bool clear = window.Contains(point);
                if (!clear && !AlongTheEdge(button))
                    yield return $"{where} comes within {Margin} of the window's edge at {point:F0}";
                if (!clear)
                    continue;
                var target = Canvas.HitTest(point)?.Owner;
                if (target?.GetInParents<IPressHandler>() != button)
                    yield return $"{where} misses a tap at {point:F0}, which reaches {(target is null ? "nothing" : Path(target))}";
            }
        }
    }

    /// <summary>A banner lies along the window's bottom edge, as banners do.</summary>
    private static bool AlongTheEdge(Button button) => button.Owner.GetInParents<HouseAdBanner>() is not null;

    /// <summary>The stage units that a window of this shape shows, less the margin that buttons keep.</summary>
    private static Rect WindowArea((int Width, int Height) shape)
    {
        float scale = MathF.Min(shape.Width / Stage.Width, shape.Height / Stage.MinHeight);
        return Rect.Around(Stage.Size / 2, new Vector2(shape.Width, shape.Height) / scale - new Vector2(2 * Margin));
    }

    /// <summary>Just inside the middle of each edge of everything painted as part of the button, where no mask hides it.</summary>
    private static IEnumerable<Vector2> EdgePoints(Button button)
    {
        var recorder = new AreaRecorder();
        foreach (var node in PartsOf(button.Owner))
        {
            recorder.Begin(ToScreen(node.Transform.LocalToWorld), null, 1);
            node.Require<Graphic>().Paint(recorder);
        }
        var masks = SelfAndAncestors(button.Owner).Where(node => node.Get<Mask>() is not null)
            .Select(node => node.Rect.ScreenArea).ToList();
        return recorder.Areas.SelectMany(Edges).Where(point => masks.All(mask => mask.Contains(point)));
    }

    /// <summary>The button and what lies under it, less other buttons and what is switched off or see-through.</summary>
    private static IEnumerable<SceneObject> PartsOf(SceneObject node)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { Alpha: <= 0 })
            yield break;
        if (node.Get<Graphic>() is { Enabled: true, Color.A: > 0 })
            yield return node;
        foreach (var child in node.Transform.Children.Select(child => child.Owner).Where(child => child.Get<Button>() is null))
        {
            foreach (var part in PartsOf(child))
                yield return part;
        }
    }

    private static IEnumerable<Vector2> Edges((Rect Area, Matrix3x2 ToScreen) drawn)
    {
        var (area, toScreen) = drawn;
        float insetX = MathF.Min(Inset, area.Width / 4), insetY = MathF.Min(Inset, area.Height / 4);
        Vector2[] inside =
        [
            new(area.Min.X + insetX, area.Center.Y), new(area.Max.X - insetX, area.Center.Y),
            new(area.Center.X, area.Min.Y + insetY), new(area.Center.X, area.Max.Y - insetY),
        ];
        return inside.Select(point => Vector2.Transform(point, toScreen));
    }

    private static IEnumerable<SceneObject> SelfAndAncestors(SceneObject node)
    {
        for (var at = node.Transform; at is not null; at = at.Parent)
            yield return at.Owner;
    }

    private static Matrix3x2 ToScreen(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private static string Path(SceneObject node) => string.Join('/', SelfAndAncestors(node).Reverse().Select(part => part.Name));

    /// <summary>A painter that notes the area of each thing drawn, in the graphic's own units, with its way to the screen.</summary>
    private sealed class AreaRecorder : IPainter
    {
        private Matrix3x2 _toScreen;

        public List<(Rect Area, Matrix3x2 ToScreen)> Areas { get; } = [];

        public void Begin(in Matrix3x2 localToScreen, Rect? clip, float alpha) => _toScreen = localToScreen;

        public void DrawSprite(Sprite sprite, Rect area, Color tint, Rect? shown = null) => Note(shown ?? area, tint.A);

        public void DrawStamp(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color tint) =>
            Note(Rect.Around(center, size), tint.A);

        public void FillWindow(Color color) { }

        public void DrawText(string text, TextStyle style, Rect area, float alpha, int? caret = null)
        {
            if (text.Length > 0)
                Note(area, alpha);
        }

        public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color, float dash = 0, float dashOffset = 0)
        {
            if (points.Length == 0)
                return;
            Vector2 min = points[0], max = points[0];
            foreach (var point in points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            Note(new Rect(min - new Vector2(width / 2), max + new Vector2(width / 2)), color.A);
        }

        private void Note(Rect area, float opacity)
        {
            if (opacity > 0 && area.Width > 0 && area.Height > 0)
                Areas.Add((area, _toScreen));
        }
    }
}
