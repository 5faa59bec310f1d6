using SkiaSharp;

namespace Vorrt;

/// <summary>An engine system that draws the world onto the host's canvas.</summary>
public interface IDrawSystem : IEngineSystem
{
    void Draw(SKCanvas canvas, Stage stage);
}

/// <summary>An engine system that fills the host's audio buffer.</summary>
public interface IAudioSystem : IEngineSystem
{
    /// <summary>Mixes interleaved float samples; called on the audio thread.</summary>
    void Mix(Span<float> interleaved, int channels, int sampleRate);
}
