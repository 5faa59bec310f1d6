/*
 * Registers the loaders for sound clips, mixers and mixer groups from a module initializer, so no
 * other code has to call it.
 */
using System.Runtime.CompilerServices;

namespace Vorrt;

/// <summary>Lets content name sound files ("sounds/click.ogg"), mixers ("audio/mixer.yaml") and their groups ("audio/mixer.yaml#Music").</summary>
internal static class AudioContent
{
#pragma warning disable CA2255 // The engine's own kinds of asset must be known before any content is read.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        // Open rather than Load, so a file that isn't Ogg throws instead of becoming a silent
        // clip.
        ContentLoaders.Register<AudioClip>(static path => AudioClip.Open(path.FullPath));
        ContentLoaders.Register<AudioMixer>(MixerFile.Read, MixerFile.Kind);
        ContentLoaders.Register<AudioMixerGroup>(MixerFile.Group);
    }
}
