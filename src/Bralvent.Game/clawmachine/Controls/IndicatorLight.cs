/*
 * Switches the lamp between two colours, either once through SetLight or in turn through a
 * routine. The blink has no end of its own, so StopBink has to stop it, and it also leaves the
 * lamp grey.
 */
namespace Zentib_CatchDoll;

/// <summary>The lamp that blinks during a play.</summary>
public sealed class IndicatorLight : MachinePart
{
    private const float BlinkSeconds = 0.5f;

    public Color _greenColor = Color.Bytes(26, 190, 29);
    public Color _grayColor = Color.Bytes(92, 137, 91);

    public void SetLight(bool isLight) =>
        Owner.Require<MeshRenderer>().Material.SetColor(ShaderProperty.BaseColor, isLight ? _greenColor : _grayColor);

    public void StartBlink()
    {
        // Ends a blink that is already running; two loops at once would set the colour against
        // each other.
        StopAllRoutines();
        StartRoutine(Blink());
    }

    public void StopBink()
    {
        StopAllRoutines();
        SetLight(false);
    }

    protected override void OnInit() => SetLight(false);

    private IEnumerator<Wait> Blink()
    {
        // Begins lit and changes every half second, so a full cycle takes one second.
        for (bool isLight = true; ; isLight = !isLight)
        {
            SetLight(isLight);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
