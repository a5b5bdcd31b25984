using System.Reflection;
using System.Runtime;
using System.Runtime.Loader;
using Bralvent.Desktop;

namespace Bralvent.Tests;

public sealed class CodeWarmerTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// A method the runtime refuses to compile ahead must be left to its first call, not end the warming. Copies of the
    /// three assemblies in a context of their own have nothing compiled yet, so the runtime's count of the methods that
    /// this thread compiled says how many the warming reached. The context is collectible: in the default one the count
    /// leaves out some virtual methods.
    /// </summary>
    [Fact]
    public void CompilesEveryMethodOfTheEngineTheGameAndTheHostThatHasABody()
    {
        // The first warming also compiles the framework's reflection, which would otherwise add to the count below.
        Assert.True(CodeWarmer.CompileGame() > TimeSpan.Zero, "The warming says it took no time.");
        var context = new AssemblyLoadContext("Warming", isCollectible: true);
        try
        {
            var copies = new[] { typeof(Runtime), typeof(Scenes.Catalog), typeof(CodeWarmer) }
                .Select(type => context.LoadFromAssemblyPath(type.Assembly.Location)).ToList();
            var compileGame = copies[^1].GetType(typeof(CodeWarmer).FullName!)!.GetMethod(nameof(CodeWarmer.CompileGame))!;
            var withBodies = copies.ToDictionary(copy => copy.GetName().Name!, MethodsWithBodies);

            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            var took = (TimeSpan)compileGame.Invoke(null, null)!;
            long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

            Assert.True(took > TimeSpan.Zero, "The warming of the copies says it took no time.");
            string expected = string.Join(", ", withBodies.Select(assembly => $"{assembly.Value} in {assembly.Key}"));
            Assert.True(compiled >= withBodies.Values.Sum(), $"Compiled {compiled} methods of {expected}.");
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>Those of open generic types and generic methods wait for their first use, since each instantiation is compiled on
    /// its own.</summary>
    private static int MethodsWithBodies(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        .Count(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
}
