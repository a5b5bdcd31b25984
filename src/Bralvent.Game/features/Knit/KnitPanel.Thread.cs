/*
 * Animates the thread and the ball while stitches are laid. InitThread prepares the path around
 * the ball, StartWobble and CalmWobble answer the button, and for each stitch the knitting calls
 * UnwindBall and then LeadThreadTo. These set targets that OnFrame turns into knot positions. The
 * parts share _progress and _isEnd with the knitting code, which must update both before it
 * unwinds the ball.
 */
namespace Bralvent.Features;

/// <summary>The thread: from a point that circles the yarn ball, over a wobbling handle, to the stitch being laid.</summary>
public sealed partial class KnitPanel
{
    /// <summary>
    /// The three knot numbers follow the order of the knots that Thread lists in the template.
    /// </summary>
    private const int NeedleKnot = 0;
    private const int HandleKnot = 1;
    private const int EndKnot = 2;
    private const float WobbleRadius = 40;
    /// <summary>
    /// In radians per second, which makes about four turns a second.
    /// </summary>
    private const float WobbleSpeed = 25;
    private const float CalmSeconds = 0.2f;
    private const float UnwindSeconds = 0.1f;
    private const float FadeSeconds = 0.15f;
    private const float ClickInterval = 0.1f;
    /// <summary>
    /// The share of the remaining gap closed in each frame: a gap of 100 shrinks to 2, then 0.04,
    /// then 0.0008, which is below EndSlack and ends the glide.
    /// </summary>
    private const float EndGlide = 0.98f;
    private const float EndSlack = 0.01f;
    private const float LinksPerSecond = 22;

    /// <summary>The ball of yarn, whose children are the points that the thread circles.</summary>
    private Image ball = null!;

    private UISpline line = null!;

    /// <summary>The handle that the thread wobbles over.</summary>
    private UIRect handle = null!;

    private Transform movePoint { get; set; } = null!;

    /// <summary>In the ball's own space, since the panel is still growing when the path is laid.</summary>
    private LinePath _path = null!;

    private Tween? _calming;
    private Tween? _unwinding;
    private Vector3 targetPos;
    private Vector2 _center;
    private Vector2 _curretntPos;
    private Vector2 targetEndPos;
    private float _angle;
    private float _radius;
    private float _clickTimer;
    private bool isRot;
    private bool isTrigger;

    protected override void OnFrame()
    {
        if (Vector2.Distance(_curretntPos, targetEndPos) > EndSlack)
        {
            _curretntPos = Vector2.Lerp(_curretntPos, targetEndPos, EndGlide);
            line.SetKnot(EndKnot, _curretntPos);
        }
        // Set by the first press and left on, so the handle keeps following its centre after the
        // button is let go.
        if (!isRot)
            return;
        _angle += WobbleSpeed * Time.Delta;
        handle.AnchoredPosition = _center + _radius * new Vector2(MathF.Cos(_angle), MathF.Sin(_angle));
        // The circle is complete at FinalStretch, so a progress of 0.45 is halfway round. After
        // that UnwindBall places the point, and moving it here would undo that.
        if (!_isEnd)
            movePoint.LocalPosition = _path.GetPathPoint(_progress / FinalStretch);
        line.SetKnot(HandleKnot, handle.AnchoredPosition);
        if (isTrigger)
            RunAndClick();
    }

    private void InitThread()
    {
        ball.FillAmount = 1;
        List<Vector3> points = [.. ball.Transform.Children.Select(point => point.LocalPosition)];
        // The first point is repeated to close the loop. The points are read before movePoint
        // joins the ball's children, or it would become part of its own path.
        _path = new LinePath([.. points, points[0]]);
        movePoint = Ui.Group("movePoint").At(_path.GetPathPoint(0)).Spawn(ball.Transform).Transform;
        // Needs the stitches of earlier wins to be taken off the queue first, so that the ball
        // shows the colour that is knitted next.
        if (_orderedTiles.TryPeek(out var next))
            Dye(Config.YarnOf(next).LineColor);
    }

    private void StartWobble()
    {
        // A calming tween still running from the last release would shrink the new radius.
        _calming?.Kill();
        isTrigger = true;
        isRot = true;
        _radius = WobbleRadius;
    }

    /// <summary>
    /// The running thread and the clicks stop at once, while the wobble dies down over CalmSeconds.
    /// </summary>
    private void CalmWobble()
    {
        _calming?.Kill();
        _calming = Tween.Value(_radius, 0, CalmSeconds, radius => _radius = radius).For(this);
        isTrigger = false;
    }

    private void RunAndClick()
    {
        line.TextureOffset += LinksPerSecond * Time.Delta;
        _clickTimer += Time.Delta;
        if (_clickTimer <= ClickInterval)
            return;
        _clickTimer = 0;
        GlobalVibrate.Instance.TriggerVibrate(0);
        GlobalAudio.Play(SFX.Click);
    }

    /// <summary>Shrinks the ball; once it is gone, the thread's tail follows the stitches in.</summary>
    private void UnwindBall()
    {
        _unwinding?.Kill();
        if (!_isEnd)
        {
            // At a progress of 0.45 the ball is filled to (0.9 - 0.45) / 0.9, which is one half.
            _unwinding = ball.FillTo((FinalStretch - _progress) / FinalStretch, UnwindSeconds);
            return;
        }
        ball.FillAmount = 0;
        var start = ball.Transform.ToWorldPoint(_path.pathLines[0].startPos);
        // A progress of 0.95 puts the tail halfway from the path's start to targetPos. That is
        // still the stitch before, since LeadThreadTo sets the new one afterwards.
        movePoint.Position = Maths.Lerp(start, targetPos, (_progress - FinalStretch) / (1 - FinalStretch));
    }

    /// <summary>
    /// Reads movePoint after UnwindBall may have moved it. The knots need positions in the line's
    /// own space, while targetPos keeps the world position for the tail.
    /// </summary>
    private void LeadThreadTo(Transform tile, Color color)
    {
        var needle = Tools.ConvertUIPosWithDiffAnchorPresets(line.Transform, movePoint);
        targetEndPos = Tools.ConvertUIPosWithDiffAnchorPresets(line.Transform, tile);
        targetPos = tile.Position;
        _center = (needle + targetEndPos) / 2;
        handle.AnchoredPosition = _center + Vector2.UnitX;
        line.SetKnot(NeedleKnot, needle);
        line.SetKnot(HandleKnot, _center);
        Dye(color);
    }

    private void Dye(Color color)
    {
        ball.Color = color;
        line.Color = color;
    }

    private void FadeThreadIn()
    {
        // An earlier fade still running would work against the new one.
        line.KillTweens();
        line.Color = line.Color.WithAlpha(0);
        line.FadeTo(1, FadeSeconds);
    }
}
