using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hearthlow.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own, once the window shows, so that a dialog opened for the first time
/// does not stop the frame while each of its methods is compiled: that took up to 15 ms of a dialog's first frame.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The assemblies whose code runs in frames and comes compiled from nowhere else.</summary>
    private static readonly Assembly[] Compiled =
    [
        typeof(World).Assembly, typeof(PanneryGame.GameApp).Assembly, typeof(Hearthlow.Services.LocalStore).Assembly,
        typeof(Precompiler).Assembly, typeof(Microsoft.Xna.Framework.Game).Assembly,
    ];

    private static Task? running;

    /// <summary>Starts compiling, once; the task ends when all is compiled.</summary>
    public static Task Start() => running ??= Task.Factory.StartNew(
        CompileAll, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void CompileAll()
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        foreach (var assembly in Compiled)
        {
            foreach (var type in TypesOf(assembly).Where(type => !type.ContainsGenericParameters))
            {
                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    Compile(method);
                }
            }
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
        {
            return;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException
            or MissingMethodException or InvalidProgramException or FileNotFoundException)
        {
            // Such a method is compiled when it is first called, if it ever is.
        }
    }
}
