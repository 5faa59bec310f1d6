namespace Quorvin;

public static partial class DataUtils
{
    // Nothing is caught: a failing callback is the caller's to see.
    public static void SafeCall(Action? callback) => callback?.Invoke();
    public static void SafeCall<T1>(Action<T1>? callback, T1 arg1) => callback?.Invoke(arg1);
    public static void SafeCall<T1, T2>(Action<T1, T2>? callback, T1 arg1, T2 arg2) => callback?.Invoke(arg1, arg2);
    public static void SafeCall<T1, T2, T3>(Action<T1, T2, T3>? callback, T1 arg1, T2 arg2, T3 arg3) => callback?.Invoke(arg1, arg2, arg3);
    public static void SafeCall<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? callback, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        callback?.Invoke(arg1, arg2, arg3, arg4);

    public static TResult? SafeCall<TResult>(Func<TResult>? callback) => callback is null ? default : callback();
    public static TResult? SafeCall<T1, TResult>(Func<T1, TResult>? callback, T1 arg1) => callback is null ? default : callback(arg1);
    public static TResult? SafeCall<T1, T2, TResult>(Func<T1, T2, TResult>? callback, T1 arg1, T2 arg2) =>
        callback is null ? default : callback(arg1, arg2);
    public static TResult? SafeCall<T1, T2, T3, TResult>(Func<T1, T2, T3, TResult>? callback, T1 arg1, T2 arg2, T3 arg3) =>
        callback is null ? default : callback(arg1, arg2, arg3);
    public static TResult? SafeCall<T1, T2, T3, T4, TResult>(Func<T1, T2, T3, T4, TResult>? callback, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        callback is null ? default : callback(arg1, arg2, arg3, arg4);
}
