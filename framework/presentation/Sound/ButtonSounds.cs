/*
 * Looks for a control on the same object once, at creation, and ties the click sound to it; a
 * Button wins when a Toggle is there too.
 */
using Vorrt;

namespace Quorvin.SFX;

/// <summary>Plays a click sound for the object's button, or for its toggle when it switches on.</summary>
public class ButtonSounds : Behaviour
{
    [SoundIDEnum] public string clickSound = SFXUtils.NoSound;

    protected override void OnCreated()
    {
        if (GetComponent<Button>() is { } button) button.OnClick.AddListener(Play);
        else if (GetComponent<Toggle>() is { } toggle) toggle.OnValueChanged.AddListener(on => { if (on) Play(); });
        else
        {
            Log.Error("This game object has none of " + nameof(Button) + " or " + nameof(Toggle) + " component. Destroying \"" + this.GetNamePathWithComponentName() + "\" .");
            // With neither control nothing could ever trigger the sound, so only this component is
            // removed.
            Destroy(this);
        }
    }

    private void Play()
    {
        if (clickSound != SFXUtils.NoSound) SoundManager.instance?.PlaySound(clickSound, false, false, 0f, 0f, 0f, 0f, 0f);
    }
}
