using System.Runtime.CompilerServices;

namespace Vorrt;

/// <summary>Lets content name sound files in fields of type <see cref="AudioClip"/>: "sounds/click.ogg".</summary>
internal static class AudioContent
{
#pragma warning disable CA2255 // The engine's own kinds of asset must be known before any content is read.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => ContentLoaders.Register<AudioClip>(static path => AudioClip.Open(path.FullPath));
}
