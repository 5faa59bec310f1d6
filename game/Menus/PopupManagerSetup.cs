/*
 * Builds the shadow and move tween providers from the curves and durations set on the component,
 * gives them to the popup manager, then initialises the manager and hands it to the factory.
 */
using Quorvin;
using Quorvin.VorrtUI;
using Vorrt;

namespace Jestreel;

/// <summary>Sets up the scene's popup manager and factory, which sit on the same object, with the game's tweens.</summary>
public sealed class PopupManagerSetup : Behaviour
{
    public AnimationCurve? popupMoveInCurve;
    public float popupMoveInDuration = 0.5f;
    public AnimationCurve? popupMoveOutCurve;
    public float popupMoveOutDuration = 0.5f;
    public float popupShadowFadeInDuration = 0.3f;
    public float popupShadowFadeOutDuration = 0.3f;

    protected override void OnCreated()
    {
        var manager = this.GetRequiredComponent<PopupManager>();
        var factory = this.GetRequiredComponent<PopupFactory>();
        // Both providers are assigned before Initialize, so the manager already holds them when it
        // is set up.
        manager.popupShadowTweenProvider = new LinearPopupShadowTweenProvider(popupShadowFadeInDuration, popupShadowFadeOutDuration);
        manager.popupTweenProvider = new CurveBasedTweenPopupProvider(popupMoveInCurve!, popupMoveOutCurve!, popupMoveInDuration, popupMoveOutDuration);
        manager.Initialize();
        factory.Initialize(manager);
    }
}
