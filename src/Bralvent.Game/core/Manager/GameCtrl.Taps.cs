/*
 * Casts a ray from the tapped screen point and passes the first object hit to whatever on it can
 * react. Temporary boxes and coin links are tried in both level kinds; after them IsKnitBoll
 * chooses the knitted-piece route or the bridge route.
 */
namespace Bralvent.Core;

/// <summary>Turns a tap on the screen into an action on the board.</summary>
public sealed partial class GameCtrl
{
    public Ray ray { get; private set; }
    public RaycastHit raycastHit { get; private set; }

    /// <summary>A temporary slot is free.</summary>
    public bool IsCanTap => !tempSlot3DGroup.IsTempSlotFull;

    /// <summary>
    /// The direction need not have unit length: an offset of (3, 4, 0) along (2, 0, 0) gives 6 / 2
    /// = 3. A zero direction gives 0 instead of a division by zero.
    /// </summary>
    public static float DistanceProjectionDirection(Vector3 point, Vector3 start, Vector3 direction) =>
        direction.LengthSquared() < float.Epsilon ? 0 : MathF.Abs(Vector3.Dot(point - start, direction)) / direction.Length();

    public void OnPointerClick(Vector3 mousePos)
    {
        if (!GameState.IsStart)
            return;
        ray = Camera.Main.ScreenPointToRay(mousePos.XY());
        if (!Physics.Raycast(ray, out var hit))
            return;
        raycastHit = hit;

        Log.Info("点击到了物体");
        var go = raycastHit.Owner;
        go.Get<TempBox3D>()?.ClickTempBox3D();
        go.Get<CoinPointLink>()?.OnClick();
        if (IsKnitBoll)
            OnClickBaseKnotBoll(go, raycastHit);
        else
            OnClickBaseBridge(go, raycastHit);
    }

    public void OnClickBaseKnotBoll(SceneObject go, RaycastHit hit) => go.Get<BaseKnitBoll>()?.OnClick(hit);
}
