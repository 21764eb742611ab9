/*
 * Lets callers raise an Action without checking it for null first. Each SafeInvoke overload makes
 * one null-conditional call, with from none to eleven arguments, and Chain builds on the
 * one-argument form to slip a callback into an expression.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>Raises callbacks that may be empty. An exception of a subscriber reaches the caller.</summary>
public static class OrvexActionExtension
{
    /// <summary>Shows a value to the action, if there is one, and hands the value on.</summary>
    public static T Chain<T>(this T source, Action<T>? action)
    {
        // For a class, changes that the action makes to the object show in the returned value, as
        // both are the same reference. For a struct the action gets a copy, and the value returned
        // is the one that came in.
        action.SafeInvoke(source);
        return source;
    }

    /// <summary>
    /// An extension method is a static call, so a null action is a valid receiver here. The
    /// parameter holds its own reference to the delegate, so a subscriber leaving in the meantime
    /// cannot turn it null between the check and the call. Subscribers run in the order they were
    /// added, and an exception from one keeps those after it from running.
    /// </summary>
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    /// <summary>
    /// The argument is worked out before this method is entered, even when the action is null.
    /// Writing action?.Invoke(...) at the call site would skip that work.
    /// </summary>
    public static void SafeInvoke<T1>(this Action<T1>? action, T1 arg1) => action?.Invoke(arg1);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action?.Invoke(arg1, arg2, arg3);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4
    ) => action?.Invoke(arg1, arg2, arg3, arg4);

    public static void SafeInvoke<T1, T2, T3, T4, T5>(
        this Action<T1, T2, T3, T4, T5>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5
    ) => action?.Invoke(arg1, arg2, arg3, arg4, arg5);

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6>(
        this Action<T1, T2, T3, T4, T5, T6>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5,
        T6 arg6
    ) => action?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6);

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6, T7>(
        this Action<T1, T2, T3, T4, T5, T6, T7>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5,
        T6 arg6,
        T7 arg7
    ) => action?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7);

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6, T7, T8>(
        this Action<T1, T2, T3, T4, T5, T6, T7, T8>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5,
        T6 arg6,
        T7 arg7,
        T8 arg8
    ) => action?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7, arg8);

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        this Action<T1, T2, T3, T4, T5, T6, T7, T8, T9>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5,
        T6 arg6,
        T7 arg7,
        T8 arg8,
        T9 arg9
    ) => action?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7, arg8, arg9);

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        this Action<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5,
        T6 arg6,
        T7 arg7,
        T8 arg8,
        T9 arg9,
        T10 arg10
    ) => action?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7, arg8, arg9, arg10);

    /// <summary>
    /// The longest form offered. An action with twelve or more arguments needs a further overload,
    /// or a direct ?.Invoke.
    /// </summary>
    public static void SafeInvoke<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11>(
        this Action<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10, T11>? action,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5,
        T6 arg6,
        T7 arg7,
        T8 arg8,
        T9 arg9,
        T10 arg10,
        T11 arg11
    ) => action?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7, arg8, arg9, arg10, arg11);
}
