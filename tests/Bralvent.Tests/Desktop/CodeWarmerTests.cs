using Bralvent.Desktop;

namespace Bralvent.Tests;

public sealed class CodeWarmerTests
{
    /// <summary>A method the runtime refuses to compile ahead must be left to its first call, not end the warming.</summary>
    [Fact]
    public void CompilesTheWholeGameWithoutAFault()
    {
        var took = CodeWarmer.CompileGame();
        Assert.True(took > TimeSpan.Zero);
    }
}
