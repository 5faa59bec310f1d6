namespace Vorrt;

/// <summary>Moves one voice through its clip: into a buffer when a device listens, by the clock when none does.</summary>
internal static class VoiceMixer
{
    /// <summary>Adds the voice's next frames to the buffer; true when a clip that doesn't loop has ended.</summary>
    public static bool Render(Voice voice, Span<float> output, int channels, int frames, int sampleRate, float listenerGain)
    {
        var clip = voice.Clip;
        if (clip is null) return true;
        var (available, complete) = Voice.Extent(clip);
        var data = clip.Data;
        var clipChannels = clip.Channels;
        var target = voice.Volume * (voice.Group?.Gain ?? 1f) * listenerGain;
        var start = voice.LastGain < 0f ? target : voice.LastGain;
        var step = (double)clip.Frequency / sampleRate * voice.Pitch;
        var position = voice.Position;
        voice.LastGain = target;

        for (var frame = 0; frame < frames; frame++)
        {
            if (position >= available)
            {
                // Still decoding: hold here and go on once more has arrived.
                if (!complete) break;
                if (!voice.Loop || available == 0)
                {
                    voice.Position = 0;
                    return true;
                }
                position %= available;
            }
            var index = (int)position;
            var fraction = (float)(position - index);
            // A loop reads across its end into its start, so the seam has no gap and no click.
            var next = index + 1 < available ? index + 1 : voice.Loop && complete ? 0 : index;
            var gain = start + (target - start) * frame / frames;
            var at = frame * channels;
            if (clipChannels == 1)
            {
                var sample = Lerp(data[index], data[next], fraction) * gain;
                output[at] += sample;
                if (channels > 1) output[at + 1] += sample;
            }
            else
            {
                var left = Lerp(data[index * clipChannels], data[next * clipChannels], fraction) * gain;
                var right = Lerp(data[index * clipChannels + 1], data[next * clipChannels + 1], fraction) * gain;
                if (channels > 1)
                {
                    output[at] += left;
                    output[at + 1] += right;
                }
                else output[at] += (left + right) * 0.5f;
            }
            position += step;
        }
        voice.Position = position;
        return false;
    }

    /// <summary>Moves the voice on by real time without making sound; true when it has ended.</summary>
    public static bool Advance(Voice voice, float seconds)
    {
        var clip = voice.Clip;
        if (clip is null) return true;
        var (_, complete) = Voice.Extent(clip);
        // While decoding the header's length stands in, so the end comes on time regardless.
        var length = complete ? Voice.Extent(clip).Available : clip.Samples;
        var position = voice.Position + seconds * (double)clip.Frequency * voice.Pitch;
        if (position < length)
        {
            voice.Position = position;
            return false;
        }
        if (!voice.Loop || length == 0) return true;
        voice.Position = position % length;
        return false;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
