namespace Bralvent.Tools;

/// <summary>A component whose actions the <see cref="TestUIPanel"/> beside it offers as buttons.</summary>
public interface ITestAction
{
    List<TestItem> GatActions();
}
