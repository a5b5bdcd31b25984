/*
 * Keeps one figure on the turntable and replaces it when the player's level has changed. Show
 * starts a load and Receive takes the answer, which may come after another level was asked for;
 * preLevel and targetObj decide whether it is still wanted. The scenery is switched on and off
 * with the component.
 */
namespace Bralvent.UI;

/// <summary>The lobby's turntable, which shows the figure of the next level.</summary>
public sealed class LobbyDisplay : Component
{
    public bool isAutoRotate;

    /// <summary>Degrees a second.</summary>
    public float speed = 5;

    /// <summary>What is shown round the turntable and does not turn with it.</summary>
    public SceneObject? scenery { get; init; }

    public SceneObject? targetObj { get; private set; }

    /// <summary>
    /// The level last asked for, not necessarily shown yet; -1 makes the first Show load.
    /// </summary>
    public int preLevel { get; private set; } = -1;

    public void Show()
    {
        SetActive(true);
        int level = GlobalData.PlayerData.Level;
        if (preLevel == level)
            return;
        // Set before the load starts, because Receive compares its answer with both fields.
        preLevel = level;
        targetObj?.DestroyNow();
        targetObj = null;
        LevelManager.Instance.LoadLevelAssets(level, figure => Receive(figure, level), Transform);
    }

    public void Hide() => SetActive(false);

    protected override void OnActivated() => scenery?.SetActive(true);

    protected override void OnDeactivated() => scenery.IfAlive()?.SetActive(false);

    protected override void OnFrame()
    {
        if (isAutoRotate)
            Transform.Rotate(Vector3.UnitY * (speed * Time.Delta));
    }

    /// <summary>
    /// Asked for 4 and then 5, a late figure 4 is destroyed here, as is a second figure for 5.
    /// </summary>
    private void Receive(SceneObject? figure, int level)
    {
        if (figure is null || level != preLevel || targetObj is not null)
        {
            figure?.DestroyNow();
            return;
        }
        targetObj = figure;
        figure.SetActive(true);
        // Rotations are cleared before measuring, since a tilted figure would have another lowest
        // point.
        Transform.LocalRotation = Quaternion.Identity;
        figure.Transform.LocalRotation = Quaternion.Identity;
        figure.Transform.LocalPosition -= Vector3.UnitY * LowestPointOf(figure);
    }

    /// <summary>
    /// Measured in turntable space, which leaves out the stand's tilt and scale. A lowest point of
    /// -1.5 raises the figure by 1.5; without vertices the result is 0.
    /// </summary>
    private float LowestPointOf(SceneObject figure) => figure.GetAllInChildren<MeshRenderer>().SelectMany(renderer =>
    {
        var toTurntable = renderer.Transform.LocalToWorld * Transform.WorldToLocal;
        return (renderer.Mesh?.Vertices ?? []).Select(vertex => Vector3.Transform(vertex.Position, toTurntable).Y);
    }).DefaultIfEmpty().Min();
}
