namespace Bralvent.UI;

/// <summary>The tutorial: a hand points at pieces to tap, then a hint asks for a swipe. It never catches the pointer itself.</summary>
public sealed partial class GuideUI3D : Component
{
    public const string TapAnimation = "fingerAc";

    private const float NextTargetDelay = 0.1f;
    private const float SwipeStepDelay = 0.5f;
    private const int TapLesson = 1;
    private const int SwipeLesson = 2;

    private SceneObject sliderScreen = null!;
    private SceneObject sliderZoomScreen = null!;

    /// <summary>The hand, which carries its caption.</summary>
    private UIRect _guide = null!;

    private UIRect _caption = null!;
    private Label _captionText = null!;
    private Animator _click = null!;

    private List<GuideWorldModel> guideWorldModels = [];
    private GuideWorldModel? guideTarget;
    private SwipeRotater _swipeRotate { get; set; } = null!;

    /// <summary>What the hand was last placed for: its target, where the figure and the camera were, and the screen's size.</summary>
    private (GuideWorldModel, Matrix4x4, Matrix4x4, Vector2)? _placedFor;

    public enum Step
    {
        Reset = -1,
        Tap = 1,
        TapDone,
        Swipe,
        Done,
        Zoom,
        ZoomDone,
    }

    public Step step { get; private set; } = Step.Reset;

    private static GameUI Hud => GameCtrl.Instance.gameUI;

    private bool _isEnable => step == Step.Tap;

    public void InitData(List<GuideWorldModel> guideWorldModels, SwipeRotater swipeRotater)
    {
        this.guideWorldModels = guideWorldModels;
        _swipeRotate = swipeRotater;
        step = Step.Tap;
        _swipeRotate.isActive = false;
        Hud.SetEnableZoomCtrlUI(false);
        LogicEvent.On(LogicEventType.GuideCheck, CheckGuide);
        // Reported before the hand is placed: a level without targets closes the lesson at once, and its end must follow its start.
        ReportStart(TapLesson);
        playGuide();
    }

    public void CleanGuide()
    {
        StopAllRoutines();
        guideWorldModels.Clear();
        guideTarget = null;
        _placedFor = null;
        step = Step.Reset;
        HideHints();
    }

    /// <summary>A piece or bridge was taken. A target taken out of turn is struck off too, or the hand would later wait on it for
    /// ever.</summary>
    public void CheckGuide(object? obj)
    {
        if (!_isEnable || obj is not Component taken)
            return;
        guideWorldModels.RemoveAll(model => model.targetObject == taken.Owner || !IsThere(model));
        if (guideTarget is null || !guideWorldModels.Contains(guideTarget))
            scheduleOnce(playGuide, NextTargetDelay);
    }

    public void OnGuideSwipeScreen(object? isActive)
    {
        if (step != Step.Swipe || !sliderScreen.ActiveSelf)
            return;
        ReportEnd();
        step = Step.Done;
        sliderScreen.SetActive(false);
        LogicEvent.Off(LogicEventType.GuideSwipeScreen, OnGuideSwipeScreen);
        Hud.SetEnableZoomCtrlUI(true);
        SetActive(false);
        _swipeRotate.isActive = true;
    }

    /// <summary>A further lesson, on the zoom buttons, that ends with a press on the reset button.</summary>
    public void BeginZoomStep()
    {
        step = Step.Zoom;
        Hud.SetEnableZoomCtrlUI(true);
        sliderZoomScreen.SetActive(true);
        LogicEvent.On(LogicEventType.GuideClickRest, OnRestPointClick);
    }

    public void OnRestPointClick(object? isClick)
    {
        if (step != Step.Zoom)
            return;
        step = Step.ZoomDone;
        sliderZoomScreen.SetActive(true);
        SetActive(false);
        LogicEvent.Off(LogicEventType.GuideClickRest, OnRestPointClick);
    }

    public void scheduleOnce(Action callback, float duration) => After(duration, callback);

    protected override void OnCreated()
    {
        Owner.GetOrAdd<CanvasGroup>().BlocksPointer = false;
        HideHints();
    }

