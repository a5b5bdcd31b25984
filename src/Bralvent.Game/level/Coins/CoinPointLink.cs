/*
 * Decides whether the figure's coin shows on a level, animates its cord and hands it over when
 * tapped. OnCreated finds the parts, OnFirstFrame settles in the normal game mode whether the coin
 * stays, and OnFrame scrolls the cord while the coin's renderer is enabled. OnClick passes the
 * coin to the transport pipeline and hides it.
 */
namespace Bralvent.Levels;

/// <summary>A coin tied to the figure. It appears by chance on some levels, and a tap collects it.</summary>
public sealed class CoinPointLink : Component
{
    public const string CoinPart = "coin";
    public const string CordPart = "coin_caisheng";

    private const float CordSpeed = 0.5f;
    private const float ChanceOfHiding = 0.5f;

    private MeshRenderer coinRenderer { get; set; } = null!;
    private MeshRenderer colorLinkRenderer { get; set; } = null!;
    private MeshCollider _meshCollider { get; set; } = null!;
    private Vector4 _tillingOffset;
    private bool _isClick;

    /// <summary>
    /// Goes by the last digit: levels 2, 14, 27 and 39 qualify, 10 and 21 do not.
    /// </summary>
    public static bool AppearsOnLevel(int level) => level % 10 is 2 or 4 or 7 or 9;

    /// <summary>Runs the cord's twist along by one frame, which makes it shimmer, and gives the offset it has reached.</summary>
    public static Vector4 ScrollCord(Material cord, Vector4 offset)
    {
        // At 0.5 per second, a frame of 0.02 seconds adds 0.01 to W. The caller must keep the
        // returned vector, or the next frame starts from the same offset again.
        offset.W += Time.Delta * CordSpeed;
        cord.SetVector(ShaderProperty.TilingOffset, offset);
        return offset;
    }

    public void OnClick()
    {
        if (_isClick)
            return;
        // Set before the hand-over and not cleared in this class, so a coin is collected at most
        // once.
        _isClick = true;
        BaseTransportPipeline.Instance.CollectYarnCoin(this);
        SetActive(false);
    }

    public void SetColliderEnable(bool enable) => _meshCollider.Enabled = enable;

    /// <summary>
    /// Replaces the colliders found, inactive ones included, with one in the shape of the coin's
    /// mesh, and points _meshCollider at it so that SetColliderEnable acts on the new one.
    /// </summary>
    public void ApplyCollider()
    {
        Owner.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Remove());
        _meshCollider = Owner.Add(new MeshCollider { Mesh = Owner.Child<MeshRenderer>(CoinPart).Mesh, Convex = true });
    }

    protected override void OnCreated()
    {
        coinRenderer = Owner.Child<MeshRenderer>(CoinPart);
        colorLinkRenderer = Owner.Child<MeshRenderer>(CordPart);
        _meshCollider = Owner.Require<MeshCollider>();
    }

    protected override void OnFirstFrame()
    {
        if (GameModeCtrl.CurrentGameMode is not NormalGameMode mode)
            return;
        // Taken from the material so that scrolling changes only W and keeps the other three
        // values.
        _tillingOffset = colorLinkRenderer.Material.GetVector(ShaderProperty.TilingOffset);
        _meshCollider.IsTrigger = true;
        _meshCollider.Convex = true;
        // The coin stays only if the level fits and the draw is 0.5 or more.
        SetActive(AppearsOnLevel(mode.CurrentLevel) && Chance.Value >= ChanceOfHiding);
    }

    protected override void OnFrame()
    {
        if (coinRenderer.Enabled)
            _tillingOffset = ScrollCord(colorLinkRenderer.Material, _tillingOffset);
    }
}
