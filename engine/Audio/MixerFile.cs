/*
 * Builds an AudioMixer from a YAML file and resolves a content path with a fragment to one of its
 * groups. Read walks the sections in file order and adds to a mixer that starts with only Master,
 * so a name resolves only if its group was added earlier: parents before children, and groups
 * before the exposed names that use them. Malformed content stops the load with a ContentException
 * carrying the file and the line of the offending node. Group goes through the content library and
 * picks from the loaded mixer.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>
/// Mixers kept in content, and their groups named by a fragment (<c>audio/mixer.yaml#Music</c>):
/// <code>
/// mixer:
///   groups:
///     - name: Sound                 # under Master unless it names a parent
///     - { name: Effects, parent: Sound, volume: -3 }
///   exposed:
///     masterVolume: Master
///     soundVolume: Sound
/// </code>
/// </summary>
internal static class MixerFile
{
    public const string Kind = "mixer";

    public static AudioMixer Read(ContentPath path)
    {
        var root = ContentFiles.Read(path.FullPath, path.File);
        if (root.Children.Count != 1 || !root.Children.TryGetValue(new YamlScalarNode(Kind), out var body))
            throw new ContentException(path.File, (int)root.Start.Line, $"A mixer file holds one key, '{Kind}:'.");
        var mixer = new AudioMixer(System.IO.Path.GetFileNameWithoutExtension(path.File));
        // A bare "mixer:" has no mapping under it and gives a mixer with just Master.
        if (body is not YamlMappingNode mapping) return mixer;
        foreach (var (key, value) in mapping.Children)
        {
            switch (Text(key))
            {
                case "groups":
                    foreach (var node in Sequence(path, value)) AddGroup(path, mixer, node);
                    break;
                case "exposed":
                    // Exposing a volume also sets it, so the group's current level is passed in. A
                    // group written with volume -3 stays at -3, and ClearFloat later returns it
                    // there; the default argument would reset it to 0.
                    foreach (var (name, group) in Mapping(path, value).Children)
                        mixer.ExposeVolume(Text(name), Find(path, mixer, group), Find(path, mixer, group).VolumeDecibels);
                    break;
                default:
                    throw Fault(path, key, $"A mixer has 'groups' and 'exposed', not '{Text(key)}'.");
            }
        }
        return mixer;
    }

    /// <summary>The group a fragment names; the master when there is none.</summary>
    public static AudioMixerGroup? Group(ContentPath path)
    {
        var mixer = ContentLibrary.Current.LoadForCode(path.File, typeof(AudioMixer)) as AudioMixer;
        if (mixer is null) return null;
        if (string.IsNullOrEmpty(path.Fragment)) return mixer.Master;
        // Either form matches, case-sensitively: "Effects" or "Master/Sound/Effects". An unknown
        // fragment gives null instead of throwing.
        return mixer.Groups.FirstOrDefault(g => g.Name == path.Fragment || g.Path == path.Fragment);
    }

    private static void AddGroup(ContentPath path, AudioMixer mixer, YamlNode node)
    {
        // A plain scalar entry is shorthand for a mapping with only a name.
        var fields = node is YamlScalarNode ? new Dictionary<string, YamlNode> { ["name"] = node } : Mapping(path, node).Children.ToDictionary(p => Text(p.Key), p => p.Value);
        if (!fields.TryGetValue("name", out var nameNode) || Text(nameNode).Length == 0) throw Fault(path, node, "A mixer group needs a name.");
        var name = Text(nameNode);
        // Lookups go by bare name, so names are unique across the whole tree, not just under one
        // parent. "Master" is already taken by the constructor.
        if (mixer.Groups.Any(g => g.Name == name)) throw Fault(path, nameNode, $"The mixer already has a group '{name}'.");
        var parent = fields.TryGetValue("parent", out var parentNode) ? Find(path, mixer, parentNode) : mixer.Master;
        var group = mixer.AddGroup(name, parent);
        if (fields.TryGetValue("volume", out var volume))
        {
            if (!ContentNumbers.TryFloat(Text(volume), out var decibels)) throw Fault(path, volume, "A volume is a number of decibels.");
            // The setter clamps, so 30 becomes 20 and -100 becomes -80.
            group.VolumeDecibels = decibels;
        }
        // The group has already joined the mixer here, but the exception leaves Read before the
        // mixer is returned.
        foreach (var key in fields.Keys.Except(["name", "parent", "volume"]))
            throw Fault(path, node, $"A mixer group has 'name', 'parent' and 'volume', not '{key}'.");
    }

    private static AudioMixerGroup Find(ContentPath path, AudioMixer mixer, YamlNode node) =>
        mixer.Groups.FirstOrDefault(g => g.Name == Text(node)) ?? throw Fault(path, node, $"The mixer has no group '{Text(node)}'.");

    private static IEnumerable<YamlNode> Sequence(ContentPath path, YamlNode node) =>
        node as YamlSequenceNode ?? throw Fault(path, node, "Expected a list.");

    private static YamlMappingNode Mapping(ContentPath path, YamlNode node) =>
        node as YamlMappingNode ?? throw Fault(path, node, "Expected a mapping.");

    /// <summary>
    /// A list or mapping reads as empty text, so a name written that way is reported as missing.
    /// </summary>
    private static string Text(YamlNode node) => (node as YamlScalarNode)?.Value ?? string.Empty;

    private static ContentException Fault(ContentPath path, YamlNode at, string message) => new(path.File, (int)at.Start.Line, message);
}
