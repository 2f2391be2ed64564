using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace KeepersDay.Playtest;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies, so that the statics in which the rules keep their state
/// start empty and no two runs meet. The engine and the renderer keep no such state, and are shared.
/// </summary>
public static class Isolated
{
    /// <summary>
    /// Set to 1, the copies are kept until the process ends rather than unloaded after each run. Code that can be
    /// unloaded is compiled well at once, all of it; kept code is compiled quickly first and well once it is hot, as the
    /// game's own is. A short process that makes only a few copies, as each of the test suite's runs of this tool is,
    /// then spends about a third less processor time; a long one would fill its memory with them.
    /// </summary>
    public const string KeepsCopies = "KEEPERSDAY_KEEP_COPIES";

    private static readonly bool IsKept = Environment.GetEnvironmentVariable(KeepsCopies) == "1";

    /// <summary>Runs a lambda. It works on copies of what it captured, so it cannot hand results back that way.</summary>
    public static void Run(Action work) => Invoke(work);

    /// <summary>Runs a lambda and returns its result, which must be of a framework or engine type.</summary>
    public static T Run<T>(Func<T> work) => (T)Invoke(work)!;

    private static object? Invoke(Delegate work)
    {
        var context = new FreshContext();
        try
        {
            return ((Delegate)context.Transplant(work)!).DynamicInvoke();
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
        finally
        {
            if (context.IsCollectible)
            {
                context.Unload();
            }
        }
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: !IsKept)
    {
        private const BindingFlags Fields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

        /// <summary>The same value, made of this context's types.</summary>
        public object? Transplant(object? value)
        {
            if (value is Delegate lambda)
            {
                MethodInfo method = Twin(lambda.Method.DeclaringType!)
                    .GetMethods(Fields | BindingFlags.Static)
                    .Single(each => each.MetadataToken == lambda.Method.MetadataToken);
                return method.CreateDelegate(Twin(lambda.GetType()), Transplant(lambda.Target));
            }

            if (value is null || Twin(value.GetType()) == value.GetType())
            {
                return value;
            }

            return twins.GetValueOrDefault(value) ?? (value is Array items ? CopyItems(items) : CopyFields(value));
        }

        protected override Assembly? Load(AssemblyName name) => IsRenewed(name.Name!)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
            : null;

        private static bool IsRenewed(string assembly) =>
            assembly.StartsWith("KeepersDay.") && assembly is not ("KeepersDay.Engine" or "KeepersDay.Desktop");

        private Type Twin(Type type) =>
            Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, typeResolver: null, throwOnError: true)!;

        private Array CopyItems(Array items)
        {
            Array copy = Array.CreateInstanceFromArrayType(Twin(items.GetType()), items.Length);
            twins[items] = copy;
            for (int i = 0; i < items.Length; i++)
            {
                copy.SetValue(Transplant(items.GetValue(i)), i);
            }

            return copy;
        }

        private object CopyFields(object value)
        {
            object copy = twins[value] = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()));
            for (Type? type = value.GetType(); type is not null; type = type.BaseType)
            {
                foreach (FieldInfo field in type.GetFields(Fields))
                {
                    Twin(type).GetField(field.Name, Fields)!.SetValue(copy, Transplant(field.GetValue(value)));
                }
            }

            return copy;
        }
    }
}
