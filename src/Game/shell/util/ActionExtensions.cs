/*
 * Sends each SafeInvoke overload through Guard, which skips a null callback and logs what the
 * callback throws instead of passing it on. Several arguments travel as one tuple, so a single
 * Guard serves all the overloads. The lambdas are static and get the callback as a parameter, so
 * no call needs a closure.
 */
namespace Shared.Helpers;

/// <summary>Runs callbacks so that a failure in one is logged and the caller goes on.</summary>
public static class ActionExtensions
{
    public static void SafeInvoke(this Action? callback) => Guard(callback, 0, static (run, _) => run());

    public static void SafeInvoke<T>(this Action<T>? callback, T argument)
    {
        Guard(callback, argument, static (run, only) => run(only));
    }

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? callback, T1 first, T2 second)
    {
        Guard(callback, (first, second), static (run, all) => run(all.first, all.second));
    }

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? callback, T1 first, T2 second, T3 third)
    {
        Guard(callback, (first, second, third), static (run, all) => run(all.first, all.second, all.third));
    }

    /// <summary>
    /// Delegates are equal when their target and method are, so a newly made delegate to the same
    /// method of the same object is found.
    /// </summary>
    public static bool IsEventHandlerRegistered(this Delegate? callback, Delegate prospectiveHandler)
    {
        return callback is not null && callback.GetInvocationList().Contains(prospectiveHandler);
    }

    private static void Guard<TCallback, TArguments>(
        TCallback? callback,
        TArguments arguments,
        Action<TCallback, TArguments> call)
        where TCallback : Delegate
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            // Handlers joined in one delegate run as one call, so one that throws ends the call
            // for those after it.
            call(callback, arguments);
        }
        catch (Exception error)
        {
            Log.Error($"SafeInfoke Exception: {error}");
        }
    }
}
