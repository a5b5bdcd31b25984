namespace Zentib_CatchDoll;

/// <summary>The guide's pointing hand.</summary>
public sealed partial class GuideHand : Component
{
    private const float FadeSeconds = 0.2f;
    private const float TravelSeconds = 1.5f;
    private const float PathSeconds = 2;

    /// <summary>How far inside the screen's edges the hand keeps.</summary>
    private const float EdgeMargin = 24;

    private Image handImg = null!;

    /// <summary>The points of the joystick's ways, which the hand follows in turn.</summary>
    private Transform pathParent = null!;

    /// <summary>The drawing of the joystick's ways.</summary>
    private Image pathImg { get; set; } = null!;
    private List<Vector3> path = [];

    /// <summary>Degrees anticlockwise from a hand that points straight up.</summary>
    private float _turn;

    /// <summary>All that the hand covers as it moves, in its parent's space.</summary>
    public Rect Reach { get; private set; }

    public void Init()
    {
        pathImg = Owner.Require<Image>();
        pathImg.Color = Color.White.WithAlpha(0);
        path = [.. pathParent.Children.Select(point => point.LocalPosition)];
        SetActive(false);
    }

    public void Show(Vector2 pos)
    {
        SetActive(true);
        RestAndFade(1);
        Rect.AnchoredPosition = pos;
        TurnToStayIn([pos]);
        ReachesFrom([pos]);
    }

    public void Show(Vector2 startPos, Vector2 endPos)
    {
        Show(startPos);
        Rect.AnchorTo(endPos, TravelSeconds).Looped(Tween.Forever);
        TurnToStayIn([startPos, endPos]);
        ReachesFrom([startPos, endPos]);
    }

    public void ShowPath()
    {
        pathImg.Color = Color.White;
        handImg.Color = Color.White.WithAlpha(0);
        handImg.Transform.FollowLocalPath(path, PathSeconds).Eased(Ease.Linear).Looped(Tween.Forever);
        ReachesFrom(path.Select(point => Rect.AnchoredPosition + point.XY()));
    }

    public void Hide() => RestAndFade(0);

    /// <summary>
    /// The hand points straight up unless that would take it off the screen, as it would on a button in a bottom corner;
    /// then it turns about its fingertip as little as keeps it on the screen at every place it goes.
    /// </summary>
    private void TurnToStayIn(Vector2[] fingertips)
    {
        var screen = ((UIRect)Transform.Parent!).Area;
        var inset = new Vector2(EdgeMargin);
        var inside = new Rect(screen.Min + inset, screen.Max - inset);
        _turn = fingertips.Select(tip => Signed(HandSide.Find(PointingHand.Cover, tip, inside, [], null, []))).MaxBy(MathF.Abs);
        handImg.Transform.LocalRotation = Maths.AngleAxis(_turn, Vector3.UnitZ);
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    /// <summary>The hand goes in straight lines between these places of its fingertip.</summary>
    private void ReachesFrom(IEnumerable<Vector2> fingertips)
    {
        var hand = handImg.Rect.Area.Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(_turn)));
        Reach = new Rect(hand.Min + fingertips.Aggregate(Vector2.Min), hand.Max + fingertips.Aggregate(Vector2.Max));
    }

    private void RestAndFade(float alpha)
    {
        pathImg.Color = Color.White.WithAlpha(0);
        Rect.KillTweens();
        handImg.KillTweens();
        handImg.Transform.KillTweens();
        handImg.Owner.At(x: 0, y: 0);
        handImg.FadeTo(alpha, FadeSeconds);
    }
}
