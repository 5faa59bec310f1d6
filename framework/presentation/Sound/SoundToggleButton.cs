/*
 * Flips one of the manager's normalized volumes between 0 and 1 on a click, then redraws the
 * picture and label from the volume the manager now reports. The button keeps no on or off state
 * of its own, so the view follows the manager whenever UpdateView runs.
 */
using Vorrt;

namespace Quorvin.SFX;

/// <summary>A button that switches one volume channel off and on and shows which.</summary>
public class SoundToggleButton : Behaviour
{
    public enum Channel { MASTER = 0, MUSIC = 1, SOUNDS = 2 }

    public Channel channel;
    public Image? imageTarget;
    public Sprite? onSprite;
    public Sprite? offSprite;
    public Label? textTarget;
    public string onText = "";
    public string offText = "";

    [Runtime] public Button? button;

    protected override void OnStarted()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(Toggle);
        UpdateView();
    }

    /// <summary>
    /// Has the shape of the manager's volume events; the value is ignored because UpdateView reads
    /// the volume again.
    /// </summary>
    public void UpdateViewHandler(float value) => UpdateView();

    public void UpdateView()
    {
        // Without a manager, or with a channel outside the enum, the button shows as off.
        var on = SoundManager.instance is { } manager && channel switch
        {
            Channel.MASTER => manager.masterVolumeNormalized > 0f,
            Channel.MUSIC => manager.musicVolumeNormalized > 0f,
            Channel.SOUNDS => manager.soundVolumeNormalized > 0f,
            _ => false,
        };
        if (imageTarget.IsAlive()) imageTarget.Sprite = on ? onSprite : offSprite;
        if (textTarget.IsAlive()) textTarget.Text = on ? onText : offText;
    }

    private void Toggle()
    {
        if (SoundManager.instance is not { } manager) return;
        switch (channel)
        {
            case Channel.MASTER: manager.masterVolumeNormalized = Flip(manager.masterVolumeNormalized); break;
            case Channel.MUSIC: manager.musicVolumeNormalized = Flip(manager.musicVolumeNormalized); break;
            case Channel.SOUNDS: manager.soundVolumeNormalized = Flip(manager.soundVolumeNormalized); break;
        }
        UpdateView();
    }

    /// <summary>
    /// The earlier level is not remembered: 0.3 goes to 0, and the next click gives 1.
    /// </summary>
    private static float Flip(float normalized) => normalized == 0f ? 1f : 0f;
}
