namespace Bralvent.Levels;

/// <summary>The strand of a button's thread; the button falls off once the spool is full.</summary>
public sealed class YarnNiuKou : Yarn
{
    protected override int YarnMaterialIndex => 1;

    public void OnEnwindCompleted()
    {
        Log.Error("生成模型");
        var model = mMeshRenderer.Transform;
        var loose = model.Owner.Copy(model.Position, model.Rotation, Transform.Parent).Named("Test");
        loose.Add(new MeshCollider { Convex = true });
        loose.Add<AutoDestroy>().Show();
    }

    protected override void Prepare(Transform pathPointParent) => OnEnwindCompleted(OnEnwindCompleted);
}
