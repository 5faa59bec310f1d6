namespace Vorrt;

/// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run<T>(T target, Action<T> call) where T : EngineObject
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    public static void Run<T, TArg>(T target, TArg argument, Action<T, TArg> call) where T : EngineObject
    {
        try
        {
            call(target, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }
}
