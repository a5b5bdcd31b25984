namespace DRAVY;

/// <summary>A value that tells its handlers of every assignment, changed or not.</summary>
public sealed class BindableProperty<T>(T value, BindableProperty<T>.ValueChangedHandler? handler = null)
{
    private T mValue = value;

    public delegate void ValueChangedHandler(T oldValue, T newValue);

    public event ValueChangedHandler? OnValueChanged = handler;

    public T Value
    {
        get => mValue;
        set
        {
            var old = mValue;
            mValue = value;
            ValueChanged(old, value);
        }
    }

    public void ValueChanged(T oldValue, T newValue) => OnValueChanged?.Invoke(oldValue, newValue);

    public void Trigger() => ValueChanged(mValue, mValue);

    /// <summary>Adds a handler, which hears the current value at once.</summary>
    public void BindCustomHandler(ValueChangedHandler? handler)
    {
        if (handler is null)
            return;
        OnValueChanged += handler;
        Trigger();
    }

    public void UnBindCustomHandler(ValueChangedHandler? handler) => OnValueChanged -= handler;

    public void ClearAll() => OnValueChanged = null;

    public string toString() => mValue?.ToString() ?? "null";
}
