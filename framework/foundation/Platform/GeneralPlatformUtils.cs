using Vorrt;

namespace Quorvin;

/// <summary>The platform family the application runs on.</summary>
public static class GeneralPlatformUtils
{
    internal static GeneralPlatform_VirtualMethods? virtualMethods = new();

    static GeneralPlatformUtils() => StaticState.Register(() => virtualMethods = new GeneralPlatform_VirtualMethods());

    /// <summary>Outside a running game the editor's answer is asked for; there is none, so the player's is given.</summary>
    public static GeneralPlatform GetActivePlatform()
    {
        // After a failed editor replacement there is no object to ask: answer as the player would.
        var methods = virtualMethods ?? new GeneralPlatform_VirtualMethods();
        return global::Vorrt.Platform.IsPlaying ? methods.GetActivePlatform_Runtime() : methods.GetActivePlatform_Editor();
    }
}
