using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Zephrad.Engine;

/// <summary>
/// Compiles the generic code that the game's methods call with the game's own value types: a dictionary keyed by one of its
/// enums, a search over pairs of them. Such code is compiled for each set of value types on its first call, and compiling the
/// game's types one by one never names it, so the drop-off's first frame compiled sixty pieces of it on the main thread. The
/// callees are read from the callers' instructions, and what those callees call in turn is followed a few calls deep.
/// </summary>
public static class GenericCallees
{
    /// <summary>
    /// Deep enough for a dictionary's search behind its indexer and its comparer behind the search; the library's code seldom
    /// hands the game's types on further than that.
    /// </summary>
    const int CallsDeep = 4;

    /// <summary>A type is compiled whole only where the game's code, or code it calls, names it: the library's own stay apart.</summary>
    const int TypesDeep = 3;

    static readonly OpCode[] OneByte = new OpCode[0x100], TwoByte = new OpCode[0x100];

    static GenericCallees()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            ushort value = (ushort)code.Value;
            if (code.Size == 1)
                OneByte[value] = code;
            else
                TwoByte[value & 0xFF] = code;
        }
    }

    /// <summary>Compiles what the methods of the given types call with the value types of the given assemblies.</summary>
    public static void Compile(IReadOnlyCollection<Type> callers, IReadOnlySet<Assembly> own) => new Walk(own).Through(callers);

    /// <summary>
    /// Once a generic type is made for the game's types, all of its methods are compiled, since much of it is called through an
    /// interface, which names no implementation: a search over pairs steps them through the enumerator of their dictionary.
    /// </summary>
    sealed class Walk(IReadOnlySet<Assembly> own)
    {
        readonly HashSet<MethodBase> seen = [];
        readonly HashSet<Type> typesSeen = [];
        readonly Queue<(MethodBase Method, int Depth)> due = [];

        public void Through(IReadOnlyCollection<Type> callers)
        {
            foreach (var method in callers.SelectMany(Methods).Where(method => !method.ContainsGenericParameters))
                due.Enqueue((method, 0));

            // A comparer of an enum is chosen and made by reflection on its first use as a key, out of sight of any caller.
            foreach (var type in callers.Where(type => type.IsEnum))
                TakeAll(EqualityComparerOf(type), 0);

            while (due.TryDequeue(out var caller))
            {
                foreach (var callee in Callees(caller.Method))
                    Take(callee, caller.Depth + 1);
            }
        }

        void Take(MethodBase method, int depth)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || (method.IsStatic && method.IsConstructor)
                || !NamesOwn(method, own) || !seen.Add(method))
                return;

            Prepare(method);
            if (depth < CallsDeep)
                due.Enqueue((method, depth));
            if (depth < TypesDeep && method.DeclaringType is { IsConstructedGenericType: true } type)
                TakeAll(type, depth + 1);
        }

        /// <summary>With the type go the generic types it is built on, which hold much of what is called through it.</summary>
        void TakeAll(Type type, int depth)
        {
            for (var built = type; built is { IsConstructedGenericType: true } && typesSeen.Add(built); built = built.BaseType)
            {
                foreach (var method in Methods(built))
                    Take(method, depth);
            }
        }
    }

    static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(CompiledAhead.Declared).Concat<MethodBase>(type.GetConstructors(CompiledAhead.Declared));

    static Type EqualityComparerOf(Type type) =>
        typeof(EqualityComparer<>).MakeGenericType(type).GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null)!.GetType();

    /// <summary>Whether the method is generic code made for one of the game's value types, or for something built of one.</summary>
    static bool NamesOwn(MethodBase method, IReadOnlySet<Assembly> own) =>
        (method.IsGenericMethod && method.GetGenericArguments().Any(type => IsOwn(type, own)))
        || (method.DeclaringType is { IsConstructedGenericType: true } type && type.GetGenericArguments().Any(arg => IsOwn(arg, own)));

    static bool IsOwn(Type type, IReadOnlySet<Assembly> own) =>
        type.IsValueType && (own.Contains(type.Assembly) || (type.IsConstructedGenericType && type.GetGenericArguments().Any(arg => IsOwn(arg, own))));

    /// <summary>The runtime takes the type's arguments first and then the method's.</summary>
    static void Prepare(MethodBase method)
    {
        Type[] typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        if ((method.MethodImplementationFlags & CompiledAhead.NotCompiled) != 0)
            return;

        RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. typeArguments.Concat(methodArguments).Select(arg => arg.TypeHandle)]);
    }

    /// <summary>The methods that a method's instructions call, make or take the address of.</summary>
    static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;

        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            var op = code[at] == 0xFE && at + 1 < code.Length ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
            {
                yield return callee;
            }

            at += OperandSize(op, code, at);
        }
    }

    /// <summary>A call through a signature of its own, such as one with varying arguments, is not resolved and not wanted.</summary>
    static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
