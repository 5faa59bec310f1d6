using NVorbis;

namespace Vorrt;

/// <summary>
/// Reads a sound file through to its end, as playing it would. A file cut short still plays up to the
/// cut, so only its missing last page shows it: every stream closes with a page marked as its end.
/// </summary>
internal static class OggCheck
{
    private const byte EndOfStream = 0x04;
    private const int PageHeaderLength = 27;

    /// <summary>What is wrong with the file, in one sentence; none when it decodes whole.</summary>
    public static string? Fault(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "The sound can't be read: " + exception.Message;
        }
        if (PagesFault(bytes) is { } pages) return pages;
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes), closeOnDispose: true);
            var buffer = new float[4096 * Math.Max(reader.Channels, 1)];
            while (reader.ReadSamples(buffer, 0, buffer.Length) > 0) { }
            return null;
        }
        catch (Exception exception)
        {
            return "The sound doesn't decode: " + exception.Message;
        }
    }

    private static string? PagesFault(byte[] bytes)
    {
        var at = 0;
        var ended = false;
        while (at < bytes.Length)
        {
            if (ended) return "The sound goes on past the end of its stream.";
            if (bytes.Length - at < PageHeaderLength || !bytes.AsSpan(at, 4).SequenceEqual("OggS"u8))
                return at == 0 ? "The sound is not an Ogg Vorbis file." : "The sound is damaged: a page doesn't begin where the last one ended.";
            var segments = bytes[at + 26];
            var body = 0;
            if (at + PageHeaderLength + segments > bytes.Length) break;
            for (var i = 0; i < segments; i++) body += bytes[at + PageHeaderLength + i];
            var next = at + PageHeaderLength + segments + body;
            if (next > bytes.Length) break;
            ended = (bytes[at + 5] & EndOfStream) != 0;
            at = next;
        }
        return ended ? null : "The sound is cut short: the file ends before its stream does.";
    }
}
