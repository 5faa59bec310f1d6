/*
 * Answers the platform question for a running player directly, and for the editor by swapping in a
 * replacement object found by name. The replacement goes into the static field of
 * GeneralPlatformUtils, so later calls reach it without this step.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Answers which platform family the application runs on; an editor build puts its own answer in place.</summary>
public class GeneralPlatform_VirtualMethods
{
    private const string EditorImplementation = "Quorvin.GeneralPlatform_VirtualMethodsForEditor";

    /// <summary>The family of the running player, from its platform number.</summary>
    public virtual GeneralPlatform GetActivePlatform_Runtime() => PlatformNumbers.ToFamily(PlatformNumbers.Current);

    public virtual GeneralPlatform GetActivePlatform_Editor()
    {
        ProvideEditorImplementation();
        // The identity check stops this object from calling itself forever when no replacement was
        // installed.
        if (GeneralPlatformUtils.virtualMethods is { } replaced && !ReferenceEquals(replaced, this)) return replaced.GetActivePlatform_Editor();
        Log.Error("Wrong call of GetActivePlatform_Editor");
        return GetActivePlatform_Runtime();
    }

    private static void ProvideEditorImplementation()
    {
        var current = GeneralPlatformUtils.virtualMethods;
        // Compares the exact type, since a replacement derives from this class too; one already in
        // place is kept.
        if (current is not null && current.GetType() != typeof(GeneralPlatform_VirtualMethods)) return;
        var type = ReflectionUtils.FindType(EditorImplementation);
        if (type is null)
        {
            Log.Error($"No {EditorImplementation} class found.");
            return;
        }
        // A type that doesn't derive from this class leaves null, which GetActivePlatform covers
        // with a fresh default object.
        GeneralPlatformUtils.virtualMethods = Activator.CreateInstance(type) as GeneralPlatform_VirtualMethods;
        if (GeneralPlatformUtils.virtualMethods is null) Log.Error("GeneralPlatformUtils.virtualMethods is null");
    }
}
