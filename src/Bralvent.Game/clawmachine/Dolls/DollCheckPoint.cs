namespace Zentib_CatchDoll;

/// <summary>Counts the fingers that touch one part of a doll.</summary>
public sealed class DollCheckPoint : Component, ITriggerHandler
{
    /// <summary>The name of the claw's contact colliders.</summary>
    public const string ContactName = "CheekHook";

    private const int ContactsForGrip = 3;

    private readonly HashSet<SceneObject> checkHooks = [];
    private Doll _doll { get; set; } = null!;

    public void Init(Doll doll)
    {
        _doll = doll;
        EnableCheck(false);
    }

    public void EnableCheck(bool enable) => Owner.Require<Collider>().Enabled = enable;

    public void ClearData() => checkHooks.Clear();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Name != ContactName || !checkHooks.Add(other.Owner) || checkHooks.Count < ContactsForGrip)
            return;
        EnableCheck(false);
        _doll.AddBeCheckPoint(this);
    }
}
