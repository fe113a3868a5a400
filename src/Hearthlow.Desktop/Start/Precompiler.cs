using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Hearthlow.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own, once the window shows, so that a dialog opened for the first time
/// does not stop the frame while each of its methods is compiled: that took up to 15 ms of a dialog's first frame.
/// Besides the game's own methods, it compiles what they call that comes compiled from nowhere else: the generic
/// collections and queries over the game's own types, and the libraries' methods.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The assemblies whose code runs in frames.</summary>
    private static readonly Assembly[] Compiled =
    [
        typeof(World).Assembly, typeof(PanneryGame.GameApp).Assembly, typeof(Hearthlow.Services.LocalStore).Assembly,
        typeof(Precompiler).Assembly, typeof(Microsoft.Xna.Framework.Game).Assembly,
    ];

    /// <summary>The runtime's own assemblies come compiled ahead, except where they are instantiated over other types.</summary>
    private static readonly Assembly Runtime = typeof(object).Assembly;

    private static readonly OpCode[] OneByteCodes = new OpCode[0x100];
    private static readonly OpCode[] TwoByteCodes = new OpCode[0x100];

    private static Task? running;

    static Precompiler()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (value < 0x100 ? OneByteCodes : TwoByteCodes)[value & 0xff] = code;
        }
    }

    /// <summary>Starts compiling, once; the task ends when all is compiled.</summary>
    public static Task Start() => running ??= Task.Factory.StartNew(
        CompileAll, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void CompileAll()
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        var seen = new HashSet<MethodBase>();
        var instantiations = new Queue<MethodBase>();
        foreach (var assembly in Compiled)
        {
            foreach (var type in TypesOf(assembly).Where(type => !type.ContainsGenericParameters))
            {
                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    Compile(method);
                    Follow(method);
                }
            }
        }

        // What an instantiation over the game's types calls is such an instantiation too, as a list's growing is.
        while (instantiations.TryDequeue(out var method))
        {
            Follow(method);
        }

        void Follow(MethodBase method)
        {
            foreach (var called in Called(method).Where(seen.Add))
            {
                Compile(called);
                if (IsOverOwnTypes(called))
                {
                    instantiations.Enqueue(called);
                }
            }
        }
    }

    /// <summary>Whether a generic method, or one of a generic type, is instantiated over a type from outside the runtime.</summary>
    private static bool IsOverOwnTypes(MethodBase method) =>
        (method.DeclaringType?.GetGenericArguments() ?? []).Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Any(IsOwnType);

    private static bool IsOwnType(Type type) =>
        type.Assembly != Runtime || (type.IsGenericType && type.GetGenericArguments().Any(IsOwnType))
        || (type.HasElementType && IsOwnType(type.GetElementType()!));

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
        if (method.IsAbstract || method.ContainsGenericParameters || method.DeclaringType is null)
        {
            return;
        }

        try
        {
            var instantiation = method.DeclaringType.GetGenericArguments()
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(type => type.TypeHandle).ToArray();
            if (method.IsVirtual)
            {
                // A method that implements an interface's is left alone by PrepareMethod until its entry point has
                // been asked for once: an iterator's MoveNext was otherwise compiled on the first frame that ran it.
                _ = method.MethodHandle.GetFunctionPointer();
            }

            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation.Length > 0 ? instantiation : null);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException
            or MissingMethodException or InvalidProgramException or FileNotFoundException or NotSupportedException)
        {
            // Such a method is compiled when it is first called, if it ever is.
        }
    }

    /// <summary>
    /// The methods that a method calls and that would be compiled on their first call: generic ones over the game's
    /// types, and those of libraries outside the runtime, which come as plain code.
    /// </summary>
    private static List<MethodBase> Called(MethodBase method)
    {
        var called = new List<MethodBase>();
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (failure is InvalidOperationException or BadImageFormatException)
        {
            return called;
        }

        if (code is null)
        {
            return called;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var operation = code[at] == 0xfe && at + 1 < code.Length ? TwoByteCodes[code[++at]] : OneByteCodes[code[at]];
            at++;
            if (operation.OperandType == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee
                && IsCompiledOnFirstCall(callee))
            {
                called.Add(callee);
            }

            at += OperandLength(operation.OperandType, code, at);
        }

        return called;
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException
            or MissingMethodException or FileNotFoundException)
        {
            return null;
        }
    }

    private static bool IsCompiledOnFirstCall(MethodBase callee) =>
        !callee.ContainsGenericParameters && !callee.IsAbstract
        && (callee.Module.Assembly != Runtime && !Compiled.Contains(callee.Module.Assembly)
            || callee.IsGenericMethod || callee.DeclaringType is { IsGenericType: true });

    private static int OperandLength(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= code.Length => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
