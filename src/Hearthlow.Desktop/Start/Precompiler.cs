using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Hearthlow.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own, once the window shows, so that a dialog opened for the first time
/// does not stop the frame while each of its methods is compiled: that took up to 15 ms of a dialog's first frame.
/// Besides the game's own methods, it compiles what they call that comes compiled from nowhere else: the generic
/// collections and queries over the game's own types, with what is reached through their interfaces, the
/// libraries' methods, and the code that calls each of a delegate's methods in turn.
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

        // The store's readers are called through the runtime's abstract ones, which the calls name, and they call
        // its engine through an interface.
        typeof(Microsoft.Data.Sqlite.SqliteDataReader).Assembly, typeof(SQLitePCL.SQLite3Provider_e_sqlite3).Assembly,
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
    /// <param name="also">Assemblies besides the game's whose code runs in frames, such as a tool's that drives them.</param>
    public static Task Start(params Assembly[] also) => running ??= Task.Factory.StartNew(
        () => CompileAll([.. Compiled, .. also]), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>
    /// Compiles, on a thread of its own while the window opens, what the title's first frames run: the engine, the
    /// window's own code and the given types of the game. Those frames had spent some 100 ms compiling it, while
    /// the other cores stood idle. It is done before the window is open, and the whole compiling later passes over it.
    /// </summary>
    public static Task StartFirstFrames(params Type[] title) => Task.Factory.StartNew(
        () =>
        {
            Type[] types = [.. TypesOf(typeof(World).Assembly), .. TypesOf(typeof(Precompiler).Assembly), .. title];
            foreach (var type in types.Where(type => !type.ContainsGenericParameters))
            {
                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    Compile(method);
                }
            }
        },
        CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void CompileAll(Assembly[] assemblies)
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        var seen = new HashSet<MethodBase>();
        var instantiations = new Queue<MethodBase>();
        var (initialised, made, compared) = (new HashSet<Type>(), new HashSet<Type>(), new HashSet<Type>());
        foreach (var assembly in assemblies)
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

        Multicasts(assemblies.SelectMany(TypesOf).SelectMany(DelegatesOf)
            .Where(type => !type.ContainsGenericParameters).Distinct());

        void Follow(MethodBase method)
        {
            foreach (var called in Called(method, assemblies).Where(seen.Add))
            {
                Compile(called);
                if (IsOverOwnTypes(called) || IsGenericOfOwn(called, assemblies))
                {
                    instantiations.Enqueue(called);
                }

                if (called.DeclaringType is { IsGenericType: true } generic
                    && (IsOwnType(generic) || assemblies.Contains(generic.Assembly)))
                {
                    foreach (var value in generic.GetGenericArguments().Where(type => type.IsEnum || IsEquatable(type)))
                    {
                        Comparers(value);
                    }

                    Initialiser(generic);
                    if (called is ConstructorInfo && made.Add(generic))
                    {
                        WholeType(generic);
                    }
                }
            }
        }

        // A generic type's static fields are set on its first use, often to objects of other generic types, as a
        // shared pool's are.
        void Initialiser(Type generic)
        {
            if (initialised.Add(generic) && generic.TypeInitializer is { } initialiser && seen.Add(initialiser))
            {
                Compile(initialiser);
                instantiations.Enqueue(initialiser);
            }
        }

        // A generic object that is made is mostly called through its interfaces and its base, out of sight of the
        // calls followed: its overrides, as a query's or a collection's enumerator is.
        void WholeType(Type generic)
        {
            for (var type = generic; type is { IsGenericType: true, ContainsGenericParameters: false }; type = type.BaseType)
            {
                Initialiser(type);
                foreach (var method in type.GetMethods(Declared).Where(method => method.IsVirtual && seen.Add(method)))
                {
                    Compile(method);
                    instantiations.Enqueue(method);
                }
            }
        }

        // Dictionaries and sorts over the game's enumerations, and searches of lists of its structures, compare them
        // with comparers that the runtime makes by reflection on first use: those of the types that such generic
        // code is over are made here, and compiled whole.
        void Comparers(Type value)
        {
            if (!compared.Add(value))
            {
                return;
            }

            Type[] comparers = value.IsEnum ? [typeof(EqualityComparer<>), typeof(Comparer<>)] : [typeof(EqualityComparer<>)];
            foreach (var comparer in comparers)
            {
                try
                {
                    var instance = comparer.MakeGenericType(value).GetProperty(nameof(EqualityComparer<int>.Default))?.GetValue(null);
                    if (instance is not null && initialised.Add(instance.GetType()))
                    {
                        WholeType(instance.GetType());
                    }
                }
                catch (Exception failure) when (failure is ArgumentException or TypeLoadException or TargetInvocationException
                    or NotSupportedException)
                {
                    // A type that cannot be compared so, such as a stack-only one, never is.
                }
            }
        }
    }

    /// <summary>
    /// Calls a delegate of two that do nothing, of each type of delegate: the runtime makes the code that calls each
    /// of a delegate's methods in turn when one with more than one is first called, once for each type.
    /// </summary>
    private static void Multicasts(IEnumerable<Type> delegates)
    {
        foreach (var type in delegates)
        {
            try
            {
                var invoke = type.GetMethod(nameof(Action.Invoke))!;
                Type[] parameters = [.. invoke.GetParameters().Select(parameter => parameter.ParameterType)];
                var nothing = new DynamicMethod("Nothing", invoke.ReturnType, parameters, typeof(Precompiler).Module);
                var code = nothing.GetILGenerator();
                if (invoke.ReturnType != typeof(void))
                {
                    code.Emit(OpCodes.Ldloc, code.DeclareLocal(invoke.ReturnType));
                }

                code.Emit(OpCodes.Ret);
                var each = nothing.CreateDelegate(type);
                Delegate.Combine(each, each)!.DynamicInvoke([.. parameters.Select(Default)]);
            }
            catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or NotSupportedException
                or TargetInvocationException or MemberAccessException)
            {
                // A type whose methods take what cannot be passed so, such as a reference, makes its code when called.
            }
        }
    }

    /// <summary>The types of delegate that a type declares, or that its events, fields and properties hold.</summary>
    private static IEnumerable<Type> DelegatesOf(Type type) =>
        ((Type?[])[type, .. type.GetEvents(Declared).Select(each => each.EventHandlerType),
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetProperties(Declared).Select(property => property.PropertyType)])
        .OfType<Type>().Where(each => each.IsSubclassOf(typeof(MulticastDelegate)));

    private static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>A structure of the game's own that is compared by value.</summary>
    private static bool IsEquatable(Type type) =>
        type is { IsValueType: true, IsByRefLike: false } && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && type.IsAssignableTo(typeof(IEquatable<>).MakeGenericType(type));

    /// <summary>A method of a generic type, or a generic method, of the assemblies compiled: such code is never compiled ahead.</summary>
    private static bool IsGenericOfOwn(MethodBase method, Assembly[] assemblies) =>
        (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true }) && assemblies.Contains(method.Module.Assembly);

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
    private static List<MethodBase> Called(MethodBase method, Assembly[] assemblies)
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
                && IsCompiledOnFirstCall(callee, assemblies))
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

    private static bool IsCompiledOnFirstCall(MethodBase callee, Assembly[] assemblies) =>
        !callee.ContainsGenericParameters && !callee.IsAbstract
        && (callee.Module.Assembly != Runtime && !assemblies.Contains(callee.Module.Assembly)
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
