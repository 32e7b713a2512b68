using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zephrad.Engine;

/// <summary>
/// Compiles the game's code on threads of its own while the player is still in the menus. A method is otherwise compiled on
/// the main thread when it is first called, and the first frames of a drive call hundreds for the first time: the cars, the
/// traffic, the passenger, the driving screen and the physics of the street.
/// </summary>
public static class CompiledAhead
{
    internal const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Code that the runtime provides itself, which there is nothing to compile of.</summary>
    internal const MethodImplAttributes NotCompiled = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;

    /// <summary>
    /// Threads that share the compiling. One alone takes seconds, and a player who agrees to the consent at once wakes the
    /// managers and opens the garage well before it would be done.
    /// </summary>
    const int Compilers = 3;

    static Task? compiling;

    /// <summary>
    /// Compiles the given assemblies in their order, then the engine and the physics library if they were not given, once in
    /// the life of the process. Code that is wanted sooner is best given first.
    /// </summary>
    public static Task Start(params Assembly[] game)
    {
        Assembly[] all = [.. game, typeof(CompiledAhead).Assembly, typeof(Jitter2.World).Assembly];
        var started = new Task(() => Compile(all), TaskCreationOptions.LongRunning);
        if (Interlocked.CompareExchange(ref compiling, started, null) is { } running)
            return running;

        started.Start();
        return started;
    }

    static void Compile(Assembly[] assemblies)
    {
        Type[] all = [.. assemblies.Distinct().SelectMany(LoadableTypes).Where(type => !type.ContainsGenericParameters)];
        var types = new ConcurrentQueue<Type>(all);
        var helpers = Enumerable.Range(1, Compilers - 1)
            .Select(_ => Task.Factory.StartNew(() => CompileAll(types), TaskCreationOptions.LongRunning)).ToArray();
        CompileAll(types);
        Task.WaitAll(helpers);
        PhysicsRehearsal.Run();

        // Last, since the first drive's brush with a block comes sooner than the first drop-off.
        GenericCallees.Compile(all, assemblies.ToHashSet());
    }

    static void CompileAll(ConcurrentQueue<Type> types)
    {
        while (types.TryDequeue(out var type))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (IsCompilable(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>Generic code is compiled for each set of type arguments, and only once the game names them.</summary>
    static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.MethodImplementationFlags & NotCompiled) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0 && !(method.IsStatic && method.IsConstructor);

    static Type[] LoadableTypes(Assembly assembly)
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
}
