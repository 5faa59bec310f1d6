using Vorrt;

namespace Quorvin;

/// <summary>Checks that write an error to the engine log instead of throwing.</summary>
public class Assert
{
    public static void Null(object? obj, string message)
    {
        if (obj is null) Log.Error("Object is null or was destroyed. " + message);
    }

    public static void True(bool value, string message)
    {
        if (!value) Log.Error("Value is false. " + message);
    }
}
