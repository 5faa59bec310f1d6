namespace Jestreel.Offline;

/// <summary>
/// The rewarded video on the screen: counts down on game time while its film plays, and ends once,
/// watched when the count runs out or skipped by its button, then takes itself off the screen.
/// </summary>
public sealed class VideoScreen : Behaviour
{
    public Label? countdown;
    public Button? skipButton;
    public float seconds = 6f;

    private Action<bool>? _finished;
    private float _left;
    private bool _ended;

    /// <summary>Starts the count; the answer comes exactly once, whichever way the video ends.</summary>
    public void Begin(Action<bool> finished)
    {
        ArgumentNullException.ThrowIfNull(finished);
        _finished = finished;
        _left = seconds;
        ShowCount();
    }

    protected override void OnCreated()
    {
        _left = seconds;
        if (skipButton.IsAlive()) skipButton.OnClick.AddListener(Skip);
        ShowCount();
    }

    protected override void OnFrame()
    {
        if (_ended || _finished is null) return;
        _left = Math.Max(0f, _left - Time.DeltaTime);
        ShowCount();
        if (_left <= 0f) End(true);
    }

    /// <summary>Bound to the skip button: ends the video without its reward.</summary>
    public void Skip() => End(false);

    /// <summary>A screen taken away before its end (a scene unloaded under it) still answers, as skipped.</summary>
    protected override void OnDestroyed() => Answer(false);

    private void End(bool watched)
    {
        if (_ended) return;
        Answer(watched);
        Destroy(SceneObject);
    }

    private void Answer(bool watched)
    {
        if (_ended) return;
        _ended = true;
        var finished = _finished;
        _finished = null;
        finished?.Invoke(watched);
    }

    private void ShowCount()
    {
        if (countdown.IsAlive()) countdown.Text = Math.Max(1, (int)MathF.Ceiling(_left - 1e-4f)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
