namespace Bralvent.Core;

/// <summary>Sits on every pooled copy, and knows whether it is out.</summary>
public class PoolObjBase : Component
{
    private float _delayRecycleTime;

    /// <summary>Rises with every cancellation; a delayed recycle begun under an older value is off.</summary>
    private int _outing;

    public bool HadAppear { get; private set; }

    /// <summary>Once, when the copy is made.</summary>
    public virtual void Init() { }

    public virtual void Appear(float delayRecycleTime)
    {
        _delayRecycleTime = delayRecycleTime;
        if (delayRecycleTime > 0)
            DelayDisappear().Forget();
        SetActive(true);
        HadAppear = true;
    }

    public virtual void Disappear()
    {
        _delayRecycleTime = -1;
        CancelDelayDisappear();
        HadAppear = false;
        SetActive(false);
    }

    private void CancelDelayDisappear() => _outing++;

    // A task rather than a routine, because a copy that was hidden meanwhile has to come back too.
    private async Task DelayDisappear()
    {
        int outing = ++_outing;
        await Wait.Seconds(_delayRecycleTime).AcrossScenes();
        if (outing == _outing && !IsDestroyed)
            AssetsModule.AssetsManager.Instance.Recycle(Owner);
    }
}
