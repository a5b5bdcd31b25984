using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bralvent.Desktop;

/// <summary>Compiles the game's own code before it is first called, so that no first tap, win or panel waits for the compiler.</summary>
/// <remarks>
/// The runtime compiles a method when it is first called, which made the first tap of a run take some 40 ms against a
/// tenth of a millisecond later. Compiling everything up front costs a second or two of one core, spent on a background
/// thread while the window opens and the first scene loads. Methods of open generic types and generic methods are left
/// to their first use, since each instantiation is compiled on its own.
/// </remarks>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles in the background; the task ends with how long it took.</summary>
    public static Task<TimeSpan> Start() => Task.Factory.StartNew(CompileGame, TaskCreationOptions.LongRunning);

    /// <summary>Compiles the engine, the game and the desktop host, and says how long it took.</summary>
    public static TimeSpan CompileGame()
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var assembly in new[] { typeof(Runtime).Assembly, typeof(Scenes.Catalog).Assembly, typeof(CodeWarmer).Assembly })
            Compile(assembly);
        return Stopwatch.GetElapsedTime(start);
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (HasCompiledBody(method))
                    Compile(method);
            }
        }
    }

    private static bool HasCompiledBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception fault) when (fault is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            // A method the runtime will not compile ahead is compiled at its first call, as it would have been anyway.
        }
    }
}
