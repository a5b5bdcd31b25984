/*
 * Copies an icon for each reward, fades it in, lets it rest and moves it to its target. PlayAnim
 * and ShowCollectItem send one reward straight away; Push fills a queue that PlayEffect empties at
 * spaced delays, and IE_PlayEffect does the same with a queue of the caller's. Every route makes
 * its icon in GetItem and moves it through Fly. The targets are looked up in OnFirstFrame.
 */
namespace Bralvent.UI;

/// <summary>The layer on which rewards fly to where they are kept: coins to the counter, boosters to the lobby's start button.</summary>
public sealed partial class CollectEffectUIPanel : Component
{
    private const float IconSize = 100;
    private const float FadeInSeconds = 0.2f;
    private const float RestSeconds = 0.2f;
    private const float FlightSeconds = 0.4f;
    private const float LingerSeconds = 0.02f;
    private const float FirstDelay = 0.01f;
    private const float QueueGap = 0.1f;
    private const float PulseScale = 1.2f;
    private const float BounceSeconds = 0.3f;
    private const float PulseSeconds = 0.1f;
    private const int SampleRewards = 5;

    private static readonly Vector2 QueueStart = new(0, 100);

    private SceneObject collectItem = null!;

    /// <summary>The icon of each <see cref="CollectType"/>.</summary>
    private Sprite?[] collectSprites = null!;

    /// <summary>
    /// The target of every type but Coin.
    /// </summary>
    public Transform? collectPropPoint;
    public Transform? collectCoinPoint;

    private readonly Queue<CollectItemData> collectItems = [];

    public static CollectEffectUIPanel? Instance => Singleton.Current<CollectEffectUIPanel>();

    /// <summary>Flies one reward from a point of the UI, and calls back when it arrives.</summary>
    public void PlayAnim(CollectItemData collectItemData, Vector3 startPos, Action? callback)
    {
        var icon = GetItem(collectItemData);
        icon.Position = startPos;
        var target = TargetOf(collectItemData);
        // Without a target the icon ends where it began, and the callback still runs. The target
        // is checked again on arrival, as it may be gone after the 0.8 seconds this takes.
        Fly(icon, icon.MoveTo(target?.Position ?? startPos, FlightSeconds), () =>
        {
            if (collectItemData.collectType != CollectType.Coin && target.IsAlive())
                target.ScaleTo(PulseScale, BounceSeconds).Eased(Ease.OutBounce).OnComplete(() => target.ScaleTo(1, PulseSeconds));
            callback?.Invoke();
        });
    }

    /// <summary>Flies one reward from a place on the layer to a screen point.</summary>
    public void ShowCollectItem(CollectItemData collectItemData, Vector2 anchoredPosition, Vector3 worldPos, Action? callback)
    {
        var icon = GetItem(collectItemData);
        icon.AnchoredPosition = anchoredPosition;
        // AnchorTo works in the layer's own space, so the point is converted first; its depth is
        // dropped.
        Rect.TryScreenToLocal(worldPos.XY(), out var end);
        Fly(icon, icon.AnchorTo(end, FlightSeconds), callback);
    }

    public void Push(CollectItemData collectItemData) => collectItems.Enqueue(collectItemData);

    /// <summary>Sends off everything that is queued, one after the other.</summary>
    public void PlayEffect()
    {
        // Three rewards leave at 0.01, 0.11 and 0.21 seconds, so their flights overlap. The queue
        // is already empty when the method returns, and a later Push needs another call.
        for (float delay = FirstDelay; collectItems.Count > 0; delay += QueueGap)
        {
            var item = collectItems.Dequeue();
            After(delay, () => ShowQueued(item));
        }
    }

    /// <summary>
    /// The parameter hides the field of the same name. The callback runs once the last reward is
    /// sent off, not when it lands; an empty queue calls back without a wait.
    /// </summary>
    public IEnumerator<Wait> IE_PlayEffect(Queue<CollectItemData> collectItems, Action? callback)
    {
        while (collectItems.TryDequeue(out var item))
        {
            yield return Wait.Seconds(QueueGap);
            ShowQueued(item);
        }
        callback?.Invoke();
    }

    /// <summary>A new icon, behind those that are already flying.</summary>
    public UIRect GetItem(CollectType collectType, string numText)
    {
        var icon = collectItem.Copy(Transform).Sized(width: IconSize, height: IconSize);
        icon.Transform.SiblingIndex = 0;
        var image = icon.GetInChildren<Image>()!;
        // The enum's value is the index, so a new CollectType needs its sprite at the same place.
        image.Sprite = collectSprites[(int)collectType];
        image.PreserveAspect = true;
        // Child 0 is the count label of the copied icon.
        if (numText.Length == 0)
            icon.Transform.Children[0].Owner.SetActive(false);
        else
            icon.GetInChildren<Label>()!.Text = numText;
        return icon.Rect;
    }

    protected override void OnCreated() => Singleton.Set(this);

    /// <summary>
    /// Looked up once: a target that does not exist by now stays null.
    /// </summary>
    protected override void OnFirstFrame()
    {
        collectPropPoint = UIManager.Instance.GetLobbyUI?.GetStartBtn.Transform;
        collectCoinPoint = World.Find<GlobalCoinSystem>()?.Transform;
    }

    /// <summary>
    /// In dev mode the E key queues five random rewards and sends them off.
    /// </summary>
    protected override void OnFrame()
    {
        if (!Global.sdk.IsDevMode || !Input.WasPressed(Key.E))
            return;
        for (int i = 0; i < SampleRewards; i++)
            Push(new CollectItemData((CollectType)Chance.Range(0, collectSprites.Length), Chance.Range(1, 10)));
        PlayEffect();
    }

    /// <summary>
    /// The move is made by the caller but waits its turn: fade 0.2, rest 0.2, flight 0.4 seconds.
    /// The callback runs before the icon is hidden and destroyed.
    /// </summary>
    private static void Fly(UIRect icon, Tween move, Action? arrived) => Tween.Sequence()
        .Append(icon.Owner.GetOrAdd<CanvasGroup>().FadeTo(1, FadeInSeconds))
        .AppendInterval(RestSeconds)
        .Append(move.Eased(Ease.InQuad))
        .OnComplete(() =>
        {
            arrived?.Invoke();
            icon.Owner.SetActive(false);
            icon.Owner.Destroy(LingerSeconds);
        });

    /// <summary>
    /// Queued icons land 0.1 seconds apart while a pulse takes 0.2, so the running one is killed
    /// first; otherwise two tweens would pull at the same scale.
    /// </summary>
    private static void Pulse(Transform? target)
    {
        target?.KillTweens();
        target?.ScaleTo(PulseScale, PulseSeconds).OnComplete(() => target.ScaleTo(1, PulseSeconds));
    }

    private UIRect GetItem(CollectItemData item) => GetItem(item.collectType, item.count > 0 ? $"X{item.count}" : "");

    private Transform? TargetOf(CollectItemData item) =>
        (item.collectType == CollectType.Coin ? collectCoinPoint : collectPropPoint).IfAlive();

    private void ShowQueued(CollectItemData item)
    {
        // Found at send-off, not when queued. Without a target the icon is aimed at its own
        // starting place.
        var target = TargetOf(item);
        ShowCollectItem(item, QueueStart, target?.Position ?? Transform.ToWorldPoint(new Vector3(QueueStart, 0)), () => Pulse(target));
    }
}
