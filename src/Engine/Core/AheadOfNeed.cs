using System.Reflection;
using System.Runtime.CompilerServices;

namespace KeepersDay.Engine;

/// <summary>
/// Compiles a body of code on another thread while a scene plays, so that the first frame to take a path through it
/// does not stop for the compiler. Each body is compiled once in the life of the process; a copy of an assembly loaded
/// anew beside the first, as a test tool loads the game for each run, is a body of its own.
/// </summary>
public static class AheadOfNeed
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Set to 0, the code is compiled only as it is first called. The test suite's runs of the playtest tool, hundreds
    /// of short processes with no frame to keep smooth, would otherwise spend a quarter of their processor time here.
    /// </summary>
    public const string Switch = "KEEPERSDAY_COMPILE_AHEAD";

    // What was begun, by the assembly or the rehearsal: held weakly, so that a copy of an assembly can still be unloaded.
    private static readonly ConditionalWeakTable<object, Thread> Begun = [];

    private static readonly object Physics = new();

    private static readonly bool CompilesAhead = Environment.GetEnvironmentVariable(Switch) != "0";

    /// <summary>
    /// Compiles the methods of an assembly's types. Returns the thread that does it, or null where that assembly was
    /// already begun or compiling ahead is switched off.
    /// </summary>
    public static Thread? Compile(Assembly assembly) =>
        CompilesAhead ? Begin(assembly, () => CompileAll(assembly)) : null;

    /// <summary>Waits until an assembly whose compiling was begun is compiled; for one not begun, returns at once.</summary>
    public static void WaitFor(Assembly assembly)
    {
        Thread? compiling;
        lock (Begun)
        {
            Begun.TryGetValue(assembly, out compiling);
        }

        compiling?.Join();
    }

    /// <summary>
    /// Runs the physics library through contacts in a small world of its own. Compiling the engine does not reach the
    /// library's code, nor the generic types that it makes only when two solids first touch. Returns the thread that
    /// does it, or null where it was already begun.
    /// </summary>
    public static Thread? RehearsePhysics() =>
        Begin(Physics, () => ContactRehearsal.Run(), ContactRehearsal.RunsOn);

    private static Thread? Begin(object work, Action run, Action<Thread>? started = null)
    {
        var thread = new Thread(new ThreadStart(run))
        {
            Name = nameof(AheadOfNeed),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        lock (Begun)
        {
            if (!Begun.TryAdd(work, thread))
            {
                return null;
            }
        }

        thread.Start();
        started?.Invoke(thread);
        return thread;
    }

    private static void CompileAll(Assembly assembly)
    {
        foreach (Type type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                // Preparing an import of native code loads its library, which may not exist on this system: the
                // import of the C library's open, for one, is only ever called where there is one.
                if (method.IsAbstract || method.ContainsGenericParameters || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
                {
                    continue;
                }

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or BadImageFormatException or NotSupportedException)
                {
                    // A method that the runtime cannot compile on its own is compiled when it is first called.
                }
            }
        }
    }
}
