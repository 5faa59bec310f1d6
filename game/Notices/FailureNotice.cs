using Vorrt;

namespace Jestreel;

/// <summary>
/// Tells the player, over every screen, of a failure that costs them something (a save that can't be
/// written, progress that couldn't be read): one sentence at a time, each for a while, each also put in the
/// log, which may have started only after the failure was found.
/// </summary>
public sealed class FailureNotice : Behaviour
{
    /// <summary>Long enough to read a sentence twice.</summary>
    public float showSeconds = 9f;

    public SceneObject? card;
    public Label? sentence;

    private float _hideAt = float.NaN;

    /// <summary>The sentence on screen, or none.</summary>
    public string? Showing => card.IsAlive() && card.ActiveSelf && sentence.IsAlive() ? sentence.Text : null;

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossLoads(SceneObject);
        if (card.IsAlive()) card.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!float.IsNaN(_hideAt))
        {
            if (Time.UnscaledTime < _hideAt) return;
            _hideAt = float.NaN;
            if (card.IsAlive()) card.SetActive(false);
        }
        if (!PlayerNotices.TryTake(out var text)) return;
        // As an error, which the log file keeps: the failure itself may have been found before the file was open.
        Log.Error("Told the player: " + text);
        if (!card.IsAlive() || !sentence.IsAlive()) return;
        sentence.Text = text;
        card.SetActive(true);
        _hideAt = Time.UnscaledTime + showSeconds;
    }
}
