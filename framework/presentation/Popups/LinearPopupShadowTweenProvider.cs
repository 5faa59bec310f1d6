/*
 * Drives the alpha and the active flag of the shadow behind popups. Initialize must come first,
 * since it stores the shadow and its canvas group and puts them in the hidden state; Show and Hide
 * then both go through FadeTo, which keeps the running fade in _currentAction. HideInstantly and
 * Cleanup cancel that fade before they touch anything else.
 */
using Vorrt;

namespace Quorvin.VorrtUI;

/// <summary>Fades the popup shadow's canvas group in and out linearly.</summary>
public class LinearPopupShadowTweenProvider : IPopupShadowTweenProvider
{
    private readonly float _fadeInDuration;
    private readonly float _fadeOutDuration;
    private SceneObject? _shadow;
    private CanvasGroup? _shadowCanvasGroup;
    private ActionHolder _currentAction;

    public LinearPopupShadowTweenProvider(float fadeInDuration, float fadeOutDuration)
    {
        if (fadeInDuration <= 0f) throw new ArgumentOutOfRangeException(nameof(fadeInDuration), "is smaller or equal to 0");
        if (fadeOutDuration <= 0f) throw new ArgumentOutOfRangeException(nameof(fadeOutDuration), "is smaller or equal to 0");
        _fadeInDuration = fadeInDuration;
        _fadeOutDuration = fadeOutDuration;
    }

    public void Initialize(SceneObject shadow)
    {
        _shadow = shadow;
        _shadowCanvasGroup = shadow.GetComponent<CanvasGroup>() ?? throw new MissingComponentException(nameof(CanvasGroup));
        HideInstantly();
    }

    public void HideInstantly()
    {
        // A fade left running would write its own alpha over the zero set below.
        _currentAction.CancelAction();
        if (_shadowCanvasGroup.IsAlive()) _shadowCanvasGroup.Alpha = 0f;
        if (_shadow.IsAlive()) _shadow.SetActive(false);
    }

    public void Cleanup()
    {
        _currentAction.CancelAction();
        _shadow = null;
        _shadowCanvasGroup = null;
    }

    public void Show(Action? onComplete) => FadeTo(1f, _fadeInDuration, onComplete);

    public void Hide(Action? onComplete) => FadeTo(0f, _fadeOutDuration, onComplete);

    /// <summary>
    /// Fades from the present alpha, not from the opposite end, so reversing a half-done fade does
    /// not jump; going from 0.4 to 1 still takes the full duration.
    /// </summary>
    private void FadeTo(float target, float duration, Action? onComplete)
    {
        if (!_shadow.IsAlive() || !_shadowCanvasGroup.IsAlive()) return;
        if (target > 0f) _shadow.SetActive(true);
        // The fade holds on to the group it started with, because Cleanup clears the field.
        var group = _shadowCanvasGroup;
        var fade = UpdateValue.Get(group.Alpha, target, duration, value =>
        {
            if (group.IsAlive()) group.Alpha = value;
        });
        var sequence = Sequence.Get(fade, Call.Get(() =>
        {
            _currentAction.Cleanup();
            // Only a fade to zero deactivates the shadow, and only at its end, so that the fade
            // stays visible.
            if (target <= 0f && _shadow.IsAlive()) _shadow.SetActive(false);
            onComplete?.Invoke();
        }));
        _currentAction.StartAction(sequence, _shadow);
    }
}