    // The figure can slide and grow, and the window can change, while the hand is waiting. Finding the hand's side and room
    // for the caption takes the better part of a millisecond, so the hand is placed again only when one of them has moved.
    protected override void OnLateFrame()
    {
        if (!_isEnable || guideTarget is null)
            return;
        var view = (guideTarget, guideTarget.targetObject.Transform.LocalToWorld, Camera.Main.Transform.LocalToWorld, Rect.Size);
        if (view == _placedFor || !Rect.TryScreenToLocal(Camera.Main.WorldToScreen(guideTarget.guidViewPoint.Position).XY(), out var place))
            return;
        _placedFor = view;
        _guide.LocalPosition = new Vector3(place, 0);
        var target = OutlineOf(guideTarget.targetObject);
        List<ConvexOutline> faces = [.. Faces(guideTarget).Select(OutlineOf).OfType<ConvexOutline>()];
        var crowded = Crowded();
        float turn = GuideUI3D.TurnHand(_click.Transform, place, Rect.Area, faces, target, crowded);
        GuideUI3D.PlaceCaption(
            _caption, place, turn, Rect.Area, faces.Prepend(target).OfType<ConvexOutline>().Select(shown => shown.Bounds), crowded);
    }

    protected override void OnDeactivated()
    {
        LogicEvent.Clean(LogicEventType.GuideCheck);
        LogicEvent.Clean(LogicEventType.GuideSwipeScreen);
        LogicEvent.Clean(LogicEventType.GuideClickRest);
    }

    /// <summary>The pieces with eyes, which neither the hand nor its caption covers.</summary>
    private static IEnumerable<SceneObject> Faces(GuideWorldModel target) =>
        (target.targetObject.GetInParents<LevelItemDolvaneGuide>()?.faces ?? [])
            .Where(face => face is { IsDestroyed: false, ActiveInHierarchy: true });

    /// <summary>What a piece covers on the screen, in the overlay's space.</summary>
    private ConvexOutline? OutlineOf(SceneObject piece) => ScreenFootprint.OutlineOfMeshes(Camera.Main, piece)?.Mapped(ToLocal);

    /// <summary>The controls of the HUD, and the rows of boxes and slots with all above them, which the player watches too.</summary>
    private List<Rect> Crowded()
    {
        List<Rect> crowded = [.. Hud.childTrans.OfType<UIRect>().Where(control => control.Owner.ActiveInHierarchy)
            .Select(control => ToLocal(control.ScreenArea))];
        var board = GameCtrl.Instance;
        if (ScreenFootprint.OfBounds(Camera.Main, board.boxGroup.Owner, board.tempSlot3DGroup.Owner) is { } rows)
            crowded.Add(Rect.Area with { Min = new Vector2(Rect.Area.Min.X, ToLocal(rows).Min.Y) });
        return crowded;
    }

    private Rect ToLocal(Rect screen)
    {
        var (min, max) = (ToLocal(screen.Min), ToLocal(screen.Max));
        return new Rect(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    private Vector2 ToLocal(Vector2 screen)
    {
        Rect.TryScreenToLocal(screen, out var local);
        return local;
    }

    private static bool IsThere(GuideWorldModel model) => model.targetObject is { IsDestroyed: false, ActiveSelf: true };

    private static void ReportStart(int lesson)
    {
        AttributionSdk.Inst.GuideStart();
        AppEventsSdk.Inst.GuideStart(lesson);
        EventAnalyticsSdk.Inst.GuideStart(lesson);
    }

    private static void ReportEnd()
    {
        AttributionSdk.Inst.GuideEnd();
        AppEventsSdk.Inst.GuideEnd();
        EventAnalyticsSdk.Inst.GuideEnd();
    }

    private void HideHints()
    {
        _guide.Owner.SetActive(false);
        sliderScreen.SetActive(false);
        sliderZoomScreen.SetActive(false);
    }

    private void playGuide()
    {
        guideTarget = guideWorldModels.FindLast(IsThere);
        if (guideTarget is null)
        {
            close();
            return;
        }
        _guide.Owner.SetActive(true);
        _captionText.Text = WordIDs.GuideTipsClickWoolID.Text();
        _click.Play(TapAnimation);
    }

    private void close()
    {
        _guide.Owner.SetActive(false);
        if (step != Step.Tap)
            return;
        ReportEnd();
        step = Step.TapDone;
        scheduleOnce(BeginSwipeStep, SwipeStepDelay);
    }

    private void BeginSwipeStep()
    {
        ReportStart(SwipeLesson);
        step = Step.Swipe;
        LogicEvent.On(LogicEventType.GuideSwipeScreen, OnGuideSwipeScreen);
        sliderScreen.SetActive(true);
        _swipeRotate.isActive = true;
    }

    /// <summary>One thing that the hand points at.</summary>
    public sealed class GuideWorldModel : ICopiedWithOwner
    {
        public int id;
        public required SceneObject targetObject;
        public required Transform guidViewPoint;
    }
}
