namespace Jestreel.Offline;

/// <summary>
/// Plays the stand-in's rewarded videos on the video screen that comes with the game's content: one
/// copy of the screen for each play, over everything else.
/// </summary>
public sealed class VideoScreenPlayer : IOfflineVideoPlayer
{
    public const string TemplatePath = "advert/video-screen";

    private VideoScreen? _template;

    /// <param name="template">The screen to copy; when none, it is loaded from <see cref="TemplatePath"/> on first use.</param>
    public VideoScreenPlayer(VideoScreen? template = null) => _template = template;

    /// <summary>Makes this the stand-in's video player.</summary>
    public static VideoScreenPlayer Install(OfflineNativeSdk sdk, VideoScreen? template = null)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        var player = new VideoScreenPlayer(template);
        sdk.VideoPlayer = player;
        return player;
    }

    /// <summary>The screen now showing, if any.</summary>
    public VideoScreen? Showing { get; private set; }

    public void Play(Action<bool> finished)
    {
        ArgumentNullException.ThrowIfNull(finished);
        if (!_template.IsAlive()) _template = Resources.Load<VideoScreen>(TemplatePath);
        if (!_template.IsAlive())
        {
            // Nothing was shown, so nothing was watched.
            Log.Error($"The video screen '{TemplatePath}' could not be loaded; the video ends unwatched.");
            finished(false);
            return;
        }
        var screen = SceneObject.Instantiate(_template);
        screen.SceneObject.SetActive(true);
        Showing = screen;
        screen.Begin(watched =>
        {
            if (ReferenceEquals(Showing, screen)) Showing = null;
            finished(watched);
        });
    }
}
